/*
 * Ties each social window type to the method that builds its scene. Register hands the catalog the
 * methods themselves, not finished windows, and the builders are spread over the parts of this
 * partial class. A window type may be entered again with a skin, which keeps the variants apart.
 */
namespace Poker.Client.Resources;

/// <summary>The templates of the leaderboard, club, buddy and Facebook windows.</summary>
public static partial class SocialTemplates
{
    internal static void Register(TemplateCatalog catalog)
    {
        catalog.PopUp(WindowType.Leaderboard, Leaderboard);
        catalog.PopUp(WindowType.ProClubManager_StartPage, ClubStartPage);
        catalog.PopUp(WindowType.ProClubManager_FindClub, FindClubWindow);
        catalog.PopUp(WindowType.ProClubManager_CreateClub, CreateClubWindow);
        catalog.PopUp(WindowType.ProClubManager, ClubManager);
        catalog.PopUp(WindowType.JoinBuddie, JoinBuddyWindow);
        catalog.PopUp(WindowType.Buddy_Request, BuddyRequest);
        catalog.PopUp(WindowType.Buddy_Notification, BuddyNotification);
        catalog.PopUp(WindowType.Notification, GiftNotification);
        catalog.PopUp(WindowType.PlayInvite, PlayInvite);
        catalog.PopUp(WindowType.CaptureScreen, CaptureScreen);
        catalog.PopUp(WindowType.ConnectToFacebookPopup, ConnectToFacebook);
        catalog.PopUp(WindowType.FbLogout, FacebookSession);

        // The game never takes these skins, so no player sees their windows.
        catalog.PopUp(WindowType.Leaderboard, PagedLeaderboard, GameSkinType.Casino);
        // Leaderboard has three entries, one without a skin and one for each of two skins, so the
        // skin argument is what distinguishes them.
        catalog.PopUp(WindowType.Leaderboard, OlderLeaderboard, GameSkinType.CasinoZelmo);
        catalog.PopUp(WindowType.CaptureScreen, Viewfinder, GameSkinType.Casino);
    }
}
