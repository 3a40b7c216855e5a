/*
 * Builds the table's options menu, the settings and help pages, and the question shown to a player
 * logged in with Facebook. SettingsPage serves two windows: SettingsWindow shows it alone, and
 * OptionsWindow puts it behind a tab beside HelpPage. Each call builds new objects, so the two
 * windows share no controls. The component that runs a page holds references to the controls laid
 * out in it, and handlers that are its instance methods can be connected only once it exists.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    const float OptionsMenuWidth = 280;

    /// <summary>The check boxes of the table's options menu.</summary>
    public static SceneObject TableOptions()
    {
        // Built ahead of the initializer because the component takes two things from this row, the
        // toggle and its label.
        var autoRebuy = OptionRow("Auto rebuy", new LeftUiCheckBoxLogic { ident = LeftUiCheckBoxLogic.Ident.AutoRebuy });
        var options = new OptionsViewController
        {
            autoRebuy = autoRebuy,
            autorebutText = autoRebuy.Label,
            blockBuddyRequest = OptionRow("Block buddy requests", new OptionsCheckbox { ident = OptionsCheckbox.Ident.BlockBuddyRequest }),
            blockTableGift = OptionRow("Block table gifts", new OptionsCheckbox { ident = OptionsCheckbox.Ident.BlockTableGift }),
            blockChat = OptionRow("Block chat", new OptionsCheckbox { ident = OptionsCheckbox.Ident.BlockChat }),
        };
        return Ui.Column(2, autoRebuy, options.blockBuddyRequest, options.blockTableGift, options.blockChat).With(options);
    }

    /// <summary>
    /// Makes a toggle from two check marks stacked in one 22 by 22 area. The checked one starts
    /// hidden, so a row reads as off until its state is set. The handler sits on the same object as
    /// the toggle, and its ident tells which option the row stands for.
    /// </summary>
    static Toggle OptionRow(string caption, ClickHandler handler)
    {
        SceneObject on = Ui.CheckMark(true).Hidden(), off = Ui.CheckMark(false);
        return Ui.Row(12, Ui.Area(22, 22, off, on), Ui.Text(Theme.Label, caption))
            .Sized(OptionsMenuWidth, Theme.TargetSize).Justified(Align.Start).Named(caption).As(new Toggle(on, off)).With(handler);
    }

    static SceneObject SettingsWindow() => Ui.Window("Settings", SettingsPage());

    static SceneObject SettingsPage()
    {
        var (sound, vibration) = (Setting(MaterialIconKind.VolumeHigh), Setting(MaterialIconKind.Vibrate));
        var facebook = Ui.Button("Facebook", ProfileSettings.FacebookLogout, Tone.Blue).Sized(Theme.BodyWidth, Theme.ButtonHeight);
        var settings = new ProfileSettings { sound = sound, vibration = vibration, facebookText = facebook.Label };
        // Setting returns the tile component, so the Button that Ui.Clickable made is looked up on
        // the tile's object. This comes after the ProfileSettings is created because both handlers
        // are its instance methods; FacebookLogout is reached through the type and needs no
        // instance.
        sound.Object.Require<Button>().OnClick(settings.OnSoundClick);
        vibration.Object.Require<Button>().OnClick(settings.OnVibrationClick);
        return Ui.Column(Theme.WideGap, Ui.Row(sound, vibration), facebook).With(settings);
    }

    static SettingTile Setting(MaterialIconKind icon)
    {
        var tile = new SettingTile
        {
            icon = Ui.Image(Art.Golden(icon), 64, 64),
            text = Ui.Text(Theme.Heading),
            onLook = Ui.SwitchLook(isOn: true),
            offLook = Ui.SwitchLook(isOn: false),
        };
        var face = Ui.Column(Theme.SmallGap, tile.icon, tile.text, tile.onLook, tile.offLook).Sized(240, 196).On(Theme.RaisedBox);
        return Ui.Clickable(face).Object.As(tile);
    }

    static SceneObject OptionsWindow()
    {
        const float Width = 640, Height = 384;
        var options = new ZelmoPoker.Options
        {
            helpButton = Ui.Tab("Help", 160),
            settingsButton = Ui.Tab("Settings", 160),
            helpPage = HelpPage(Width).Hidden(),
            settingsPage = SettingsPage().Hidden(),
        };
        // Both pages lie in the same 640 by 384 area and start hidden, so only one should be shown
        // at a time.
        var pages = Ui.Area(Width, Height, options.helpPage, options.settingsPage);
        return Ui.Window("Options", Ui.Column(20, Ui.Tabs(options.helpButton, options.settingsButton), pages)).With(options);
    }

    static SceneObject HelpPage(float width)
    {
        // Four topics of 70 and the four gaps of 12 take 328 of the 384 units OptionsWindow gives
        // the page, which leaves 56 for the button. A fifth topic would need a taller window.
        return Ui.Column(12,
            Topic(MaterialIconKind.CardsPlaying, "Texas Hold'em", "Make the best five cards from your two and the five on the table."),
            Topic(MaterialIconKind.CardsPlayingClubMultiple, "Omaha", "Use exactly two of your four cards, and three from the table."),
            Topic(MaterialIconKind.Trophy, "Sit'n'Go", "One entry fee and equal stacks. The last players left take the prizes."),
            Topic(MaterialIconKind.TimerSand, "Out of chips?", "Free ones come with your first visit each day, and with the time bonus."),
            Ui.Button("Write to support", WriteToSupport, Tone.Blue).Sized(280, Theme.ButtonHeight));

        SceneObject Topic(MaterialIconKind icon, string title, string text) => Ui.Panel(Theme.RaisedBox, width, 70,
            Ui.Image(Art.Golden(icon), 32, 32).Pinned(Edge.Left, 18),
            Ui.Column(0, Ui.Text(Theme.Label, title), Ui.Text(Theme.Small, text)).Aligned(Align.Start).Pinned(Edge.Left, 68));

        static void WriteToSupport()
        {
            // The order matters: ClosePopup names no window, so calling it after OpenPopup could
            // close the support form instead of this one.
            PopupViewManager.Instance.ClosePopup();
            PopupViewManager.Instance.OpenPopup(WindowType.SendSupportTicket);
        }
    }

    static SceneObject HelpFacebook() => Ui.Window("Facebook",
        Ui.Notice(MaterialIconKind.Facebook, Theme.Blue,
            Ui.Paragraph(Theme.Body, "You are logged in with Facebook."),
            Ui.Paragraph(Theme.Note, "Your chips stay with that account when you log out, and are there when you come back.")),
        [Ui.Button("Log out", new FacebookLogout(), Tone.Red), Ui.Button("Stay", new ClosePopup())]);
}
