/*
 * Turns a choice of lobby tab into a room list. A permitted click on a RoomButtons reaches
 * SendRooms, which records the tab, tells the ApplicationManager what kind of room is being
 * browsed, and has RoomsViewManager ask for the matching list. A click refused for want of VIP
 * status changes none of that.
 */
using static Poker.Client.Navigation.RoomsViewManager;

namespace Poker.Client.Navigation;

/// <summary>The lobby's tab bar.</summary>
public sealed class RoomButtonController : SingletonCustom<RoomButtonController>
{
    /// <summary>
    /// SendRooms looks its tab up here before it asks for the list, so a tab without an entry
    /// throws and no list is requested.
    /// </summary>
    public required IReadOnlyDictionary<Rooms, Toggle> tabs;
    public required Text MinOrFeeText;
    public required Text MaxOrPrizeText;
    public required Button MaxOrPrizeButton;

    Rooms currentRuums;

    static ApplicationManager Application => Provider.Instance.ApplicationManager;

    public Rooms GetCurrentRoom() => currentRuums;

    public void SendRooms(Rooms tab)
    {
        // All-in counts as a VIP room kind but has its own list state. Highroller has no arm and
        // falls through to the public rooms.
        var (kind, list) = tab switch
        {
            Rooms.Private => (CurrentRoom.Private, VievState.Private),
            Rooms.Vip => (CurrentRoom.Vip, VievState.Vip),
            Rooms.AllIn => (CurrentRoom.Vip, VievState.AllIn),
            Rooms.SitnGo => (CurrentRoom.SitnGo, VievState.Sitngo),
            _ => (CurrentRoom.Public, VievState.Public),
        };
        currentRuums = tab;
        Application.isAllInRoom = tab == Rooms.AllIn;
        // While a duel is being arranged, the tab and its list change but the room kind is kept.
        if (!Application.IsArrangingDuel)
            Application.currentRoom = kind;

        MarkCurrentTab();
        ShowPriceHeaders(isSitnGo: tab == Rooms.SitnGo);
        RoomsViewManager.Instance?.InitRooms(list);
    }

    public void MarkCurrentTab() => tabs[currentRuums].SetSilently(true);

    protected override void OnStart() => SendRooms(Application.currentRoom == CurrentRoom.SitnGo ? Rooms.SitnGo : Rooms.Public);

    void ShowPriceHeaders(bool isSitnGo)
    {
        (MinOrFeeText.Value, MaxOrPrizeText.Value) = isSitnGo ? ("FEE", "PRIZE") : ("MIN", "MAX");
        MaxOrPrizeButton.Interactable = !isSitnGo;

        // The prizes cannot be sorted, but their heading must stay readable.
        MaxOrPrizeButton.Object.Opacity = 1;
    }
}

/// <summary>One tab of the lobby.</summary>
public sealed class RoomButtons : ClickHandler
{
    public required Rooms room;

    public override void Click()
    {
        if (room is Rooms.Vip or Rooms.AllIn && PlayerHolder.Instance.userInfo.vip < 1)
        {
            PopupViewManager.Instance.OpenPopup(room == Rooms.Vip ? WindowType.BuyVipMessage : WindowType.BuyVipAllInMessage);
            // currentRuums still names the old tab, so this moves the mark back to it.
            RoomButtonController.Instance?.MarkCurrentTab();
            return;
        }
        RoomButtonController.Instance?.SendRooms(room);
    }
}
