/*
 * Builds the windows for creating a room and for joining a private one. Each method first makes a
 * controller that owns the inputs and texts, then lays these out and attaches the controller to
 * the window. The buttons have handlers of their own, while submitting an input calls the
 * controller directly. Stepper serves the values that are picked with arrows and not typed.
 */
namespace Poker.Client.Resources;

public static partial class NavigationTemplates
{
    static SceneObject CreateRoomWindow()
    {
        // Two halves and the gap between them add up to the full width, so the paired fields end
        // level with the blinds stepper.
        const float Width = 580, Half = (Width - Theme.Gap) / 2;
        var window = new CreateRoomController
        {
            roomName = Ui.Input("Name your table", Half),
            password = PasswordInput("Leave empty for none", Half),
            smallBets = Ui.Text(Theme.Money.Sized(20)),
            playerCount = Ui.Text(Theme.Heading),
            speed = Ui.Text(Theme.Heading),
        };
        window.roomName.MaxLength = 30;
        // Hooked up after the initializer, since the handlers refer to the controller itself.
        // Submitting either field creates the room without a click on the button.
        window.roomName.Submitted += _ => window.CreateRoom();
        window.password.Submitted += _ => window.CreateRoom();

        var body = Ui.Column(20,
            Ui.Row(Ui.Field("Room name", window.roomName), Ui.Field("Password", window.password)),
            Stepper("Blinds and buy-in", window.smallBets, Width, direction => new InitBetsButton(direction)),
            Ui.Row(
                Stepper("Seats", window.playerCount, Half, direction => new InitPlayersCountButton(direction)),
                Stepper("Speed", window.speed, Half, direction => new InitSpeedButton(direction))));
        return Ui.Window("Create room", body,
                buttons: [Ui.Button("Cancel", new ClosePopup()), Ui.Button("Create", new CreateRoomButton(), Tone.Green)])
            .With(window);
    }

    static SceneObject JoinPrivateRoomWindow()
    {
        var window = new JoinPrivateRoomController
        {
            roomName = Ui.Text(Theme.Heading).Sized(Theme.BodyWidth),
            password = PasswordInput("Enter the password", Theme.BodyWidth),
        };
        window.password.Submitted += _ => window.Join();
        return Ui.Window("Private room",
                body: Ui.Notice(MaterialIconKind.KeyVariant, Theme.Gold, window.roomName, Ui.Field("Password", window.password)),
                buttons: [Ui.Button("Cancel", new ClosePopup()), Ui.Button("Join", new JoinPrivateRoom(), Tone.Green)])
            .With(window);
    }

    static TextInput PasswordInput(string placeholder, float width)
    {
        var input = Ui.Input(placeholder, width);
        input.IsPassword = true;
        return input;
    }

    /// <summary>A value between two arrows.</summary>
    static SceneObject Stepper(string caption, Text value, float width, Func<ButtonDirection, ClickHandler> arrow)
    {
        // The value gets 120 less than the width, which leaves 60 on either side for an arrow: at
        // 580 it is 460 wide.
        return Ui.Field(caption, Ui.Panel(Theme.InsetBox with { Radius = Box.Round }, width, 56,
            Arrow(MaterialIconKind.ChevronLeft, ButtonDirection.Left).Named(caption + " down").Pinned(Edge.Left, 5),
            value.Sized(width - 120),
            Arrow(MaterialIconKind.ChevronRight, ButtonDirection.Rigt).Named(caption + " up").Pinned(Edge.Right, 5)));

        // The factory runs once for each direction, so the two buttons do not share a handler.
        Button Arrow(MaterialIconKind icon, ButtonDirection direction) => Ui.IconButton(icon, Tone.Neutral).With(arrow(direction));
    }
}
