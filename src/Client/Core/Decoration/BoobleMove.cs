namespace Poker.Client.Core;

/// <summary>A rising column of bubbles, which adds another below itself and goes when it has left the screen.</summary>
public sealed class BoobleMove : Component
{
    const float CopyHeight = 200;
    const float EndHeight = 700;

    /// <summary>Builds another column like this one.</summary>
    public required Func<SceneObject> template;

    public float _speedMove = 10;

    bool _clone;

    protected override void OnFrame()
    {
        Object.Y += _speedMove * Runtime.Clock.DeltaTime;
        if (Object.Y >= CopyHeight && !_clone)
        {
            _clone = true;
            var copy = template().AtDepth(Object.Depth);
            Object.Parent?.Add(copy.At(Object.X, Object.Y - copy.Size.Y));
        }
        if (Object.Y >= EndHeight)
            Object.Destroy();
    }
}
