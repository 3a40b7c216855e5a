namespace Poker.Client.Table;

/// <summary>The sit-out and show-muck boxes, and the stored choices of show muck and automatic rebuy.</summary>
public sealed class LeftUIController : SingletonCustom<LeftUIController>
{
    public required Toggle showMuck;
    public required Toggle sitOut;

    /// <summary>False until the table has given the sit-out box its first value, which must not send a request.</summary>
    public bool sitOutIsInit;

    public static bool GetAutorebuy() => Runtime.Preferences.GetInt(PreferenceKeys.AutoreBuy) != 0;

    public static bool GetShowMuck() => Runtime.Preferences.GetInt(PreferenceKeys.ShowMuck) != 0;

    public static void SaveAutoreBuy(bool isOn) => Runtime.Preferences.Set(PreferenceKeys.AutoreBuy, isOn ? 1 : 0);

    public static void SaveShowMuck(bool isOn)
    {
        Log.Info("save: " + isOn);
        Runtime.Preferences.Set(PreferenceKeys.ShowMuck, isOn ? 1 : 0);
    }

    public void EnableDafaultCheckBoxes()
    {
        if (!Joined.IsSitnGo)
            RoomGameManager.Instance?.SetAutoRebuyState(GetAutorebuy());
        CheckShowMuck(GetShowMuck());
    }

    public void CheckShowMuck(bool check)
    {
        showMuck.SetSilently(check);
        RoomGameManager.Instance?.SetShowMuckState(!check);
    }

    /// <summary>Shows what the table says without asking the server for it, which only the user's own click does.</summary>
    public void CheckSitOut(bool check)
    {
        sitOut.SetSilently(check);
        sitOutIsInit = true;
    }

    /// <summary>A user who sits out keeps the box, since it is the way back.</summary>
    public void DisableSitout()
    {
        if (Joined.OwnSeat?.playerState is not (PlayerState.SitOut or PlayerState.SitOutNextRound))
            DisableAllCheckboxes();
    }

    /// <param name="enable">The user sits out, and needs the box to come back however few are left playing.</param>
    public void EnableSitoutChecbox(bool enable)
    {
        sitOut.Object.SetActive(!Joined.IsSitnGo && (enable || Joined.Game.takenPlaces > 1));
        if (enable && !Joined.IsSitnGo)
            CheckSitOut(true);
    }

    public void DisableAllCheckboxes()
    {
        CheckSitOut(false);
        sitOut.Object.SetActive(false);
    }

    public void EnableAndResetSitOutCheckbox()
    {
        var offered = !Joined.IsSitnGo && Joined.PlayerCount > 1;
        sitOut.Object.SetActive(offered);
        if (offered)
            CheckSitOut(false);
    }

    protected override void OnStart() => EnableDafaultCheckBoxes();
}
