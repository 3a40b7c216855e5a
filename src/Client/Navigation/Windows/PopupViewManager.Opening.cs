namespace Poker.Client.Navigation;

// Opening is deferred: a window appears at the end of the frame at the earliest, and not while the table shows a hand's result.
public sealed partial class PopupViewManager
{
    /// <summary>The kinds whose opening sound is still due, once for each window.</summary>
    readonly List<WindowType> openedType = [];

    static bool TableShowsResult => RoomGameManager.Instance is { gameState: GameState.ViewResult };

    public void OpenPopup(WindowType type)
    {
        Log.Info("<color=red>Open popup with type</color> " + type);
        Request(type, payload: null);
    }

    /// <summary>Opens a window with a payload. A slot that a server left out reaches the window as "".</summary>
    public void OpenPopup(WindowType type, WindowState state, params string?[] msg)
    {
        Log.Info("<color=red>Open popup with message</color> ");
        Request(type, new Payload(state, [.. msg.Select(slot => slot ?? "")]));
    }

    public void ShowMessage(string? text) => OpenPopup(WindowType.ViewMessage, WindowState.Null, text);

    void Request(WindowType type, Payload? payload)
    {
        openedType.Add(type);
        Run(Open(type, payload));
        if (MenuButtonController.Instance is { isActive: false } menu)
            menu.HidePanel();
        OpenOptions.CloseAll();
    }

    IEnumerable<Wait> Open(WindowType type, Payload? payload)
    {
        if (type.WaitsForHandResult(payload is not null))
        {
            while (TableShowsResult)
                yield return Wait.EndOfFrame;
        }
        yield return Wait.EndOfFrame;

        // One lost connection fails many requests.
        if (type == WindowType.ConnectionError && ContainPopup(type))
        {
            CheckOpenedType(type);
            yield break;
        }
        if (payload is null && type is WindowType.GiftsShop or WindowType.ProfileRoot)
            RemovePopupFromStackFromType(type);
        Create(type, payload);

        if (IsUsersTurn)
            HideGamePopup();
        else
            AnnounceCurrent();
    }

    void Create(WindowType type, Payload? payload)
    {
        if (Templates.GetPopUp(type) is not { } window)
            return;
        try
        {
            if (payload is not null)
                window.GetInChildren<IPopUpMsg>()?.InitMessage(payload.State, payload.Slots);
        }
        finally
        {
            // Even a window that failed on its payload covers the screen, so its close button has to work.
            Place(window, type);
        }

        CheckPopupList();

        // A Sit'n'Go result outlives the table that it was won at.
        if (payload is not null || type != WindowType.SNG_Winner)
            gamePopUpHolder.Add(window);
    }

    void Place(SceneObject window, WindowType type)
    {
        if (GetOpenedPopup() is { } current)
        {
            if (!GoesInFront(type, current))
            {
                AddToStack(window);
                return;
            }
            if (current.IsAlive())
                AddToStack(current);
        }
        openedGamePopup = window;
    }

    /// <summary>The way out of a lost session must not wait behind a window that the table hides, whichever of them came first.</summary>
    bool GoesInFront(WindowType type, SceneObject current)
    {
        var oneIsHidden = type.IsNeverHidden != KindOf(current).IsNeverHidden && (IsUsersTurn || !current.ActiveSelf);
        return oneIsHidden ? type.IsNeverHidden : !CheckTypeAndClose(type);
    }

    void AddToStack(SceneObject window)
    {
        stack.Add(window);
        window.SetActive(false);
    }

    /// <summary>
    /// Whether the kind queues behind the current window. A club page also closes the one that led to it, since they would pile up if
    /// going back and forth left each on the stack.
    /// </summary>
    bool CheckTypeAndClose(WindowType type)
    {
        switch (type)
        {
            case WindowType.ProClubManager_StartPage:
                Discard(Managed(WindowType.ProClubManager_FindClub).FirstOrDefault());
                break;
            case WindowType.ProClubManager_FindClub:
                Discard(Managed(WindowType.ProClubManager_StartPage).FirstOrDefault());
                break;
            case WindowType.ViewMessage:
                var find = gamePopUpHolder.FindLastIndex(window => window.IsAlive() && Is(window, WindowType.ProClubManager_FindClub));
                var create = gamePopUpHolder.FindLastIndex(window => window.IsAlive() && Is(window, WindowType.ProClubManager_CreateClub));
                if (find >= 0 && find < create)
                    (gamePopUpHolder[find], gamePopUpHolder[create]) = (gamePopUpHolder[create], gamePopUpHolder[find]);
                break;
        }
        return !type.TakesOver;
    }

    /// <summary>Tells the others that a window is shown, and plays the current one's sound if that is still due.</summary>
    void AnnounceCurrent()
    {
        if (GetOpenedPopup() is not { } current)
            return;
        Hub.ShowPopup(true);
        PlaySound(KindOf(current));
    }

    void PlaySound(WindowType type)
    {
        if (CheckOpenedType(type))
            Play(type.Sound);
    }

    /// <summary>Strikes one due sound of the kind off; false when none was due.</summary>
    bool CheckOpenedType(WindowType type) => openedType.Remove(type);

    sealed record Payload(WindowState State, string[] Slots);
}
