/*
 * Fills the header once from the joined user's record when it is created, then follows balance
 * events from the hub while it is enabled. The drop-down menu is not kept between openings: each
 * click on its button discards the old items and, if the menu is now open, builds new ones.
 */
namespace Poker.Client.Table;

/// <summary>The older table header: the user's name, level, photo and balance, and a menu of placeholder items.</summary>
public sealed class RoomUI : Component
{
    const float ItemHeight = 42;

    public required Text playerChips;
    public required Text playerName;
    public required Text playerLevel;
    public required Image playerPhoto;
    public required Button dropmenuButton;

    /// <summary>Holds the menu's items, and is shown while the menu is open.</summary>
    public required SceneObject lobbyButton;

    public required Func<Button> menuItem;
    public int testbuttons;

    readonly List<Button> dropMenuButtons = [];

    protected override void OnCreate()
    {
        var user = Joined.User;
        ShowBalance(user.balance);
        playerName.Value = user.userName;
        playerLevel.Value = user.level.ToText();
        playerPhoto.LoadPhoto(user.photo);
        dropmenuButton.Clicked += ToggleMenu;
    }

    protected override void OnEnable() => Joined.Hub.OnUpdateBallance += ShowBalance;

    protected override void OnDisable() => Joined.Hub.OnUpdateBallance -= ShowBalance;

    void ShowBalance(decimal balance) => playerChips.Value = Provider.Instance.Helper.ConvertMoney(balance, 0, false);

    /// <summary>
    /// Clears the items before flipping the holder, so closing leaves none behind and reopening
    /// never doubles them.
    /// </summary>
    void ToggleMenu()
    {
        dropMenuButtons.ForEach(item => item.Object.Destroy());
        dropMenuButtons.Clear();
        lobbyButton.SetActive(!lobbyButton.ActiveSelf);
        if (!lobbyButton.ActiveSelf)
            return;
        for (var i = 0; i < testbuttons; i++)
        {
            var item = menuItem();
            item.Label.Value = "New button";
            // Each item sits ItemHeight further from the first: with i = 2 its Y is the item's own
            // Y less 84.
            lobbyButton.Add(item.At(0, item.Object.Y - ItemHeight * i));
            dropMenuButtons.Add(item);
        }
    }
}
