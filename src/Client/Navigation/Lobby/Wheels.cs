namespace Poker.Client.Navigation;

/// <summary>The lobby's turning decorations, which start with the lobby.</summary>
public sealed class LobbyWeelController : Singleton<LobbyWeelController>
{
    public List<ItemRotate> weels = [];

    public void SendRotate(bool rotate) => weels.ForEach(wheel => wheel.SendRotate(rotate));

    protected override void OnCreate() => SendRotate(true);
}

/// <summary>Slides a block up or down, with wheels that turn while it moves.</summary>
public sealed class MovedWeelBlocksController : Singleton<MovedWeelBlocksController>
{
    public MoveDirection move;
    public SceneObject? LeftBlock;
    public List<ItemRotate> weels = [];
    public float downPosition;
    public float upPosition = 170;

    /// <summary>Units a second.</summary>
    public float speedMove = 10;

    public void SendRotate(bool rotate) => weels.ForEach(wheel => wheel.SendRotate(rotate));

    public void Move(MoveDirection direction)
    {
        move = direction;
        SendRotate(true);
    }

    protected override void OnFrame()
    {
        if (LeftBlock is null || move is not (MoveDirection.Up or MoveDirection.Down))
            return;
        var step = speedMove * Runtime.Clock.DeltaTime;
        var end = move == MoveDirection.Up ? upPosition : downPosition;
        LeftBlock.Y = move == MoveDirection.Up ? Math.Min(LeftBlock.Y + step, end) : Math.Max(LeftBlock.Y - step, end);
        if (LeftBlock.Y != end)
            return;
        move = MoveDirection.None;
        SendRotate(false);
    }
}

/// <summary>Lets its object down to its resting place, and then stops the lobby's wheels.</summary>
public sealed class RollerMove : Component
{
    public const float RestingY = -45;

    /// <summary>Units a second.</summary>
    public float speedMove = 10;

    public MoveDirection move;

    protected override void OnStart() => move = MoveDirection.Down;

    protected override void OnFrame()
    {
        if (move != MoveDirection.Down)
            return;
        Object.Y = Math.Max(Object.Y - speedMove * Runtime.Clock.DeltaTime, RestingY);
        if (Object.Y > RestingY)
            return;
        move = MoveDirection.None;
        MovedWeelBlocksController.Existing?.SendRotate(false);
        LobbyWeelController.Existing?.SendRotate(false);
    }
}
