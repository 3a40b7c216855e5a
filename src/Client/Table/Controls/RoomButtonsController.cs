/*
 * Turns clicks on the table's buttons into requests to the server, a menu event or a sit-down
 * check. Each button passes its name to the singleton, whose switch picks the action. Visibility
 * has two levels: the group shows the whole bar, and each button is switched on or off by itself.
 * Both start hidden; the hub's show-room event brings up the bar alone, so the buttons wanted must
 * be shown separately.
 */
namespace Poker.Client.Table;

public enum RoomButtonName { OpenMenu, Exit, JoinWL, LeaveWL, Rebuy, Play, Stop }

/// <summary>One button of the table's bar.</summary>
public sealed class RoomButton : ClickHandler
{
    public required RoomButtonName m_name;

    public override void Click() => RoomButtonsController.Instance?.OnButtonClick(m_name);
}

/// <summary>The table's button bar. It belongs to the main scene and shows only over a table.</summary>
public sealed class RoomButtonsController : SingletonCustom<RoomButtonsController>
{
    public required Group m_view;

    /// <summary>Set during the user's own turn, which no menu may cover.</summary>
    public bool blockClick;

    /// <summary>
    /// Filled in OnCreate from the buttons found under this object. A name without a button makes
    /// ShowButton and HideButton throw, and two buttons with one name make the filling itself
    /// throw.
    /// </summary>
    Dictionary<RoomButtonName, RoomButton> roomButton = [];

    public bool isActive => m_view.IsShown;

    public void SetActive(bool enable) => m_view.SetShown(enable);

    public void ShowButton(params RoomButtonName[] names) => Array.ForEach(names, name => roomButton[name].Object.SetActive(true));

    public void HideButton(params RoomButtonName[] names) => Array.ForEach(names, name => roomButton[name].Object.SetActive(false));

    /// <summary>
    /// Passes every value of the enum, so a new RoomButtonName needs its button in the scene or
    /// OnCreate fails here.
    /// </summary>
    public void HideAllButtons() => HideButton(Enum.GetValues<RoomButtonName>());

    public void DisableBlock() => blockClick = false;

    public void OnButtonClick(RoomButtonName name)
    {
        var server = Provider.Instance.ConnectionManager;
        switch (name)
        {
            // The guarded case must stand before the plain one: while blocked, a click only plays
            // a sound and no menu event goes out.
            case RoomButtonName.OpenMenu when blockClick:
                Joined.PlaySound(AudioClipName.Zr_poker_Blocked);
                break;
            case RoomButtonName.OpenMenu:
                Joined.Hub.SendOnMenu(true);
                break;
            case RoomButtonName.Exit:
                server.GetLeaveRoom();
                break;
            case RoomButtonName.JoinWL:
                server.AddToWaitList(Joined.Room.minBuyIn);
                break;
            case RoomButtonName.LeaveWL:
                server.RemoveFromWaitList();
                break;
            case RoomButtonName.Rebuy:
                SitDownCheck.OfferBuyIn(Joined.Game.smallBet);
                break;
            case RoomButtonName.Play:
                SitDownCheck.Run(SitDownCheck.AnyPlace);
                break;
            case RoomButtonName.Stop:
                server.StopGame();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        roomButton = Object.GetAllInChildren<RoomButton>().ToDictionary(button => button.m_name);
        SetActive(false);
        HideAllButtons();
    }

    protected override void OnStart()
    {
        Joined.Hub.PlayTurnEvent += TurnHandler;
        Joined.Hub.OnShowRoom += ShowRoomHandler;
    }

    protected override void OnDestroy()
    {
        Joined.Hub.PlayTurnEvent -= TurnHandler;
        Joined.Hub.OnShowRoom -= ShowRoomHandler;
    }

    /// <summary>
    /// Every turn event sets the flag anew, so another player's turn lifts the block. When no
    /// further turn follows, at the end of a hand or when the user stands up, RoomHandler calls
    /// DisableBlock instead.
    /// </summary>
    void TurnHandler(int id) => blockClick = Joined.IsOwn(id);

    void ShowRoomHandler() => SetActive(true);
}
