namespace Poker.Client.Core;

/// <summary>What may sound. The user's switches choose between the first and the last.</summary>
public enum AudioState { PlayAll, PlayMusic, PlaySFX, MuteMusic, MuteSFX, MuteAll }

/// <summary>Plays the sound effects: one-shots that run their course, and tracked ones that can be stopped by clip.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    readonly List<Sounding> playlist = [];
    AudioState state;

    public AudioState State
    {
        get => state;
        set
        {
            state = value;
            if (state == AudioState.MuteAll)
                Stop(_ => true);
        }
    }

    /// <summary>Takes the state from the user's settings, which have just arrived.</summary>
    public void Init()
    {
        if (!Runtime.Preferences.Has(PreferenceKeys.Vibration))
            Runtime.Preferences.Set(PreferenceKeys.Vibration, 1);
        state = DirectoryHolder.Instance.userData.settings?.volume == 0 ? AudioState.MuteAll : AudioState.PlayAll;
    }

    public bool CanPlaySFX() => state is AudioState.PlayAll or AudioState.PlaySFX or AudioState.MuteMusic;

    /// <summary>The state counts when the delay has passed, not when the effect is asked for.</summary>
    public void PlaySFX_WithoutStop(AudioClipName name, float delay = 0) => After(delay, () => Play(name, isTracked: false));

    public void PlaySFX_WithStop(AudioClipName name) => Play(name, isTracked: true);

    public void StopSFX(AudioClipName name) => Stop(sounding => sounding.IsTracked && sounding.Name == name);

    /// <summary>Silences what sounds and what is still due.</summary>
    public void ResetSount()
    {
        StopTasks();
        playlist.Clear();
        Runtime.Audio.StopAll();
    }

    void Play(AudioClipName name, bool isTracked)
    {
        if (!CanPlaySFX() || name == AudioClipName.Mute || Runtime.IsHidden && !CallsBack(name))
            return;
        var clip = Sounds.Clip(name);
        var sounding = new Sounding(name, isTracked, Runtime.Audio.Play(clip));
        playlist.Add(sounding);
        After(clip.Seconds, () => playlist.Remove(sounding));
    }

    /// <summary>The sounds that a player who minimised the window to wait wants to hear: his turn, and its time running out.</summary>
    static bool CallsBack(AudioClipName name) =>
        name is AudioClipName.Zr_poker_YourTurn or AudioClipName.Zr_poker_SecondsHalf or AudioClipName.Zr_poker_SecondsLeft;

    void Stop(Predicate<Sounding> matches)
    {
        playlist.FindAll(matches).ForEach(sounding => sounding.Playback.Stop());
        playlist.RemoveAll(matches);
    }

    sealed record Sounding(AudioClipName Name, bool IsTracked, IPlayback Playback);
}
