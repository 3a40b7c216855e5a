/*
 * Opens, fills and closes the menu of one seat. SetActiveMenu swaps the opener for the menu, and
 * Enable picks the items from the player's id and the user's buddy and ignore lists. A new touch,
 * even one on an item, starts CloseMenu, which swaps them back after a delay. The player is looked
 * up through the parent seat each time, so the menu follows whoever sits there.
 */
namespace Poker.Client.Table;

/// <summary>The menu on another player's seat: gift, profile, buddy and chat block. Any touch closes it.</summary>
public sealed partial class UserMenuController : Component
{
    const double CloseDelay = 0.3;

    public required Button OpenUserMenuButton;
    public required Button sendGiftButton;
    public required Button openProfileButton;
    public required Button addToBuddyButton;
    public required Button removeFromBuddyButton;
    public required Button blockInChat;
    public required Button unBlockInChat;

    public bool isOpen => Object.IsActive;

    public UserViewController? userController => Object.GetInParents<UserViewController>();

    /// <summary>
    /// Falls back to 0 when there is no seat above the menu.
    /// </summary>
    int PlayerId => userController?.userId ?? 0;

    public void SetActiveMenu()
    {
        ShowOpener(false);
        Enable();
        Object.SetActive(true);
    }

    /// <summary>Offers the items that apply to this player.</summary>
    public void Enable()
    {
        // The profile button is not switched here, so it stays available on the user's own seat
        // too.
        var isOther = !Joined.IsOwn(PlayerId);
        var isBuddy = UserData?.blist?.Contains(PlayerId) == true;
        var isIgnored = FindIgnored(PlayerId) is not null;
        sendGiftButton.Object.SetActive(isOther);
        addToBuddyButton.Object.SetActive(isOther && !isBuddy);
        removeFromBuddyButton.Object.SetActive(isOther && isBuddy);
        blockInChat.Object.SetActive(isOther && !isIgnored);
        unBlockInChat.Object.SetActive(isOther && isIgnored);
    }

    protected override void OnCreate()
    {
        sendGiftButton.Clicked += SendGift;
        openProfileButton.Clicked += OpenProfile;
        addToBuddyButton.Clicked += AddToBuddy;
        removeFromBuddyButton.Clicked += RemoveFromBuddy;
        blockInChat.Clicked += BlockInChat;
        unBlockInChat.Clicked += UnBlockInChat;
    }

    protected override void OnFrame()
    {
        if (Runtime.Input.Touch == TouchPhase.Began)
            Run(CloseMenu());
    }

    IEnumerable<Wait> CloseMenu()
    {
        // A tap of 0.1 seconds closes the menu 0.3 seconds after it began; a press of one second
        // keeps it open until the release.
        yield return Wait.Seconds(CloseDelay);

        // An item counts as clicked on the release, which a slow click must still find it for.
        while (Runtime.Input.Touch == TouchPhase.Held)
            yield return Wait.Frame;
        ShowOpener(true);
        Object.SetActive(false);
    }

    void ShowOpener(bool shown)
    {
        OpenUserMenuButton.Interactable = shown;
        OpenUserMenuButton.Object.SetActive(shown);
    }
}
