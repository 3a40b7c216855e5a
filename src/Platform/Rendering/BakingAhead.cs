namespace Poker.Platform;

/// <summary>Bakes side by side, before a frame paints them, the sprites that it would bake one by one, as its plan says.</summary>
/// <remarks>All of the screen's after a change of scale, and those of the trees to bake ahead: one by one they took most of such a frame.</remarks>
sealed class BakingAhead(Stage stage, Walk walk, Painter painter, Renderer renderer)
{
    /// <summary>Whether the next frame comes after a change of scale, with nothing baked for it.</summary>
    bool isScaleNew = true;

    public void ScaleChanged() => isScaleNew = true;

    /// <summary>
    /// Bakes what the frame shows, but for a new window's own sprites: those start on other threads, while the other changes are
    /// painted, and the frame keeps them before it paints the window.
    /// </summary>
    public SpriteCache.Baking? Bake(in FramePlan plan)
    {
        if (isScaleNew)
        {
            isScaleNew = false;
            SpriteCache.BakeSideBySide(WantedBy([stage.Root]));
        }
        if (plan.NewWindow is { } window)
            return BakeAround(window.Tree, plan.ToBakeAhead);
        if (plan.ToBakeAhead.Count > 0)
            SpriteCache.BakeSideBySide(WantedBy(plan.ToBakeAhead));
        return null;
    }

    /// <summary>
    /// Bakes what else is new first, as the other changes may show it, and starts on the window's. A method of its own, since what
    /// the window's lambdas take would be allocated in every frame.
    /// </summary>
    SpriteCache.Baking BakeAround(SceneObject window, IReadOnlyList<SceneObject> toBakeAhead)
    {
        SpriteCache.BakeSideBySide(WantedBy(toBakeAhead.Where(tree => !tree.IsWithin(window))));
        return SpriteCache.BakeAside(WantedBy(toBakeAhead.Where(tree => tree.IsWithin(window))));
    }

    /// <summary>Walks trees as a whole paint does, without drawing, to list the sprites that they would bake and that may be painted on any thread.</summary>
    List<(Sprite Sprite, SKSize Size, float Scale)> WantedBy(IEnumerable<SceneObject> trees)
    {
        var size = renderer.ScreenSize;
        using var nowhere = new SKNoDrawCanvas(size.Width, size.Height);
        var wanted = painter.Listing = new SpritesToBake();
        painter.Begin(nowhere, renderer.PixelsPerUnit, size, keepsDrawings: false);
        foreach (var tree in trees)
        {
            var pass = new Pass(SKRectI.Create(size), IsWholeScreen: true, Target: null, PaintsFrom: null);
            walk.From(tree, ref pass);
        }
        painter.Listing = null;
        return wanted.Listed;
    }
}
