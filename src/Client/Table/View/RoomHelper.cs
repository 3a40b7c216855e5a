namespace Poker.Client.Table;

/// <summary>Turns cards over and flies them.</summary>
public static class RoomHelper
{
    const float FlightSeconds = 34 / 60f;
    const float TurnSeconds = 0.18f;

    /// <summary>The face is there at once, and only the card's width is animated. Without a face the card stays as it is.</summary>
    public static void ChangeCard(Image card, Sprite? face)
    {
        if (face is null || face == card.Sprite)
            return;
        card.Sprite = face;
        card.Run(Tween.Over(TurnSeconds, t => card.Object.Scale = new Vector2(float.Lerp(0.1f, 1, t), 1)));
    }

    public static void CardToDafault(Image card)
    {
        card.StopTasks();
        card.Sprite = Art.CardBack;
        card.Object.Scale = Vector2.One;
    }

    /// <summary>The card sets off upright. Both ends are read at every step, so that it follows a seat that moves.</summary>
    public static IEnumerable<Wait> MoveCard(SceneObject startPos, SceneObject finishPos, Image card) => Tween.Over(FlightSeconds, t =>
    {
        card.Object.WorldPosition = Vector2.Lerp(startPos.WorldPosition, finishPos.WorldPosition, t);
        card.Object.Rotation = float.Lerp(-card.Tilt, 0, t);
    });
}
