/*
 * Keeps two labels, the list's length and the user's place, in step with the server. UpdateData
 * loads both from the joined game's record, and SetData then applies single changes that arrive
 * through the hub while the component is enabled. The place is held in startIndex as well as in
 * the label, because later removals are compared with it.
 */
namespace Poker.Client.Table;

/// <summary>The length of the table's waiting list, and the user's place in it.</summary>
public sealed class WaitingPositionUpdater : Singleton<WaitingPositionUpdater>
{
    public Text waitingPlayers = null!;
    public Text yourPosition = null!;

    /// <summary>The user's position, from 1.</summary>
    int startIndex;

    public void EnableWaitingData(bool enable) => waitingPlayers.Object.SetActive(enable);

    public void EnablePositionData(bool enable) => yourPosition.Object.SetActive(enable);

    public void Reset()
    {
        EnableWaitingData(false);
        EnablePositionData(false);
    }

    public void UpdateData()
    {
        ShowLength(Joined.Game.waitingListCount);
        ShowPosition(Joined.Game.waitingListPosition);
        // Position 0 means that the user is not in the list, so his label is hidden.
        EnablePositionData(startIndex != 0);
    }

    protected override void OnCreate() => ShowLength(0);

    protected override void OnEnable() => Joined.Hub.InitWaitList += SetData;

    protected override void OnDisable() => Joined.Hub.InitWaitList -= SetData;

    void SetData(UpdateWaitListData data)
    {
        var isOwn = Joined.IsOwn(data.playerId);
        switch (data.action)
        {
            case "add" when isOwn:
                RightUIController.Instance.InWaitList();
                // The label must be set before the popup, which shows the label's text.
                ShowPosition(data.index);
                PopupViewManager.Instance.ShowMessage(yourPosition.Value);
                break;
            case "remove" when isOwn:
                // The snapshot's position would put the user back in the list when the table fills again.
                Joined.Game.waitingListPosition = 0;
                RightUIController.Instance.LeaveWaitList();
                break;
            // Somebody ahead of the user has left, so he moves up one: at 4, a removal at 2 makes
            // him 3, while one at 5 changes nothing. His own removal is caught by the case above.
            case "remove" when data.index < startIndex:
                ShowPosition(startIndex - 1);
                break;
        }
        // Runs for every action, also one that matches no case, since the length changes whoever
        // joins or leaves.
        ShowLength(data.waitingListLength);
    }

    void ShowLength(int length) => waitingPlayers.Value = $"WAITING PLAYERS: {length}";

    void ShowPosition(int position)
    {
        startIndex = position;
        yourPosition.Value = $"YOUR POSITION NUMBER: {position}";
    }
}
