namespace Poker.Platform.Tests;

/// <summary>Gives each test an engine that is run as a window runs it: a frame, then a drawing if anything changed.</summary>
public abstract class EngineTest : IDisposable, ILog, IDevice
{
    protected const double FrameSeconds = 1.0 / 60;

    protected static readonly TextStyle Style = new(20, FontWeight.Regular, SKColors.White);

    SKBitmap screen = new((int)Stage.Width, (int)Stage.Height);
    SKSurface surface;

    protected EngineTest()
    {
        surface = SKSurface.Create(screen.Info, screen.GetPixels(), screen.RowBytes);
        Renderer.Check ??= new PaintCheck(Path.Combine(AppContext.BaseDirectory, "repaint-check"));
        var services = new Services
        {
            Queue = new FrameQueue(),
            Log = this,
            Device = this,
            Http = null!,
            WebSockets = null!,
            Preferences = null!,
            Audio = null!,
            Browser = null!,
            Store = null!,
            Facebook = null!,
            Push = null!,
        };
        Engine = new Engine(services, DateTimeOffset.UnixEpoch, new Random(1));
    }

    public string Clipboard { get; set; } = "";

    protected Engine Engine { get; }

    /// <summary>What happened, in order.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>A test that expects errors takes them out; any that are left fail it.</summary>
    protected List<string> Errors { get; } = [];

    protected int FramesDrawn { get; private set; }

    /// <summary>What the last frame drawn repainted.</summary>
    protected IReadOnlyList<SKRectI> Repainted { get; private set; } = [];

    /// <summary>The pixels that all frames drawn so far repainted.</summary>
    protected long PixelsRepainted { get; private set; }

    /// <summary>The picture that the next frame repaints onto, kept as a window keeps it.</summary>
    protected SKCanvas KeptScreen => surface.Canvas;

    /// <summary>Whether a graphic draws onto the window's picture: in a frame, and not in the check's whole paint or a listing walk.</summary>
    protected bool IsOnScreen(SKCanvas canvas) => canvas.Handle == surface.Canvas.Handle;

    string IDevice.Id => "";

    DevicePlatform IDevice.Platform => DevicePlatform.Linux;

    public void Dispose()
    {
        Engine.Dispose();
        surface.Dispose();
        screen.Dispose();
        Assert.Empty(Errors);
    }

    void IDevice.Vibrate() { }

    void ILog.Write(LogLevel level, string line) => Errors.Add(line);

    protected static SceneObject Area(float width, float height, params SceneObject[] children) =>
        new SceneObject().Sized(width, height).Add(children);

    protected static SceneObject Block(SKColor color, float width, float height) => Area(width, height).With(new Image(new Box(color)));

    protected SceneObject Show(SceneObject tree)
    {
        Engine.Stage.Add(tree);
        Frames();
        return tree;
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Frame(FrameSeconds);
            if (!Engine.Renderer.NeedsDrawing)
                continue;
            if (screen.Info.Size != Engine.Renderer.ScreenSize)
                NewScreen(Engine.Renderer.ScreenSize);
            Repainted = [.. Engine.Renderer.Draw(surface).Rectangles];
            PixelsRepainted += Repainted.Sum(area => (long)area.Width * area.Height);
            FramesDrawn++;
        }
    }

    /// <summary>Runs frames until a press at the point would be taken, as a person waits to see what he clicks.</summary>
    protected void AwaitSteady(Vector2 point)
    {
        for (var frame = 0; frame < 60 && !Engine.Input.Takes(point); frame++)
            Frames();
    }

    /// <summary>A window of another size, which starts without a picture.</summary>
    void NewScreen(SKSizeI size)
    {
        surface.Dispose();
        screen.Dispose();
        screen = new SKBitmap(size.Width, size.Height);
        surface = SKSurface.Create(screen.Info, screen.GetPixels(), screen.RowBytes);
    }

    /// <summary>Checks what happened since the last check.</summary>
    protected void Expect(params string[] events)
    {
        Assert.Equal(events, Events);
        Events.Clear();
    }

    protected SKColor ColorAt(float x, float y)
    {
        var pixel = Engine.Renderer.ToScreen(new Vector2(x, y));
        return screen.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>A button that records its clicks under its name.</summary>
    protected Button NewButton(string name, float width = 100, float height = 50)
    {
        var button = new Button().OnNewObject(name).Sized(width, height);
        button.Clicked += () => Events.Add(name);
        return button;
    }

    protected void Click(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    /// <summary>Presses once what lies there has stood long enough for a person to see it, as a person would.</summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        AwaitSteady(from);
        Engine.Input.MovePointer(from);
        Engine.Input.PressPointer();
        Frames();
        Engine.Input.MovePointer(to);
        Engine.Input.ReleasePointer();
        Frames();
    }
}
