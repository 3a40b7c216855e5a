namespace Poker.Client.Core;

/// <summary>Gives several labels the smallest of the sizes that best fit chose for them.</summary>
public sealed class TextSizeCorrector : Component
{
    readonly List<Text> fields = [];

    public void AddText(Text text) => fields.Add(text);

    public void Correct() => After(Wait.EndOfFrame, () =>
    {
        if (fields.Count == 0)
            return;
        var smallest = fields.Min(text => text.FittedSize);
        foreach (var text in fields)
        {
            text.BestFit = false;
            text.Style = text.Style.Sized(smallest);
        }
    });
}

/// <summary>Moves a menu that was placed for a 1034 by 768 screen outwards on a wider one.</summary>
public sealed class InitMenuPosition : Component
{
    const float DesignedRatio = 1.3463541f;
    const float Spread = 0.83f;

    public enum Position { Left, Right }

    protected override void OnCreate()
    {
        var screen = Runtime.Renderer.ScreenSize;
        var ratio = (float)screen.Width / screen.Height;
        Object.WorldPosition *= new Vector2((ratio - DesignedRatio) * Spread + 1, 1);
    }
}

/// <summary>The references of a top bar, which reports when one of them is missing.</summary>
public sealed class TopBlockManager : Singleton<TopBlockManager>
{
    public Text? xpData;
    public Text? rightData;
    public Text? moneyData;
    public Image? photo;
    public Image? progressBar;

    protected override void OnStart()
    {
        if (xpData is null || rightData is null || moneyData is null || photo is null || progressBar is null)
            Log.Error("[TopBlockManager][Start] Data is not assigned!");
    }
}
