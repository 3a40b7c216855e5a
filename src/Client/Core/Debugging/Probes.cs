namespace Poker.Client.Core;

/// <summary>Logs the angle from its position to the pointer's, negative when the pointer lies clockwise of it.</summary>
public sealed class TestAngle : Component
{
    protected override void OnFrame()
    {
        var (own, pointer) = (Object.WorldPosition, Runtime.Input.Pointer);
        var turnedLeft = new Vector2(-own.Y, own.X);
        Log.Info($"{float.RadiansToDegrees(MathF.Atan2(Vector2.Dot(turnedLeft, pointer), Vector2.Dot(own, pointer)))}");
    }
}

/// <summary>Logs a figure of a rectangle's size.</summary>
public sealed class TestUIScript : Component
{
    public required SceneObject rectTest;

    protected override void OnCreate() => Log.Info($"{0.5f / (rectTest.Size.X + rectTest.Size.Y)}");
}

/// <summary>Logs that its button was clicked.</summary>
public sealed class testScripts : ClickHandler
{
    public override void Click() => Log.Info("BISDJ");
}
