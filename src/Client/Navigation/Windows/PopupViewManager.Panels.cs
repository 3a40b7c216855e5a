namespace Poker.Client.Navigation;

// The table's panels, which stand outside the queue of windows: the chats, the hand rankings and the Sit'n'Go waiting message.
public sealed partial class PopupViewManager
{
    public DillerChat? dillerChat;
    public PlayerChat? playerChat;

    /// <summary>The parent of the hand rankings.</summary>
    public SceneObject? canvas;

    SceneObject? handRankings;
    SceneObject? sitNgoMessage;

    /// <summary>Says how many players the table still waits for; 0 removes the message.</summary>
    public void ViewSitnGoMessage(int count)
    {
        if (count <= 0)
        {
            sitNgoMessage?.Destroy();
            return;
        }
        sitNgoMessage = sitNgoMessage.Live() ?? Templates.GetPopUp(WindowType.SitnGoMessage);
        sitNgoMessage?.Require<Text>().Value = $"Waiting for {count.ToText()} players\nGame will start when table is full";
    }

    /// <summary>Opens the hand rankings, or closes them when they are open.</summary>
    public void OpenHandRankings()
    {
        if (handRankings.IsAlive())
        {
            CloseHandRankings();
            return;
        }
        Play(AudioClipName.Alert);
        handRankings = Templates.GetPopUp(WindowType.HandRankings);
        if (handRankings is not null)
            canvas?.Add(handRankings);
    }

    public void CloseHandRankings() => handRankings?.Destroy();

    /// <summary>Shows or hides the dealer chat. Only a seated user can write in it.</summary>
    public void ShowDillerChat()
    {
        if (dillerChat is null)
            return;
        var show = !dillerChat.isActive;
        dillerChat.SetActive(show);
        if (!show)
            return;
        var writing = dillerChat.Object.Require<PlayerChat>();
        writing.inputText.Interactable = writing.button.Interactable = RoomGameManager.Instance?.playerController is not null;
        Play(AudioClipName.Alert);
    }

    /// <summary>Shows or hides the player chat, unless the chat is locked.</summary>
    public void ShowPlayerChat()
    {
        if (RoomGameManager.Instance is { LockChat: true })
        {
            Play(AudioClipName.Zr_poker_Blocked);
        }
        else if (playerChat is { isActive: false })
        {
            playerChat.SetActive(true);
            Play(AudioClipName.Alert);
        }
        else
        {
            ClosePlayerChat();
        }
    }

    public void ClosePlayerChat()
    {
        if (playerChat is { isActive: true })
            playerChat.SetActive(false);
    }

    public void ResetChats()
    {
        ClosePlayerChat();
        if (dillerChat is { isActive: true })
            dillerChat.SetActive(false);
        CloseHandRankings();
    }

    public void ClearDillerChat() => dillerChat?.Clear();

    void OnLockChat(bool enable)
    {
        if (enable)
            ClosePlayerChat();
    }

    static void Play(AudioClipName clip) => AudioManager.Instance.PlaySFX_WithoutStop(clip);
}
