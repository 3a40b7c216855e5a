/*
 * Draws a shared list of debugging lines as rows of labels. ShowMessage only appends to the
 * process-wide list, so it needs no console; OnFrame then ages the list, adds missing labels and
 * copies the lines into them. Creating a console empties the list, which loses earlier messages.
 */
namespace Poker.Client.Core;

/// <summary>Shows debugging messages in the top left corner, and drops the oldest every few seconds.</summary>
public sealed class CustomConsole : Component
{
    const float Margin = 5;
    const float LineWidth = 500;
    const float LineHeight = 30;

    public bool showMessages = true;
    public float _duration = 3;
    public SKColor _messageColor = Theme.Text;
    public float _fontSize = 16;

    readonly List<Text> labels = [];
    float _timer;

    static List<string> _messages => Runtime.ProcessWide<SharedMessages>().Lines;

    public static void ShowMessage(object? message)
    {
        // Only as many as fit on the screen, since nothing empties the list while no console is shown.
        if (_messages.Count >= Stage.Height / LineHeight)
            _messages.RemoveAt(0);
        _messages.Add(message?.ToString() ?? "null");
    }

    protected override void OnCreate() => _messages.Clear();

    protected override void OnFrame()
    {
        if (showMessages && _messages.Count > 0)
            AgeOldest();
        while (labels.Count < _messages.Count)
            labels.Add(AddLabel(labels.Count));
        // Labels are reused and stay in place, so rows past the last message are overwritten too.
        for (var i = 0; i < labels.Count; i++)
            labels[i].Value = showMessages ? _messages.ElementAtOrDefault(i) : "";
    }

    void AgeOldest()
    {
        // Counts in fractions of _duration: at 3, a line goes once just over three seconds have
        // added up.
        _timer += Runtime.Clock.DeltaTime / _duration;
        if (_timer <= 1)
            return;
        _messages.RemoveAt(0);
        _timer = 0;
    }

    Text AddLabel(int line)
    {
        var label = Ui.Text(Theme.Body.Left.Sized(_fontSize).In(_messageColor)).Sized(LineWidth, LineHeight);
        Object.Add(label);
        // Measured from the stage's centre: at width 1000, x is 5 - 250 = -245.
        var firstLine = new Vector2(Margin + (LineWidth - Stage.Width) / 2, (Stage.Height - LineHeight) / 2 - Margin);
        label.Object.WorldPosition = firstLine - new Vector2(0, line * LineHeight);
        return label;
    }

    sealed class SharedMessages
    {
        public List<string> Lines { get; } = [];
    }
}
