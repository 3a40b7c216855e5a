namespace Poker.Client.Social;

/// <summary>Unrolls a sheet from the top when its window opens. Its object clips the sheet, and is pinned by its top edge.</summary>
public sealed class OpenClubPaper : Component
{
    /// <summary>In sheet heights per second.</summary>
    const float speedMove = 10;

    MoveDirection move = MoveDirection.Down;
    float height;
    float rolledUp = 1;

    protected override void OnCreate()
    {
        height = Object.Size.Y;
        MovedWeelBlocksController.Existing?.SendRotate(true);
    }

    protected override void OnFrame()
    {
        if (move != MoveDirection.Down)
            return;
        rolledUp = Math.Max(0, rolledUp - Runtime.Clock.DeltaTime * speedMove);
        Object.Size = Object.Size with { Y = height * (1 - rolledUp) };
        if (rolledUp == 0)
            move = MoveDirection.None;
    }
}
