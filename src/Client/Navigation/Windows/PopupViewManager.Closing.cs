namespace Poker.Client.Navigation;

// Closing the current window, and removing a particular one wherever it waits.
public sealed partial class PopupViewManager
{
    /// <summary>Closes the current window and shows the one on top of the stack, or during the user's turn only makes it current.</summary>
    public void CloseGamePopup()
    {
        Discard(GetOpenedPopup());
        MakeCurrent(stack.FindLast(window => window.IsAlive()), show: !IsUsersTurn);
    }

    public void ClosePopup() => CloseGamePopup();

    public void CloseNotPopUps() => CloseGamePopup();

    /// <summary>Closes the current window, whatever its kind.</summary>
    public void CloseNotPopUp(WindowType type) => CloseGamePopup();

    public void OpenNextWinner() => CloseGamePopup();

    public void RemovePopupFromStackFromType(WindowType type) => Remove(Managed(type).FirstOrDefault());

    public void CloseUserProfile() => RemovePopupFromStackFromType(WindowType.ProfileRoot);

    public void CloseTableCasher() => RemovePopupFromStackFromType(WindowType.SitIn);

    public void ClosePvPGameRequestWait() => RemovePopupFromStackFromType(WindowType.PvPGameRequest_Wait);

    public void RemoveBuddyRequestPopup(string senderId) =>
        Remove(Managed(WindowType.Buddy_Request).FirstOrDefault(window => window.GetInChildren<BuddyRequstPopUp>()?.senderId == senderId));

    public void RemovePvpRequestPopup(string senderId) => Remove(Managed(WindowType.PvPGameRequest)
        .LastOrDefault(window => window.GetInChildren<PvpGameRequestPopUp>()?.receivers.Contains(senderId) == true));

    /// <summary>Forgets the waiting windows without destroying them.</summary>
    public void ClearPopupStack() => stack.Clear();

    /// <summary>Destroys every window but the Sit'n'Go results.</summary>
    public void ClearGamePopupsList()
    {
        var hadCurrent = GetOpenedPopup() is not null;
        gamePopUpHolder.ToList().ForEach(Discard);
        openedType.Clear();
        if (hadCurrent && GetOpenedPopup() is null)
            Hub.ShowPopup(false);
    }

    /// <summary>Clears the windows away for a pause, unless a Facebook login from one of them caused it.</summary>
    public void OnSleepHandler(bool sleep)
    {
        if (!sleep)
            return;
        var application = Provider.Instance.ApplicationManager;
        if (application.loginAndPost)
            application.loginAndPost = false;
        else
            ClearGamePopupsList();
    }

    /// <summary>Removing a window that only waits leaves the current one as it is.</summary>
    void Remove(SceneObject? window)
    {
        if (window is null)
            return;
        Discard(window);
        if (GetOpenedPopup() is null)
            MakeCurrent(gamePopUpHolder.FindLast(other => other.IsAlive()) ?? stack.FindLast(other => other.IsAlive()), show: !IsUsersTurn);
    }

    void MakeCurrent(SceneObject? window, bool show)
    {
        openedGamePopup = window;
        stack.RemoveAll(other => other == window || other.IsDestroyed);
        if (window is not null && (show || KindOf(window).IsNeverHidden))
            window.SetActive(true);
        else
            Hub.ShowPopup(false);
    }

    void Discard(SceneObject? window)
    {
        if (window is null)
            return;
        gamePopUpHolder.Remove(window);
        stack.Remove(window);
        CheckOpenedType(KindOf(window));
        window.Destroy();
    }
}
