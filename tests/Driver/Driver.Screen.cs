namespace Poker.Testing;

public sealed partial class Driver
{
    /// <summary>The texts that can be read, back to front: not hidden, not scrolled out of view, not behind a window.</summary>
    public IReadOnlyList<string> Texts => [.. Visible<Text>().Select(text => text.PlainValue).Where(text => text.Length > 0)];

    /// <summary>The name of the <see cref="WindowType"/> of the window or loader in front; null when nothing covers the screen.</summary>
    public string? FrontWindow => Uncovered().FirstOrDefault(Covers) is { } cover ? RootOf(cover).Name : null;

    /// <summary>Whether some readable text contains this.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a screen or window of the kind is on show, be it behind another.</summary>
    public bool Shows(WindowType type) => Engine.Stage.Root.Tree().Any(member => member.IsActive && member.Name == type.ToString());

    /// <summary>The components of a type on objects that can be seen, back to front.</summary>
    public IReadOnlyList<T> Visible<T>() where T : class => [.. Uncovered().SelectMany(member => member.Components).OfType<T>()];

    /// <summary>The first such component on an active object.</summary>
    public T Find<T>() where T : class => Engine.Stage.Find<T>() ?? throw Failure($"No {typeof(T).Name} is active.");

    /// <summary>Writes what the screen shows as a PNG.</summary>
    public void Save(string path)
    {
        DrawKeptScreen();
        var picture = Engine.Renderer.Capture();
        ThrowFailures();
        File.WriteAllBytes(path, picture.EncodePng());
    }

    static bool Covers(SceneObject member) => member.Get<Blocker>() is not null && member.Size is { X: >= Stage.Width, Y: >= Stage.Height };

    static SceneObject RootOf(SceneObject member) => member.Parent?.Parent is null ? member : RootOf(member.Parent);

    List<SceneObject> Uncovered()
    {
        var seen = new List<SceneObject>();
        Visit(Engine.Stage.Root, clip: Engine.Stage.Root);
        return seen;

        void Visit(SceneObject member, SceneObject clip)
        {
            if (!member.IsActive || member.Opacity <= 0)
                return;
            if (Covers(member))
                seen.Clear();
            if (clip.Contains(member.WorldPosition))
                seen.Add(member);
            foreach (var child in member.Children.OrderByDescending(child => child.Depth))
                Visit(child, member.ClipsChildren ? member : clip);
        }
    }
}
