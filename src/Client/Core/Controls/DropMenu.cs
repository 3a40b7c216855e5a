namespace Poker.Client.Core;

/// <summary>An open list of entries. Opening it clears the choice; a click on an entry shows its text and closes the list.</summary>
public sealed class DropMenu : Component
{
    public required Text issue;

    protected override void OnEnable()
    {
        issue.Value = "";
        DropMenuButton.OnDropMenuButtonClick += Choose;
    }

    protected override void OnDisable() => DropMenuButton.OnDropMenuButtonClick -= Choose;

    void Choose(object? sender, DropMenuClickMsg entry)
    {
        issue.Value = entry.message;
        Object.SetActive(false);
    }
}

/// <summary>An entry of a <see cref="DropMenu"/>; every open menu hears it.</summary>
public sealed class DropMenuButton : OnClickHandler
{
    public static event EventHandler<DropMenuClickMsg>? OnDropMenuButtonClick;

    public override void OnClick() => DropMenuButtonClick(new DropMenuClickMsg(Object.Require<Text>().Value));

    public void DropMenuButtonClick(DropMenuClickMsg msg) => OnDropMenuButtonClick?.Invoke(this, msg);
}

/// <summary>The text of the entry that was clicked.</summary>
public sealed record DropMenuClickMsg(string message);
