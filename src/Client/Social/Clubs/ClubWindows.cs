namespace Poker.Client.Social;

/// <summary>What the four club windows share.</summary>
static class ClubWindows
{
    /// <summary>The clubs, badges or members on one page.</summary>
    public const int PageSize = 4;

    public static Club? OwnClub => DirectoryHolder.Instance.userData.club;

    /// <summary>Opens the start page after the user's club has changed. The other club windows are out of date by then, and go.</summary>
    public static void ReturnToStartPage()
    {
        // Windows are looked up by a part of their name, and the manager's name is part of all four.
        var windows = PopupViewManager.Instance;
        while (windows.ContainPopup(WindowType.ProClubManager))
            windows.RemovePopupFromStackFromType(WindowType.ProClubManager);
        windows.OpenPopup(WindowType.ProClubManager_StartPage);
    }
}
