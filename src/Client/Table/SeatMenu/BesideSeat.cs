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
        Object.WorldPosition = new Vector2(centre.X + (centre.X > 0 ? -Reach : Reach), Math.Clamp(centre.Y, -FurthestFromMiddle, FurthestFromMiddle));
        Seat.Depth--;
    }

    protected override void OnDisable() => Seat.Depth++;
}
