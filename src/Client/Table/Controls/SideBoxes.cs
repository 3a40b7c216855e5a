namespace Poker.Client.Table;

/// <summary>Hands the automatic-rebuy or the show-muck box to the table, and stores it for the next one.</summary>
public sealed class LeftUiCheckBoxLogic : ClickHandler
{
    public enum Ident { AutoRebuy, ShowMuck }

    public required Ident ident;

    public override void Click() => Click(Object.Require<Toggle>());

    public void Click(Toggle button)
    {
        if (ident == Ident.AutoRebuy)
        {
            RoomGameManager.Instance?.SetAutoRebuyState(button.IsOn);
            LeftUIController.SaveAutoreBuy(button.IsOn);
        }
        else
        {
            RoomGameManager.Instance?.SetShowMuckState(!button.IsOn);
            LeftUIController.SaveShowMuck(button.IsOn);
        }
    }
}

/// <summary>Sends sit out or sit back when the sit-out box changes.</summary>
public sealed class SitOutButton : Component
{
    public static void OnToggle(Toggle toggle)
    {
        if (LeftUIController.Instance is { sitOutIsInit: true })
            RoomGameManager.Instance?.SetSitOut(toggle.IsOn);
    }

    protected override void OnCreate()
    {
        var toggle = Object.Require<Toggle>();
        toggle.Changed += _ => OnToggle(toggle);
    }
}

/// <summary>Unticks and hides the sit-out box under it when the user stops playing, which needs no sit back.</summary>
public sealed class SitOutCheckBox : Component
{
    protected override void OnCreate() => Joined.Hub.OnMessage += OnMessage;

    protected override void OnDestroy() => Joined.Hub.OnMessage -= OnMessage;

    void OnMessage(object? sender, MessageData data)
    {
        if (data.message != IncommingMessage.StopPlaying || !Joined.IsOwn(data.userId) || !Object.IsActive)
            return;
        Object.GetInChildren<Toggle>()?.SetSilently(false);
        Object.SetActive(false);
    }
}
