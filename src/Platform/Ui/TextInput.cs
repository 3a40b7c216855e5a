namespace Poker.Platform;

/// <summary>A field to type in. Its label lies in a clipping parent and is moved to keep the caret in view.</summary>
public sealed class TextInput(Text label, SceneObject placeholder, SceneObject focusMark) : Control
{
    readonly TextEditor editor = new();

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field got the focus.</summary>
    public event Action? EditBegan;

    /// <summary>The field lost the focus, as it also does after Enter.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Setting another text raises <see cref="Changed"/>, as typing does.</summary>
    public string Value
    {
        get => editor.Text;
        set => Edit(() => editor.Reset(value));
    }

    public int MaxLength { get; set; } = 500;

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>The characters that can be typed or pasted.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    public bool HasFocus => Runtime.Input.Focus == this;

    internal TextEditor Editor => editor;

    /// <summary>When the caret last moved; it blinks only while it rests.</summary>
    internal double EditedAt { get; private set; }

    bool IsMultiline => label.Wraps;

    public void Focus() => Runtime.Input.Focus = this;

    protected override void OnCreate() => label.With(new TextCaret(this, label));

    protected override void OnDisable() => Blur();

    protected internal override void Press(Vector2 point) => Edit(() => editor.MoveTo(IndexAt(point), selects: false));

    protected internal override void Drag(Vector2 point) => Edit(() => editor.MoveTo(IndexAt(point), selects: true));

    protected internal override bool WantsDrag(Vector2 travel) => true;

    internal void FocusChanged(bool hasFocus)
    {
        focusMark.SetActive(hasFocus);
        EditedAt = Runtime.Clock.RealTime;

        // The caret and the selection show only with the focus, and a caret in its dark half has no change of its own to list.
        Repaint();
        if (hasFocus)
            EditBegan?.Invoke();
        else
            EditEnded?.Invoke(Value);
    }

    internal void Insert(string text)
    {
        var lines = text.ReplaceLineEndings(IsMultiline ? "\n" : " ");
        var typed = string.Concat(lines.Where(character => (character == '\n' || !char.IsControl(character)) && Accepts(character)));
        if (IsUsable && (typed.Length > 0 || text.Length == 0))
            Edit(() => editor.Replace(typed, MaxLength));
    }

    internal void Press(Key key, KeyModifiers modifiers)
    {
        if (!IsUsable)
            return;
        var selects = modifiers.HasFlag(KeyModifiers.Shift);
        if (CaretTarget(key, leavesSelection: !selects && editor.Selection.Length > 0) is { } index)
            Edit(() => editor.MoveTo(index, selects));
        else if (key is Key.Backspace or Key.Delete)
            Edit(() => editor.DeleteTowards(key == Key.Backspace ? editor.Previous : editor.Next));
        else if (key == Key.Enter && IsMultiline)
            Insert("\n");
        else if (key == Key.Enter)
            Submit();
        else if (key == Key.Escape)
            Blur();
        else if (key == Key.Tab)
            FocusNext();
        else if (modifiers.HasFlag(KeyModifiers.Command))
            Shortcut(key);
    }

    int? CaretTarget(Key key, bool leavesSelection) => key switch
    {
        Key.Left => leavesSelection ? editor.SelectionStart : editor.Previous,
        Key.Right => leavesSelection ? editor.SelectionEnd : editor.Next,
        Key.Home => 0,
        Key.End => Value.Length,
        Key.Up => IndexFromCaret(lines: -1),
        Key.Down => IndexFromCaret(lines: 1),
        _ => null,
    };

    void Shortcut(Key key)
    {
        if (key is Key.C or Key.X && !IsPassword && editor.Selection.Length > 0)
            Runtime.Device.Clipboard = editor.Selection;
        if (key is Key.V or Key.X)
            Insert(key == Key.V ? Runtime.Device.Clipboard : "");
        else if (key == Key.A)
            Edit(editor.SelectAll);
    }

    /// <summary>Lets go of the focus first, so that a handler can take it again, as a chat does.</summary>
    void Submit()
    {
        Blur();
        Submitted?.Invoke(Value);
    }

    void Blur()
    {
        if (HasFocus)
            Runtime.Input.Focus = null;
    }

    void FocusNext()
    {
        var reachable = Runtime.Stage.FindAll<TextInput>()
            .FindAll(input => input == this || (input.IsUsable && Runtime.Stage.HitAll(input.Object.WorldPosition).Contains(input)));
        reachable[(reachable.IndexOf(this) + 1) % reachable.Count].Focus();
    }

    void Edit(Action edit)
    {
        var before = Value;
        edit();
        ShowValue();
        placeholder.SetActive(Value.Length == 0);
        EditedAt = Runtime.Clock.RealTime;
        KeepCaretInView();
        Repaint();
        if (Value != before)
            Changed?.Invoke(Value);
    }

    void ShowValue() => label.Value = IsPassword ? new string('•', Value.Length) : Value;

    /// <summary>The label is pinned to the top left of its view, so its position is how far it has been scrolled.</summary>
    void KeepCaretInView()
    {
        var (view, layout) = (label.Object.Parent!.Size, label.Layout);
        var caret = layout.PointOf(editor.Caret) + layout.Size / 2;
        if (IsMultiline)
            label.Object.Y = Scrolled(label.Object.Y, caret.Y, layout.LineHeight / 2, view.Y, layout.Size.Y);
        else
            label.Object.X = -Scrolled(-label.Object.X, caret.X, TextCaret.Width, view.X, layout.Size.X + TextCaret.Width);

        static float Scrolled(float offset, float caret, float margin, float view, float content) =>
            Math.Clamp(Math.Min(Math.Max(offset, caret + margin - view), caret - margin), 0, Math.Max(0, content - view));
    }

    int IndexAt(Vector2 point) => label.Layout.IndexAt(label.Object.ToLocal(point) * new Vector2(1, -1));

    int IndexFromCaret(int lines) =>
        label.Layout.IndexAt(label.Layout.PointOf(editor.Caret) + new Vector2(0, lines * label.Layout.LineHeight));
}
