namespace Poker.Client.Account;

/// <summary>The settings of sound, which the server keeps, and of vibration, which the device keeps.</summary>
public sealed class ProfileSettings : Component
{
    public required SettingTile sound;
    public required SettingTile vibration;
    public required Text facebookText;

    State soundState;
    State vibrationState;

    /// <summary>The state of one setting.</summary>
    public enum State { On, Off }

    public void OnSoundClick()
    {
        SetSoundState(soundState == State.On ? State.Off : State.On);
        SwitchSound(soundState == State.On);
    }

    /// <summary>Switches the sound and keeps the choice with the account, so that every switch and the next login agree on it.</summary>
    public static void SwitchSound(bool isOn)
    {
        AudioManager.Instance.State = isOn ? AudioState.PlayAll : AudioState.MuteAll;
        DirectoryHolder.Instance.userData?.settings?.volume = isOn ? 100 : 0;
        Provider.Instance.ConnectionManager.VolumeRequest(isOn);
    }

    public void OnVibrationClick() => SetVibratiomState(vibrationState == State.On ? State.Off : State.On, save: true);

    public static void FacebookLogout()
    {
        if (!LoginTypes.IsFacebook)
        {
            LoginWithFacebook.Logout();
            return;
        }

        // The new window waits its turn, which would not come while the profile that opened the settings is still there.
        var windows = PopupViewManager.Instance;
        windows.OpenPopup(WindowType.HelpFacebook);
        windows.ClosePopup();
        windows.CloseUserProfile();
    }

    protected override void OnEnable()
    {
        Log.Info("AudioManager.Instance.State: " + AudioManager.Instance.State);
        SetSoundState(AudioManager.Instance.State == AudioState.PlayAll ? State.On : State.Off);
        SetVibratiomState(Runtime.Preferences.GetInt(PreferenceKeys.Vibration) != 0 ? State.On : State.Off, save: false);
        facebookText.Value = LoginTypes.IsFacebook ? "Facebook account" : "Log in with Facebook";
    }

    void SetSoundState(State state)
    {
        soundState = state;
        sound.Show("Sound", state);
    }

    void SetVibratiomState(State state, bool save)
    {
        vibrationState = state;
        vibration.Show("Vibration", state);
        if (save)
            Runtime.Preferences.Set(PreferenceKeys.Vibration, state == State.On ? 1 : 0);
    }
}

/// <summary>Shows whether one setting is on.</summary>
public sealed class SettingTile : Component
{
    const float OffOpacity = 0.37f;

    public required Text text;
    public required Image icon;
    public required SceneObject onLook;
    public required SceneObject offLook;

    public void Show(string setting, ProfileSettings.State state)
    {
        var isOn = state == ProfileSettings.State.On;
        text.Value = $"{setting} {state}";
        icon.Object.Opacity = isOn ? 1 : OffOpacity;
        onLook.SetActive(isOn);
        offLook.SetActive(!isOn);
    }
}

/// <summary>Opens the settings. A profile that was opened from the leaderboard gives way for good.</summary>
public sealed class ProfileSettingsButton : ClickHandler
{
    public override void Click()
    {
        var windows = PopupViewManager.Instance;
        windows.OpenPopup(WindowType.Settings);
        if (windows.ContainPopup(WindowType.Leaderboard))
            windows.RemovePopupFromStackFromType(WindowType.ProfileRoot);
    }
}
