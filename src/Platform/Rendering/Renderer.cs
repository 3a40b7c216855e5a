namespace Poker.Platform;

/// <summary>
/// Draws the stage on the CPU, scaled to fit its target and centred in it. A frame repaints only what changed since the last one,
/// onto the picture that the target kept from it: the footprints that each changed object and its descendants had then and have now.
/// The names of the rectangles involved are those of docs/architecture.md: bounds, extent, footprint, tree footprint, damage, clip,
/// cover and layer.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    readonly Stage stage;

    readonly ScratchPicture scratch = new();
    readonly KeptDrawings keptDrawings = new();
    readonly ScreenPixels screenPixels = new();
    readonly LaidLayer laidLayer = new();
    readonly Painter painter;
    readonly Damage frameDamage = new();
    readonly Damage wholeScreen = new();
    readonly Layers layers = new();

    /// <summary>The last target's pixels, read in place to learn their order.</summary>
    readonly SKPixmap targetPixels = new();

    readonly Covers covers = new();

    /// <summary>This frame's changes as they are measured, and the footprints that each adds to the damage.</summary>
    readonly List<Change> measured = [];
    readonly List<SKRect> footprints = [];

    /// <summary>The changed objects that this frame shows and the last did not, such as a window that opens.</summary>
    readonly List<SceneObject> shownAnew = [];

    /// <summary>
    /// When a tree comes into view, all that changed, outermost only: the window's sprites are all new, and others may be, such as
    /// photos that came in while it opened.
    /// </summary>
    readonly List<SceneObject> bakedAhead = [];

    /// <summary>The changed objects that the last frame showed, while their footprints are measured anew.</summary>
    readonly List<SceneObject> shownBefore = [];

    /// <summary>What the changes beside those of <see cref="opened"/> add to the damage.</summary>
    readonly Damage otherDamage = new();

    /// <summary>
    /// A tree on the stage itself that this frame shows for the first time, such as a window that opens, with nothing painted above
    /// it where it lies (<see cref="openedPixels"/>): everything below it is on the target already, so its first frame starts there.
    /// </summary>
    SceneObject? opened;
    SKRectI openedPixels;
    double drawnAt;

    /// <summary>
    /// The order of the target's pixels. A graphic takes another path in another order, such as the rays' sums straight over the
    /// screen's pixels, so a capture is painted in this order to show what the screen shows.
    /// </summary>
    SKColorType screenColorType = SKImageInfo.PlatformColorType;

    /// <summary>Whether the next frame comes after a change of scale, with nothing baked for it.</summary>
    bool isScaleNew = true;

    public Renderer(Stage stage) => (this.stage, painter) = (stage, new Painter(scratch, keptDrawings, screenPixels, laidLayer));

    /// <summary>Paints every frame a second time, whole, and compares; off unless a test or a check sets it.</summary>
    public static PaintCheck? Check { get; set; }

    /// <summary>The target's size in pixels.</summary>
    public SKSizeI ScreenSize
    {
        get;
        set
        {
            if (field != value)
            {
                SpriteCache.Clear();
                isScaleNew = true;
            }
            field = value;
            RepaintAll();
        }
    } = new((int)Stage.Width, (int)Stage.Height);

    /// <summary>Shows where the stage is bare, and beside it in a window of other proportions.</summary>
    public SKColor Background
    {
        get;
        set
        {
            field = value;
            RepaintAll();
        }
    } = SKColors.Black;

    /// <summary>
    /// Whether the host should draw this frame: something changed, or a check is on and a second went by without a drawing, so that
    /// a change that nothing listed is caught on a still screen too.
    /// </summary>
    public bool NeedsDrawing => stage.IsDirty || (Check is not null && Runtime.Clock.RealTime - drawnAt >= 1);

    public float PixelsPerUnit => Math.Min(ScreenSize.Width / Stage.Width, ScreenSize.Height / Stage.Height);

    Matrix3x2 WorldToScreen => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, ScreenSize.Width / 2f, ScreenSize.Height / 2f);

    /// <summary>What the stage itself hands down to its objects.</summary>
    Inherited FromStage => new(WorldToScreen, 1, Shade.None, BoundsOnScreen(stage.Root, WorldToScreen));

    public Vector2 ToWorld(Vector2 pixel) =>
        new Vector2(pixel.X - ScreenSize.Width / 2f, ScreenSize.Height / 2f - pixel.Y) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    /// <summary>Makes the next frame repaint the whole screen, as after the target lost its picture.</summary>
    public void RepaintAll() => stage.RepaintAll();

    /// <summary>
    /// Repaints what changed onto the target, which must hold the last frame's picture, and says where. The host calls this only while
    /// it <see cref="NeedsDrawing"/>.
    /// </summary>
    public Damage Draw(SKSurface target)
    {
        drawnAt = Runtime.Clock.RealTime;
        if (target.PeekPixels(targetPixels))
            screenColorType = targetPixels.ColorType;
        FindDamage();
        if (isScaleNew)
            BakeAhead();
        if (opened is not null)
        {
            PaintOverTarget(target);
        }
        else
        {
            if (bakedAhead.Count > 0)
                SpriteCache.BakeSideBySide(WantedBy(bakedAhead));
            Paint(target.Canvas, frameDamage, target);
        }

        keptDrawings.EndFrame();

        // Whatever moved while it was painted is drawn where it went, but its footprint is still where it was.
        if (stage.IsDirty)
            stage.RepaintAll();
        Check?.Compare(target, this, frameDamage);
        return frameDamage;
    }

    /// <summary>Lets go of the kept layers, the scratch picture and the pixels that a pass holds.</summary>
    public void Dispose()
    {
        layers.Dispose();
        scratch.Dispose();
        keptDrawings.Dispose();
        screenPixels.Dispose();
        laidLayer.Dispose();
        targetPixels.Dispose();
    }

    /// <summary>What the screen shows now.</summary>
    public Screenshot Capture() =>
        new(new SKImageInfo(ScreenSize.Width, ScreenSize.Height, screenColorType, SKAlphaType.Opaque), PaintWholeScreen);

    /// <summary>Paints everything afresh, with no kept layer, as the proof of a partial repaint must.</summary>
    internal void PaintWholeScreen(SKCanvas canvas)
    {
        wholeScreen.Start(ScreenSize);
        wholeScreen.AddWholeScreen();
        Paint(canvas, wholeScreen, target: null);
    }

    /// <summary>
    /// After a change of scale, when every sprite on the screen must be baked again, walks the screen once without drawing to list the
    /// sprites that may be painted on any thread, and bakes them side by side: one by one they took most of the first frame.
    /// </summary>
    void BakeAhead()
    {
        isScaleNew = false;
        SpriteCache.BakeSideBySide(WantedBy([stage.Root]));
    }

    /// <summary>
    /// The same walk over trees that come into view, as a window does when it opens: its sprites are all new, and baked one by one
    /// they took most of its first frame. Lists the sprites that they would bake and that may be painted on any thread.
    /// </summary>
    List<(Sprite Sprite, SKSize Size, float Scale)> WantedBy(IEnumerable<SceneObject> trees)
    {
        using var nowhere = new SKNoDrawCanvas(ScreenSize.Width, ScreenSize.Height);
        var wanted = painter.Listing = new SpritesToBake();
        painter.Begin(nowhere, PixelsPerUnit, ScreenSize, keepsDrawings: false);
        foreach (var tree in trees)
        {
            if (InheritedBy(tree.Parent, tree) is not { } given)
                continue;
            var pass = new Pass(SKRectI.Create(ScreenSize), IsWholeScreen: true, Target: null, PaintsFrom: null);
            nowhere.Save();
            nowhere.ResetMatrix();
            nowhere.ClipRect(given.Clip);
            Paint(tree, given, ref pass);
            nowhere.Restore();
        }
        painter.Listing = null;
        return wanted.Listed;
    }

    /// <summary>Takes in the stage's changes. Every object that a change reaches learns its footprint.</summary>
    void FindDamage()
    {
        frameDamage.Start(ScreenSize);
        otherDamage.Start(ScreenSize);
        opened = null;
        layers.Screen = SKRectI.Create(ScreenSize);
        layers.Prune();
        covers.Prune();
        var repaintsAll = stage.RepaintsAll;
        if (repaintsAll)
        {
            frameDamage.AddWholeScreen();
            layers.Clear();
            covers.Clear();
            Measure(stage.Root, FromStage);
            footprints.Clear();
        }
        var changed = stage.Changed;
        shownAnew.Clear();
        shownBefore.Clear();
        foreach (var member in changed)
            (member.TreeFootprint.IsEmpty ? shownAnew : shownBefore).Add(member);

        // Measuring lays out what waits for it, which may move an object that was measured already: it is listed and measured again.
        for (var i = 0; i < changed.Count; i++)
        {
            changed[i].IsChanged = false;
            var from = footprints.Count;
            var touched = Measure(changed[i], InheritedBy(changed[i].Parent, changed[i]));
            measured.Add(new Change(changed[i], changed[i].IsReordered, Damage.PixelsOf(touched, layers.Screen), from, footprints.Count));
            changed[i].IsReordered = false;
            for (var ancestor = changed[i].Parent; ancestor is not null; ancestor = ancestor.Parent)
                ancestor.TreeFootprint = Union(ancestor.TreeFootprint, changed[i].TreeFootprint);
        }

        foreach (var (member, part) in stage.ChangedParts)
            MeasurePart(member, part);

        shownAnew.RemoveAll(member => member.TreeFootprint.IsEmpty);
        ListBakedAhead();
        if (!repaintsAll)
            FindOpened();

        // Only once every change is measured are the covers those that this frame shows.
        foreach (var change in measured)
            AddToDamage(change);
        if (opened is not null)
            frameDamage.Add(openedPixels);
        measured.Clear();
        footprints.Clear();
        shownBefore.Clear();
        stage.ForgetChanges();
    }

    /// <summary>
    /// Finds a tree on the stage itself that comes into view whole, in front of all that paints where it lies. The target then holds
    /// everything below it there, as it held the last frame, but for what changed elsewhere, which <see cref="otherDamage"/> repaints.
    /// </summary>
    void FindOpened()
    {
        foreach (var tree in shownAnew)
        {
            if (tree.Parent != stage.Root || shownBefore.Exists(member => member.IsWithin(tree)))
                continue;
            var pixels = Damage.Repainted(Damage.PixelsOf(tree.TreeFootprint, layers.Screen), layers.Screen);
            var siblings = stage.Root.BackToFront;
            var isInFront = true;
            for (var i = Array.IndexOf(siblings, tree) + 1; i < siblings.Length && isInFront; i++)
                isInFront = !Damage.PixelsOf(siblings[i].TreeFootprint, layers.Screen).IntersectsWith(pixels);
            if (isInFront)
                (opened, openedPixels) = (tree, pixels);
        }
    }

    /// <summary>Lists in <see cref="bakedAhead"/> the outermost of the changed objects that are shown, if any came into view.</summary>
    void ListBakedAhead()
    {
        bakedAhead.Clear();
        if (shownAnew.Count == 0)
            return;
        var shown = shownAnew.Concat(shownBefore).Where(member => !member.TreeFootprint.IsEmpty).ToHashSet();
        foreach (var member in shown)
        {
            var isOutermost = true;
            for (var ancestor = member.Parent; ancestor is not null && isOutermost; ancestor = ancestor.Parent)
                isOutermost = !shown.Contains(ancestor);
            if (isOutermost)
                bakedAhead.Add(member);
        }
    }

    /// <summary>
    /// Lists a part of what an object paints as a change of its own, within the object's footprint. The object and its place are as
    /// they were, so its footprint and its tree's hold; a change that moved it also listed it whole.
    /// </summary>
    void MeasurePart(SceneObject member, SKRect part)
    {
        if (InheritedBy(member.Parent, member) is not { } parent || !HandsDown(member, parent, out var handed, out var footprint, out _))
            return;
        var onScreen = SKRect.Intersect(Painter.ToCanvas(handed.ToScreen).MapRect(part), footprint);
        if (!(onScreen.Width > 0 && onScreen.Height > 0))
            return;
        var from = footprints.Count;
        footprints.Add(onScreen);
        measured.Add(new Change(member, IsReordered: false, Damage.PixelsOf(onScreen, layers.Screen), from, footprints.Count));
    }

    /// <summary>
    /// Adds the footprints of one change to the damage, but not what a cover above it hides: the screen shows the cover there, as it
    /// did, unless the cover changed too, which repaints it. An object that took another place among the others may have lain above
    /// the cover.
    /// </summary>
    void AddToDamage(in Change change)
    {
        var cover = change.IsReordered ? null : covers.Over(change.Member, change.Touched);
        layers.Spoil(change.Member, change.IsReordered, change.Touched, cover);
        var isOther = opened is not null && !change.Member.IsWithin(opened);
        Span<SKRectI> outside = stackalloc SKRectI[4];
        for (var i = change.From; i < change.To; i++)
        {
            var pixels = Damage.PixelsOf(footprints[i], layers.Screen);
            if (cover is not var (_, hidden) || !pixels.IntersectsWith(hidden))
            {
                Add(pixels);
                continue;
            }
            foreach (var part in outside[..Outside(pixels, hidden, outside)])
                Add(part);
        }

        void Add(SKRectI pixels)
        {
            frameDamage.Add(pixels);
            if (isOther)
                otherDamage.Add(pixels);
        }
    }

    /// <summary>A changed object as it was measured, and where its footprints lie in <see cref="footprints"/>.</summary>
    readonly record struct Change(SceneObject Member, bool IsReordered, SKRectI Touched, int From, int To);

    /// <summary>What an object's parent hands down to it, or null when it is not drawn: hidden, clipped away or off the stage.</summary>
    Inherited? InheritedBy(SceneObject? parent, SceneObject member)
    {
        if (parent is null)
            return member == stage.Root ? FromStage : null;
        return InheritedBy(parent.Parent, parent) is { } given && HandsDown(parent, given, out var handed) ? handed : null;
    }

    /// <summary>Adds the footprints of the object and its descendants, as they were and as they are, and returns all of that.</summary>
    SKRect Measure(SceneObject member, Inherited? parent)
    {
        var touched = member.Footprint;
        AddFootprint(member.Footprint);
        var handed = default(Inherited);
        var footprint = SKRect.Empty;
        var drawn = default(DrawnGraphics);
        var isDrawn = parent is { } given && HandsDown(member, given, out handed, out footprint, out drawn);
        member.Footprint = footprint;
        AddFootprint(footprint);
        if (isDrawn)
            covers.Measured(member, drawn, Painter.ToCanvas(handed.ToScreen), handed.Opacity, parent!.Value.Clip);
        else
            covers.NotDrawn(member);
        var tree = footprint;
        var children = member.Children;
        for (var i = 0; i < children.Count; i++)
        {
            touched = Union(touched, Measure(children[i], isDrawn ? handed : null));
            tree = Union(tree, children[i].TreeFootprint);
        }
        member.TreeFootprint = tree;
        return Union(touched, tree);
    }

    void AddFootprint(SKRect footprint)
    {
        if (footprint.Width > 0 && footprint.Height > 0)
            footprints.Add(footprint);
    }

    static SKRect Union(SKRect first, SKRect second) => first.IsEmpty ? second : second.IsEmpty ? first : SKRect.Union(first, second);

    /// <summary>
    /// Each damage rectangle on its own, as a clip of several rectangles would blend images by another, slightly different route. With
    /// a target, a rectangle that lies within a kept layer starts from its picture, and a layer whose footprint is painted whole is kept
    /// anew.
    /// </summary>
    void Paint(SKCanvas canvas, Damage damage, SKSurface? target)
    {
        painter.Begin(canvas, PixelsPerUnit, ScreenSize, keepsDrawings: target is not null && !damage.IsWholeScreen);
        for (var i = 0; i < damage.Rectangles.Count; i++)
            Paint(canvas, new Pass(damage.Rectangles[i], damage.IsWholeScreen, target, PaintsFrom: null));
    }

    /// <summary>
    /// Paints the first frame of <see cref="opened"/> over what the target shows: where something else changed it paints that anew, as
    /// far as the opened tree within its pixels, and then the tree and what lies above it over all of its pixels. A window's dimming
    /// reaches all of the screen, and all below it was painted again before.
    /// </summary>
    void PaintOverTarget(SKSurface target)
    {
        // What else came into view is baked first, as the other changes may show it; the opened tree's sprites bake on other threads
        // while the other changes are painted.
        SpriteCache.BakeSideBySide(WantedBy(bakedAhead.Where(tree => !tree.IsWithin(opened!))));
        var baking = SpriteCache.BakeAside(WantedBy(bakedAhead.Where(tree => tree.IsWithin(opened!))));
        var canvas = target.Canvas;
        painter.Begin(canvas, PixelsPerUnit, ScreenSize, keepsDrawings: !otherDamage.IsWholeScreen);
        Span<SKRectI> outside = stackalloc SKRectI[4];
        var isWholeScreen = otherDamage.IsWholeScreen;
        foreach (var rectangle in otherDamage.Rectangles)
        {
            if (SKRectI.Intersect(rectangle, openedPixels) is { IsEmpty: false } within)
                Paint(canvas, new Pass(within, isWholeScreen, target, PaintsFrom: null) { PaintsUpTo = opened });
            foreach (var part in outside[..Outside(rectangle, openedPixels, outside)])
                Paint(canvas, new Pass(part, isWholeScreen, target, PaintsFrom: null));
        }
        SpriteCache.Keep(baking);

        // The footprints of a tree that just came into view may not hold yet where it is painted: a new screen was always repainted
        // whole before. So the walk passes nothing by for its footprint, as a whole paint does.
        var saved = canvas.Save();
        canvas.ClipRect(openedPixels);
        var over = new Pass(openedPixels, IsWholeScreen: false, target, opened) { PaintsAll = true };
        Walk(canvas, ref over);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Paints one damage rectangle. With a target, what lies within a kept layer starts from its picture.</summary>
    void Paint(SKCanvas canvas, in Pass pass)
    {
        var onLayer = pass.Target is null || pass.IsWholeScreen ? null : layers.Overlapping(pass.Rectangle);
        if (onLayer is not var (owner, picture, layerPixels))
        {
            PaintFromBackground(canvas, pass);
            return;
        }

        // What lies within the layer starts from its picture, and the rest of the rectangle, such as a sparkle's edge, from the
        // background.
        var within = pass with { Rectangle = SKRectI.Intersect(pass.Rectangle, layerPixels), PaintsFrom = owner };
        if (!TryPaintOnLayer(canvas, within, picture, layerPixels))
            PaintFromBackground(canvas, within with { PaintsFrom = null });
        Span<SKRectI> outside = stackalloc SKRectI[4];
        foreach (var part in outside[..Outside(pass.Rectangle, layerPixels, outside)])
            PaintFromBackground(canvas, pass with { Rectangle = part });
    }

    /// <summary>
    /// Finds the parts of a rectangle that lie outside another: bands above and below it, and pieces to its sides. Says how many of
    /// the four places it filled; an animated frame asks every time, so nothing is allocated.
    /// </summary>
    static int Outside(SKRectI rectangle, SKRectI hole, Span<SKRectI> parts)
    {
        var (top, bottom) = (Math.Max(rectangle.Top, hole.Top), Math.Min(rectangle.Bottom, hole.Bottom));
        ReadOnlySpan<SKRectI> all =
        [
            new(rectangle.Left, rectangle.Top, rectangle.Right, top),
            new(rectangle.Left, bottom, rectangle.Right, rectangle.Bottom),
            new(rectangle.Left, top, Math.Min(rectangle.Right, hole.Left), bottom),
            new(Math.Max(rectangle.Left, hole.Right), top, rectangle.Right, bottom),
        ];
        var count = 0;
        foreach (var part in all)
        {
            if (part.Width > 0 && part.Height > 0)
                parts[count++] = part;
        }
        return count;
    }

    /// <summary>
    /// Paints a rectangle afresh. Within an opaque cover nothing below the cover shows, so the walk starts at it, unless it paints the
    /// whole screen, which proves the partial ones.
    /// </summary>
    void PaintFromBackground(SKCanvas canvas, Pass pass)
    {
        var saved = canvas.Save();
        canvas.ClipRect(pass.Rectangle);
        var cover = pass.Target is null || pass.IsWholeScreen ? null : covers.Containing(pass.Rectangle);
        var fromCover = pass with { PaintsFrom = cover };
        if (cover is not null)
            Walk(canvas, ref fromCover);
        if (cover is null || fromCover.PaintsFrom is not null)
        {
            canvas.Clear(Background);
            Walk(canvas, ref pass);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Starts from the picture of a layer that holds the pass's rectangle, unless the walk never comes to the layer's object.</summary>
    bool TryPaintOnLayer(SKCanvas canvas, Pass pass, SKImage picture, SKRectI layerPixels)
    {
        var saved = canvas.Save();
        canvas.ClipRect(pass.Rectangle);
        laidLayer.Lay(picture, layerPixels.Location);
        Walk(canvas, ref pass);
        laidLayer.Draw(canvas);
        canvas.RestoreToCount(saved);
        return pass.PaintsFrom is null;
    }

    void Walk(SKCanvas canvas, ref Pass pass)
    {
        canvas.ClipRect(BoundsOnScreen(stage.Root, WorldToScreen));
        Paint(stage.Root, FromStage, ref pass);
    }

    /// <summary>Paints what touches the pass's damage rectangle, or all of a whole repaint, from the layer that it starts on if any.</summary>
    void Paint(SceneObject member, in Inherited parent, ref Pass pass)
    {
        if (pass.PaintsUpTo is { } end && (end == member || pass.IsDone))
        {
            pass.IsDone = true;
            return;
        }

        // All of a subtree that the walk passes before it comes to a layer's object lies below that object.
        if (pass.PaintsFrom is { } start && !start.IsWithin(member))
            return;
        if (pass.Limit is { } limit && !Damage.Touches(member.TreeFootprint, limit))
            return;
        if (!HandsDown(member, parent, out var handed, out var footprint, out var drawn))
            return;
        if (member == pass.PaintsFrom)
            pass.PaintsFrom = null;
        else if (member.KeepsLayer && pass is { Target: { } target, PaintsFrom: null })
        {
            // A picture of the target must hold the layer laid under the pass, if it is not drawn yet.
            laidLayer.Draw(painter.Canvas);
            layers.Keep(member, target, pass.Rectangle);
        }
        if (pass.PaintsFrom is null && (pass.Limit is not { } within || Damage.Touches(footprint, within)))
        {
            // A graphic that declares nowhere to paint paints nothing, or a whole repaint would show what no partial one does.
            for (var i = 0; i < member.Components.Count; i++)
            {
                if (!drawn.Holds(member.Components, i) || member.Components[i] is not Graphic graphic)
                    continue;
                if (!graphic.TakesLayer)
                    laidLayer.Draw(painter.Canvas);
                painter.Draw(graphic, handed.ToScreen, handed.Opacity, handed.Shade);
            }
        }
        if (member.ClipsChildren)
        {
            if (pass.Limit is { } clipped && !clipped.IntersectsWith(handed.Clip))
                return;

            // The layer lies under the clip, as it lies under everything drawn on it.
            laidLayer.Draw(painter.Canvas);
            painter.Canvas.Save();
            painter.Canvas.ResetMatrix();
            painter.Canvas.ClipRect(handed.Clip);
        }
        foreach (var child in member.BackToFront)
            Paint(child, handed, ref pass);
        if (member.ClipsChildren)
            painter.Canvas.Restore();
    }

    /// <summary>
    /// One walk of the tree for a damage rectangle or a piece of one, which paints only what touches it unless it is the whole screen. A walk that
    /// starts on a layer paints nothing until it comes to the layer's object.
    /// </summary>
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
}
