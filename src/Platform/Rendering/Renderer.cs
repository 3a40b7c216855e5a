namespace Poker.Platform;

/// <summary>Draws the stage on the CPU, scaled to fit its target and centred in it, one frame's steps after another.</summary>
/// <remarks>
/// A frame repaints only what changed since the last one, onto the picture that the target kept from it: the footprints that each
/// changed object and its descendants had then and have now. The names of the rectangles involved, and the frame's steps, are those
/// of docs/architecture.md.
/// </remarks>
public sealed class Renderer : IDisposable
{
    readonly Stage stage;
    readonly ScratchPicture scratch = new();
    readonly KeptDrawings keptDrawings = new();
    readonly ScreenPixels screenPixels = new();
    readonly LaidUnderlay laidUnderlay = new();
    readonly Underlays underlays = new();
    readonly Covers covers = new();
    readonly Damage wholeScreen = new();
    readonly Planner planner;
    readonly BakingAhead bakingAhead;
    readonly Passes passes;

    /// <summary>The last target's pixels, read in place to learn their order.</summary>
    readonly SKPixmap targetPixels = new();

    double drawnAt;
    bool hasReportedChangeWhilePainted;

    /// <summary>
    /// The order of the target's pixels. A graphic takes another path in another order, such as the rays' sums straight over the
    /// screen's pixels, so a capture is painted in this order to show what the screen shows.
    /// </summary>
    SKColorType screenColorType = SKImageInfo.PlatformColorType;

    public Renderer(Stage stage)
    {
        this.stage = stage;
        var painter = new Painter(scratch, keptDrawings, screenPixels, laidUnderlay);
        var onScreen = new OnScreen(stage, this);
        var walk = new Walk(stage, onScreen, painter, underlays, laidUnderlay);
        planner = new Planner(stage, new Measurer(onScreen, covers), underlays, covers);
        bakingAhead = new BakingAhead(stage, walk, painter, this);
        passes = new Passes(walk, painter, underlays, covers, laidUnderlay, this);
    }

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
                bakingAhead.ScaleChanged();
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

    internal Matrix3x2 WorldToScreen => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, ScreenSize.Width / 2f, ScreenSize.Height / 2f);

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

        // The steps of docs/architecture.md: 1. plan, 2. bake ahead, 3. paint the passes, each of which 4. walks the tree, 5. hand over.
        var plan = planner.Plan(ScreenSize);
        var windowsSprites = bakingAhead.Bake(plan);
        if (plan.NewWindow is { } window)
        {
            passes.PaintBeside(target, plan.OtherDamage, window);
            SpriteCache.Keep(windowsSprites!);
            passes.PaintNewWindow(target, window);
        }
        else
        {
            passes.Paint(target.Canvas, plan.Damage, target);
        }
        keptDrawings.EndFrame();

        if (stage.IsDirty)
            ChangedWhilePainted();
        Check?.Compare(target, this, plan.Damage);
        return plan.Damage;
    }

    /// <summary>
    /// Whatever changed while it was painted is drawn as it is now, but its footprint is still as it was measured, so the next frame
    /// repaints all. A graphic whose drawing changes what it shows would make every frame a whole repaint, so it is reported, once.
    /// </summary>
    void ChangedWhilePainted()
    {
        stage.RepaintAll();
        var changed = stage.Changed.Count > 0 ? stage.Changed[0] : stage.ChangedWithin.Count > 0 ? stage.ChangedWithin[0].Member : null;
        if (changed is null || hasReportedChangeWhilePainted)
            return;
        hasReportedChangeWhilePainted = true;
        Engine.Report(new InvalidOperationException(
            $"{changed} changed while the frame was painted: a graphic's Draw, Extent and Opaque must change nothing on the stage."));
    }

    /// <summary>Lets go of the kept underlays, the scratch picture and the pixels that a pass holds.</summary>
    public void Dispose()
    {
        underlays.Dispose();
        scratch.Dispose();
        keptDrawings.Dispose();
        screenPixels.Dispose();
        laidUnderlay.Dispose();
        targetPixels.Dispose();
    }

    /// <summary>What the screen shows now.</summary>
    public Screenshot Capture() =>
        new(new SKImageInfo(ScreenSize.Width, ScreenSize.Height, screenColorType, SKAlphaType.Opaque), PaintWholeScreen);

    /// <summary>Paints everything afresh, with no kept underlay, as the proof of a partial repaint must.</summary>
    internal void PaintWholeScreen(SKCanvas canvas)
    {
        wholeScreen.Start(ScreenSize);
        wholeScreen.AddWholeScreen();
        passes.Paint(canvas, wholeScreen, target: null);
    }
}
