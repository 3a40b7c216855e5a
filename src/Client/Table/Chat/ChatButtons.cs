namespace Poker.Client.Table;

/// <summary>A quick phrase: adds its caption to the message being written.</summary>
public sealed class PlayerChatButton : ClickHandler
{
    public static event Action<string>? OnClick;

    public override void Click() => OnClick?.Invoke(Object.Require<Text>().Value);
}

/// <summary>Shows or hides the dealer chat.</summary>
public sealed class OpenDillerChatButton : ClickHandler
{
    public override void Click() => PopupViewManager.Instance.ShowDillerChat();
}

/// <summary>Shows or hides the player chat.</summary>
public sealed class OpenPlayerChatButton : ClickHandler
{
    public override void Click() => PopupViewManager.Instance.ShowPlayerChat();
}

/// <summary>Keeps clicks from the seats behind a chat panel while that panel is shown.</summary>
public sealed class ChatCollider : Component
{
    public enum Chat { Player, Diller }

    public required SceneObject boxCollider;
    public required Chat chat;

    protected override void OnEnable()
    {
        if (chat == Chat.Player)
            Joined.Hub.OnShowPlayerChat += OnShowChatHandler;
        else
            Joined.Hub.OnShowDillerChat += OnShowChatHandler;
    }

    protected override void OnDisable()
    {
        Joined.Hub.OnShowPlayerChat -= OnShowChatHandler;
        Joined.Hub.OnShowDillerChat -= OnShowChatHandler;
    }

    void OnShowChatHandler(bool enable) => boxCollider.SetActive(enable);
}
