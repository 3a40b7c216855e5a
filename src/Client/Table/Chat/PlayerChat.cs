namespace Poker.Client.Table;

/// <summary>A panel in which the user writes to the table. The message shows when the server sends it back.</summary>
public sealed class PlayerChat : Component
{
    public required TextInput inputText;
    public required Button button;
    public required Group m_view;

    public bool isActive => m_view.IsShown;

    public static void SendChatMsg(string msg) => Provider.Instance.ConnectionManager.SendChatMsg(msg);

    public void SetActive(bool enable)
    {
        m_view.SetShown(enable);
        if (enable)
            inputText.Focus();
        Joined.Hub.ShowPlayerChat(enable);
    }

    public void ButtonClick()
    {
        if (inputText.Value.Length == 0)
            return;
        SendChatMsg(inputText.Value);
        inputText.Value = "";

        // The dealer chat announces its own closing; the player chat's would let clicks through that panel while it is open.
        if (Object.Get<DillerChat>() is { } log)
            log.SetActive(false);
        else
            SetActive(false);
    }

    protected override void OnCreate()
    {
        button.Clicked += ButtonClick;
        inputText.Submitted += _ => ButtonClick();
    }

    protected override void OnEnable() => PlayerChatButton.OnClick += PlayerChatButton_OnClick;

    protected override void OnStart() => SetActive(false);

    protected override void OnDisable() => PlayerChatButton.OnClick -= PlayerChatButton_OnClick;

    /// <summary>Both chat panels hear every phrase, which is meant only for the one that offers it.</summary>
    void PlayerChatButton_OnClick(string msg)
    {
        if (Object.GetInChildren<PlayerChatButton>() is null)
            return;
        inputText.Value += " " + msg;
        inputText.Focus();
    }
}
