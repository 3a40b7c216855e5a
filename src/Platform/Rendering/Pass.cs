namespace Poker.Platform;

/// <summary>One walk of the tree for a damage rectangle or a piece of one, which paints only what meets it unless it is the whole screen.</summary>
/// <remarks>A walk that starts on an underlay or a cover paints nothing until it comes to that object.</remarks>
record struct Pass(SKRectI Rectangle, bool IsWholeScreen, SKSurface? Target, SceneObject? PaintsFrom)
{
    public readonly SKRect? Limit => IsWholeScreen || PaintsAll ? null : Rectangle;

    /// <summary>Paints every graphic that it passes, within the rectangle's clip, as a whole paint does.</summary>
    public bool PaintsAll { get; init; }

    /// <summary>The object at which the walk ends, before it paints any of it.</summary>
    public SceneObject? PaintsUpTo { get; init; }

    /// <summary>Whether the walk came to <see cref="PaintsUpTo"/>.</summary>
    public bool IsDone { get; set; }
}
