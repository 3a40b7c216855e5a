namespace Poker.Client.Core;

// Going to the background gives up the session; coming back logs in afresh, and the server says where the user was.
public sealed partial class ApplicationManager
{
    const double ReloginDelay = 1;

    /// <summary>Set during a store purchase, whose own screens send the game to the background.</summary>
    public bool closePause;

    /// <summary>Set by a Facebook login from a window, which the pause that it causes should leave open.</summary>
    public bool loginAndPost;

    TimedTask? wakingUp;

    protected override void OnPause(bool paused)
    {
        // Only the pause is held off: a game that is asleep must wake up, whatever has begun since.
        if (paused && closePause)
            return;
        if (paused && LoginTypes.Stored == LoginTypes.None)
            Runtime.Scenes.Load(Game.StartUpScene);
        else if (paused)
            FallAsleep();
        else if (currentState == CurrentState.Sleep)
            WakeUp();
    }

#if DEBUG
    /// <summary>For trying out a pause by hand: letting go of R pauses, and holding it down resumes.</summary>
    protected override void OnFrame()
    {
        var input = Runtime.Input;
        if (input.Focus is not null)
            return;
        if (input.WasReleased(Key.R))
        {
            FallAsleep();
        }
        else if (input.WasPressed(Key.R) && currentState == CurrentState.Sleep)
        {
            WakeUp();
            MenuButtonController.Instance?.HidePanel();
        }
    }
#endif

    void FallAsleep()
    {
        wakingUp?.Stop();
        Preferences.Set(PreferenceKeys.FirebaseInit, 1);
        currentState = CurrentState.Sleep;
        Hub.SendOnSleep(true);
        Hub.ShowPopup(false);
        RoomHandler.Instance.StopAllIEnumerator();
        Provider.Instance.SocketIOManager.CloseConnection();
        Windows.DestroyWinner();
    }

    void WakeUp()
    {
        LoaderHandler(true);
        simpleLoader?.SetActive(false);
        currentState = CurrentState.Login;
        Hub.SendOnSleep(false);
        ReloadReset();
        ReloadUser();
    }

    static void ReloadReset()
    {
        ResetTableOverlays();
        Windows.OpenRequestLoader(false);
    }

    void ReloadUser()
    {
        Provider.Instance.SocketIOManager.CloseConnection();
        RemoveRoom();
        wakingUp = After(ReloginDelay, SleepOut);
    }

    void SleepOut() => ConfigurationData.Instance.InitData(ReloadConfig);

    void ReloadConfig(RequestStatus status)
    {
        if (status != RequestStatus.Done)
            return;
        Replies.pockerUser.authToken = "";
        ReloginFacebook();
    }
}
