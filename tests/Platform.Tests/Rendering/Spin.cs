namespace Poker.Platform.Tests;

/// <summary>Turns an object a little every frame, as a glory does.</summary>
sealed class Spin(SceneObject turned) : Component
{
    protected override void OnFrame() => turned.Rotation -= 0.25f;
}
