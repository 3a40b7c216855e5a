/*
 * Shows the help page or the settings page of the options window. The payload's state and the
 * clicks on the two toggles all lead to SetPage, which sets toggles and pages together so that
 * they agree.
 */
namespace Poker.Client.ZelmoPoker;

/// <summary>The options window, with a help page and a settings page. The state of its payload chooses the page.</summary>
public sealed class Options : Component, IPopUpMsg
{
    public required Toggle helpButton;
    public required Toggle settingsButton;
    public required SceneObject helpPage;
    public required SceneObject settingsPage;

    public void InitMessage(WindowState state, string[] msg) => SetPage(state);

    public void SetPage(WindowState state)
    {
        // Any other state leaves the window as it stands. Null passes, and as it matches neither
        // comparison below, it hides both pages.
        if (state is not (WindowState.Null or WindowState.HelpSupport or WindowState.Settings))
            return;
        helpButton.IsOn = state == WindowState.HelpSupport;
        helpPage.SetActive(helpButton.IsOn);
        settingsButton.IsOn = state == WindowState.Settings;
        settingsPage.SetActive(settingsButton.IsOn);
    }

    public void OnHelpButtonClick() => SetPage(WindowState.HelpSupport);

    public void OnSettingsButtonClick() => SetPage(WindowState.Settings);

    protected override void OnCreate()
    {
        helpButton.Clicked += OnHelpButtonClick;
        settingsButton.Clicked += OnSettingsButtonClick;
    }
}
