/*
 * Keeps the switch and the AudioManager in step: enabling copies the audio state to the button,
 * and from then on the button's events set the audio state.
 */
namespace Poker.Client.ZelmoPoker;

/// <summary>Makes a <see cref="SwitchButton"/> turn the sound on and off.</summary>
public sealed class SoundSwitch : Component
{
    public required SwitchButton button;

    public void InitButton()
    {
        // In any other audio state the switch keeps the position it has.
        if (AudioManager.Instance.State is AudioState.PlayAll or AudioState.MuteAll)
            button.SetOnState(AudioManager.Instance.State == AudioState.PlayAll);
    }

    public void SetOn() => AudioManager.Instance.State = AudioState.PlayAll;

    public void SetOff() => AudioManager.Instance.State = AudioState.MuteAll;

    protected override void OnEnable()
    {
        InitButton();
        button.OnSetOffState += SetOff;
        button.OnSetOnState += SetOn;
    }

    /// <summary>
    /// Unsubscribing here keeps a later enable from attaching the handlers twice.
    /// </summary>
    protected override void OnDisable()
    {
        button.OnSetOffState -= SetOff;
        button.OnSetOnState -= SetOn;
    }
}
