namespace Poker.Platform;

/// <summary>
/// The sprites that a walk which only lists would bake, and that may be painted on any thread, so that all of them can then be baked
/// side by side.
/// </summary>
sealed class SpritesToBake
{
    public List<(Sprite Sprite, SKSize Size, float Scale)> Listed { get; } = [];

    /// <summary>Lists a sprite that is not baked yet, when it may be baked side by side; says whether it did.</summary>
    public bool TryList(Sprite sprite, SKSize size, float scale)
    {
        if (!sprite.PaintsOnAnyThread || SpriteCache.Holds(sprite, size, scale))
            return false;
        Listed.Add((sprite, size, scale));
        return true;
    }
}
