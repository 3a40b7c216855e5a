/*
 * Builds the dealer's log and the player chat. Both lay out their own content and pass it to
 * ChatPanel, which adds the background, the click-blocking area and the shared components. Each
 * panel's m_view is the group that Overlays gives to the RootCanvasManager, so it must be the same
 * instance that is attached to the panel.
 */
namespace Poker.Client.Resources;

// The dealer's log opens in the top left corner, and the player chat in the strip below the seats, where it hides nothing of the hand.
public static partial class TableTemplates
{
    const float PanelPadding = 10;

    static readonly string[] QuickPhrases = ["Hello!", "Good luck", "Nice hand", "Thanks", "Wow!"];

    static DillerChat DealerChatPanel()
    {
        const float Width = 280;
        var log = Ui.Paragraph(Theme.Small.Sized(14).Left, width: Width - 20);
        log.IsRich = true;
        var scroll = Ui.ScrollView(Width, 134, log);
        // The input takes the width that the send button and one gap leave over.
        var (input, send) = (ChatInput(Width - Theme.TargetSize - Theme.SmallGap), SendButton());
        var content = Ui.Column(0,
            PanelHeader("Dealer", Width, new OpenDillerChatButton()),
            scroll,
            Ui.Row(Theme.SmallGap, input, send).Padded(0, 6));
        // ChatPanel yields a PlayerChat for the dealer's panel as well. The DillerChat is added to
        // the same object and borrows its m_view, so both refer to one group.
        var panel = ChatPanel(content.Padded(PanelPadding, 2), input, send, ChatCollider.Chat.Diller);
        var chat = new DillerChat { scroll = scroll, text = log, m_view = panel.m_view };
        panel.Named("DillerChat").Pinned(Edge.TopLeft, CornerMargin, PanelTop).With(chat);
        return chat;
    }

    static PlayerChat PlayerChatPanel()
    {
        const float Width = 508;
        const float Gap = 6;
        // One gap is added before dividing because five phrases have only four gaps: (508 + 6) / 5
        // - 6 = 96.8, and 5 * 96.8 + 4 * 6 = 508.
        var phraseWidth = (Width + Gap) / QuickPhrases.Length - Gap;
        var phrases = QuickPhrases.Select(phrase => PhraseButton(phrase, phraseWidth));
        var (input, send) = (ChatInput(Width - 2 * (Theme.TargetSize + Gap)), SendButton());

        // The cross takes the place of the chat button that it covers, so that a second click there closes the panel.
        var content = Ui.Column(Gap, Ui.Row(Gap, phrases), Ui.Row(Gap, Ui.CloseButton().With(new OpenPlayerChatButton()), input, send));
        // Moving the panel left by its own padding puts its content at CornerMargin, in line with
        // the chat button.
        return ChatPanel(content.Padded(PanelPadding, PanelPadding), input, send, ChatCollider.Chat.Player)
            .Named("PlayerChat")
            .Pinned(Edge.BottomLeft, CornerMargin - PanelPadding, PanelPadding);
    }

    static PlayerChat ChatPanel(SceneObject content, TextInput input, Button send, ChatCollider.Chat kind)
    {
        // Sized from the content, so callers must pad the content before passing it in, or the
        // padding would not be covered.
        var collider = Ui.Area(content.Size.X, content.Size.Y).With(new Blocker()).Pinned(Edge.Centre).AtDepth(1);
        var chat = new PlayerChat { inputText = input, button = send, m_view = new Group() };
        content.On(FloatingPanel).Add(collider).With(chat.m_view, chat, new ChatCollider { chat = kind, boxCollider = collider });
        return chat;
    }

    static SceneObject PhraseButton(string phrase, float width)
    {
        var button = Ui.SmallButton(phrase, width: width).With(new PlayerChatButton());
        button.Label.Style = button.Label.Style.Sized(14);
        return button;
    }

    static TextInput ChatInput(float width)
    {
        var input = Ui.Input("Say something…", width);
        // Holds for both chats, since each takes its input from here.
        input.MaxLength = 200;
        return input;
    }

    static Button SendButton() => Ui.IconButton(MaterialIconKind.Send, Tone.Green).Named("Send");

    static Box FloatingPanel => Theme.PanelBox with { Shadow = 8 };

    static SceneObject PanelHeader(string title, float width, ClickHandler close) => Ui.Area(width, Theme.TargetSize,
        Ui.Text(Theme.Heading, title).Pinned(Edge.Left, 6),
        Ui.CloseButton().With(close).Pinned(Edge.Right));
}
