namespace Poker.Client.ZelmoPoker;

/// <summary>A bar that widens from its first width to <see cref="maxValue"/> and starts again.</summary>
public sealed class LoaderMove : Component
{
    public required int maxValue;
    public float moveSpeed = 10;

    float minValue;

    protected override void OnStart() => minValue = Object.Size.X;

    protected override void OnFrame()
    {
        var width = Object.Size.X;
        Object.Size = Object.Size with { X = width >= maxValue ? minValue : width + Runtime.Clock.DeltaTime * moveSpeed };
    }
}
