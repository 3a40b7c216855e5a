namespace Poker.Client.Table;

/// <summary>Shows a seat's menu on the side that faces the middle of the table, in front of the other seats.</summary>
public sealed class BesideSeat : Component
{
    const float Reach = 166;
    const float FurthestFromMiddle = 170;

    SceneObject Seat => Object.GetInParents<UserViewController>()!;

    protected override void OnEnable()
    {
        var centre = Object.Parent!.WorldPosition;
        var x = centre.X > 0 ? centre.X - Reach : centre.X + Reach;
        Object.WorldPosition = new Vector2(x, Math.Clamp(centre.Y, -FurthestFromMiddle, FurthestFromMiddle));
        Seat.Depth--;
    }

    protected override void OnDisable() => Seat.Depth++;
}
