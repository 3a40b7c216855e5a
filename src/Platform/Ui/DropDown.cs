namespace Poker.Platform;

/// <summary>A button that shows the chosen option, and when clicked opens a list of all of them in front of everything.</summary>
/// <param name="buildList">Builds the list for the options; a click on an entry hands its index to the action.</param>
public sealed class DropDown(Func<DropDown, Action<int>, SceneObject> buildList) : Button
{
    const float Gap = 4;

    SceneObject? overlay;
    int index;

    public event Action<int>? Changed;

    /// <summary>Setting them chooses the first, silently.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Show(0);
        }
    } = [];

    /// <summary>Setting another index raises <see cref="Changed"/>, as a choice does.</summary>
    public int Index
    {
        get => index;
        set
        {
            if (index == value)
                return;
            Show(value);
            Changed?.Invoke(value);
        }
    }

    protected internal override void Click()
    {
        base.Click();
        var list = buildList(this, Choose);
        var reach = (Object.Size.Y + list.Size.Y) / 2 + Gap;
        var fitsBelow = Object.WorldPosition.Y - reach - list.Size.Y / 2 >= -Stage.Height / 2;
        list.Position = Object.WorldPosition + new Vector2(0, fitsBelow ? -reach : reach);

        var outside = new Button().OnNewObject("Outside").Sized(Stage.Width, Stage.Height).With(new Blocker());
        outside.Clicked += Close;
        overlay = Runtime.Stage.Add(new SceneObject("DropDownList") { Depth = float.MinValue }.Add(outside, list));
    }

    protected override void OnDisable() => Close();

    void Choose(int chosen)
    {
        Close();
        Index = chosen;
    }

    void Close() => overlay?.Destroy();

    void Show(int chosen)
    {
        index = chosen;
        Label.Value = Options.ElementAtOrDefault(chosen);
    }
}
