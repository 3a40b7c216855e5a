namespace Poker.Client.Navigation;

/// <summary>How each kind of window gets along with the others and with the table.</summary>
static class WindowRules
{
    extension(WindowType kind)
    {
        /// <summary>Pushes the current window aside, where other kinds queue behind it.</summary>
        public bool TakesOver => kind is WindowType.SitDownError or WindowType.ViewMessage or WindowType.LogOut or WindowType.FbLogout
            or WindowType.BuyChips or WindowType.ChipsShop or WindowType.GiftsShop or WindowType.SendChips or WindowType.NewChips
            or WindowType.ProfileRoot or WindowType.Settings or WindowType.Buddy_Notification or WindowType.PvPGameRequest
            or WindowType.ProClubManager or WindowType.ProClubManager_StartPage
            or WindowType.ProClubManager_FindClub or WindowType.ProClubManager_CreateClub;

        /// <summary>Is the way out of a lost session, in which the turn that would hide it never ends.</summary>
        public bool IsNeverHidden => kind is WindowType.LogOut or WindowType.ConnectionError or WindowType.CantLoginToServer
            or WindowType.Disconnect or WindowType.ServerReload or WindowType.SelectServer;

        /// <summary>Gets the user chips to play with, so it gives way to nothing but his own turn.</summary>
        public bool IsCashier => kind is WindowType.SitIn or WindowType.SitInSitnGo or WindowType.BuyChips;

        public AudioClipName Sound => kind switch
        {
            WindowType.CaptureScreen => AudioClipName.Camera,
            WindowType.DailyBonus => AudioClipName.DayliBonus,
            WindowType.GetTimeBonus => AudioClipName.TimeBonus,
            WindowType.NewGift => AudioClipName.Gift,
            WindowType.JackpotWinner => AudioClipName.Zr_poker_JackPotWinner,
            WindowType.BuyNow => AudioClipName.NoMoney,
            WindowType.NewAchievement => AudioClipName.Achievement,
            _ => AudioClipName.Alert,
        };

        public bool WaitsForHandResult(bool hasPayload) =>
            kind is not (WindowType.SitIn or WindowType.BuyChips) && (hasPayload || kind != WindowType.SNG_Winner);
    }
}
