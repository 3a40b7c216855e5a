/*
 * Ties window types to the methods that build them. Register passes the methods themselves, not
 * built objects: StartScreen and Lobby as roots, the others as pop-ups. A template added here
 * needs its own entry with its WindowType.
 */
namespace Poker.Client.Resources;

/// <summary>The templates of the start screen, the lobby and their windows.</summary>
public static partial class NavigationTemplates
{
    internal static void Register(TemplateCatalog catalog)
    {
        catalog.Root(WindowType.StartScreen, StartScreen);
        catalog.Root(WindowType.Lobby, Lobby);
        catalog.PopUp(WindowType.Jackpot, JackpotWindow);
        catalog.PopUp(WindowType.BuyVipMessage, BuyVipMessage);
        catalog.PopUp(WindowType.BuyVipAllInMessage, BuyVipAllInMessage);
        catalog.PopUp(WindowType.CreateRoom, CreateRoomWindow);
        catalog.PopUp(WindowType.JoinPrivateRoom, JoinPrivateRoomWindow);
        catalog.PopUp(WindowType.PvPGameRequest, DuelRequest);
        catalog.PopUp(WindowType.PvPGameRequest_Wait, DuelWait);
    }
}
