/*
 * Builds the menu that belongs to one seat: captioned entries in a column, inside a popover that
 * starts hidden and carries a UserMenuController and a BesideSeat. The controller also holds the
 * seat's opener button, which the caller passes in.
 */
namespace Poker.Client.Resources;

// The menu on another player's seat.
public static partial class TableTemplates
{
    static UserMenuController SeatMenu(Button opener)
    {
        var menu = new UserMenuController
        {
            OpenUserMenuButton = opener,
            openProfileButton = Item(MaterialIconKind.AccountCircle, "Profile"),
            sendGiftButton = Item(MaterialIconKind.Gift, "Send gift"),
            addToBuddyButton = Item(MaterialIconKind.AccountPlus, "Add buddy"),
            removeFromBuddyButton = Item(MaterialIconKind.AccountMinus, "Remove buddy"),
            blockInChat = Item(MaterialIconKind.ChatRemove, "Block chat"),
            unBlockInChat = Item(MaterialIconKind.Chat, "Unblock chat"),
        };
        var items = Ui.Column(0,
            menu.openProfileButton, menu.sendGiftButton,
            menu.addToBuddyButton, menu.removeFromBuddyButton,
            menu.blockInChat, menu.unBlockInChat);
        // Opposite entries, such as adding and removing a buddy, are both in the column; nothing
        // is hidden singly here.
        Ui.Popover(items).Named("SeatMenu").Hidden().With(menu, new BesideSeat());
        return menu;

        // The area gets its size first because FlatButton measures its highlight from it.
        static Button Item(MaterialIconKind icon, string caption) => Ui.FlatButton(Ui.Area(184, Theme.TargetSize,
            Ui.Icon(icon, 22, Theme.Gold).Pinned(Edge.Left, 12),
            Ui.Text(Theme.Label.Sized(16), caption).Pinned(Edge.Left, 46)).Named(caption));
    }
}
