/*
 * Plays effects through the AudioManager and reads from the simulated device which clips started
 * or were stopped. Delays and clip lengths run on game time, which Wait moves forward. Where the
 * started clips are compared, Forget first drops those of the login.
 */
namespace Poker.Client.Tests.Core;

public sealed class SoundTests
{
    const AudioClipName Ticking = AudioClipName.Zr_poker_SecondsLeft;

    static AudioManager Audio => AudioManager.Instance;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 2)]
    public void The_user_s_volume_decides_whether_effects_sound(int volume, int played)
    {
        using var game = Driver.LoggedIn(user => user.Volume = volume);
        game.Forget();

        Audio.PlaySFX_WithoutStop(AudioClipName.Chips);
        Audio.PlaySFX_WithStop(Ticking);
        game.Settle();

        Assert.Equal(played, game.Audio.Played.Count);
        // Vibration stays on at either volume, so muting the sound must not switch it off.
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.Vibration));
    }

    [Fact]
    public void A_delayed_effect_is_silenced_by_muting_and_by_a_change_of_screen()
    {
        using var game = Driver.LoggedIn();
        game.Forget();

        Audio.PlaySFX_WithoutStop(AudioClipName.Chips, delay: 1);
        // Muting falls within the delay of the first effect, which must stay silent even though
        // sound is back on before the check.
        Audio.State = AudioState.MuteAll;
        game.Wait(2);
        Audio.State = AudioState.PlayAll;
        Audio.PlaySFX_WithoutStop(AudioClipName.Card, delay: 1);
        Provider.Instance.ApplicationManager.LoadStartScreen();
        // Requested after the change of screen, so unlike Card it must survive.
        Audio.PlaySFX_WithoutStop(AudioClipName.Gift, delay: 1);
        game.Wait(2);

        Assert.Equal(["Gift"], game.Audio.Played);
    }

    [Fact]
    public void A_tracked_effect_can_be_stopped_after_an_earlier_playback_of_its_clip_has_ended()
    {
        using var game = Driver.LoggedIn();
        // The second playback starts at 0.6 of the clip's length and the stop comes at 1.2. The
        // first has then ended and the second is still sounding, so the end of the first must not
        // make the manager lose track of it.
        var overlap = Sounds.Clip(Ticking).Seconds * 0.6;

        Audio.PlaySFX_WithStop(Ticking);
        game.Wait(overlap);
        Audio.PlaySFX_WithStop(Ticking);
        game.Wait(overlap);
        Audio.StopSFX(Ticking);

        Assert.Equal([Ticking.ToString()], game.Audio.Stopped);
    }
}
