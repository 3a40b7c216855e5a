namespace Poker.Client.Resources;

// The two chats open down the left edge, where they leave the board, the user's cards and the actions free.
public static partial class TableTemplates
{
    const float ChatWidth = 340;
    const float ChatPadding = 12;

    static readonly string[] QuickPhrases = ["Hello!", "Good luck", "Nice hand", "Thanks", "Well done", "Wow!"];

    static DillerChat DealerChatPanel()
    {
        var log = Ui.Paragraph(Theme.Small.Sized(15).Left, width: ChatWidth - 20);
        log.IsRich = true;
        var scroll = Ui.ScrollView(ChatWidth, 190, log);
        var panel = ChatPanel("Dealer", ChatCollider.Chat.Diller, new OpenDillerChatButton(), scroll);
        var chat = new DillerChat { scroll = scroll, text = log, m_view = panel.m_view };
        panel.Named("DillerChat").Pinned(Edge.TopLeft, CornerMargin, CornerMargin + CornerPitch).With(chat);
        return chat;
    }

    static PlayerChat PlayerChatPanel()
    {
        var phrases = QuickPhrases
            .Select(phrase => Ui.SmallButton(phrase, width: (ChatWidth - 12) / 3).With(new PlayerChatButton()).Object);
        return ChatPanel("Chat", ChatCollider.Chat.Player, new OpenPlayerChatButton(), Ui.Grid(3, 6, phrases))
            .Named("PlayerChat")
            .Pinned(Edge.BottomLeft, CornerMargin, StripMargin + CornerPitch);
    }

    /// <summary>A panel with a title, its content, and a line to write in.</summary>
    static PlayerChat ChatPanel(string title, ChatCollider.Chat kind, ClickHandler close, SceneObject content)
    {
        var input = Ui.Input("Say something…", ChatWidth - Theme.TargetSize - Theme.SmallGap);
        input.MaxLength = 200;
        var send = Ui.IconButton(MaterialIconKind.Send, Tone.Green).Named("Send");
        var panel = Ui.Column(6, PanelHeader(title, ChatWidth, close), content, Ui.Row(Theme.SmallGap, input, send), Ui.Area(0, 2))
            .Padded(ChatPadding, 4)
            .On(FloatingPanel);
        var collider = Ui.Area(panel.Size.X, panel.Size.Y).With(new Blocker()).Pinned(Edge.Centre).AtDepth(1);
        var chat = new PlayerChat { inputText = input, button = send, m_view = new Group() };
        panel.Add(collider).With(chat.m_view, chat, new ChatCollider { chat = kind, boxCollider = collider });
        return chat;
    }

    static Box FloatingPanel => Theme.PanelBox with { Shadow = 8 };

    static SceneObject PanelHeader(string title, float width, ClickHandler close) => Ui.Area(width, Theme.TargetSize,
        Ui.Text(Theme.Heading, title).Pinned(Edge.Left, 6),
        Ui.CloseButton().With(close).Pinned(Edge.Right));
}
