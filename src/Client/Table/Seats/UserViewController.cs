/*
 * Fills, empties and wires up one seat. Seat calls Clear and then sets the new player's data;
 * SetPlaceTodefault goes through ResetPlace to the same Clear, so both paths start from the same
 * blank state. userId decides whom the seat belongs to: 0 means empty, and Shows uses it to filter
 * the Hub events. Those are subscribed in OnEnable and dropped in OnDisable.
 */
using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

/// <summary>One seat: its player, or the button to sit down there. It hears every seat's events and acts on those of its player.</summary>
public sealed partial class UserViewController : Component
{
    /// <summary>The player's picture and plate, which the rotation scales, and the small picture shown meanwhile.</summary>
    public required SceneObject userFrame, smallFrame;

    public required Image photo, smallPhoto;
    public required SceneObject myFrame;
    public required Text myName;
    public required Image vipIcon;
    public required ChatField chatField;
    public required SceneObject giftPlace;
    public required SceneObject dealer, sbIcon, bBIcon;
    public required SceneObject buttonPlay;
    public required Button openUserMenu;
    public required UserMenuController userMenu;

    /// <summary>0 for an empty seat.</summary>
    public int userId;

    /// <summary>The server's number for this seat.</summary>
    public int placeId;

    /// <summary>Where round the table the seat is shown now.</summary>
    public int staticElementsID;

    public bool IsEmpty => userId == 0;

    public bool IsOwn => Joined.IsOwn(userId);

    /// <summary>
    /// Looked up on each use and assumed to exist, so the seat's methods need a live
    /// RoomGameManager.
    /// </summary>
    static RoomGameManager View => RoomGameManager.Instance!;

    public void Seat(RoomUser player)
    {
        // Clear comes first because it sets userId to 0 and restores the default picture. The id
        // is assigned before the rest, since IsOwn, read for myFrame, depends on it.
        Clear();
        userId = player.id;
        SetButtonPlayState(false);
        SetName(player.userName);
        SetPhoto(player.photo);
        SetMoney(player.Stack);
        SetVipIcon(player.vip);
        myFrame.SetActive(IsOwn);
    }

    /// <summary>Empties the seat. It is offered to a user who watches, unless a Sit'n'Go is under way.</summary>
    public void SetPlaceTodefault()
    {
        ResetPlace();
        // ResetPlace has just hidden the button, so this has to follow it. Only a Sit'n'Go with 0
        // free places keeps it hidden; with 1 free place it is offered.
        buttonPlay.SetActive(!(IsSitnGo && Joined.Room.freePlaces == 0));
    }

    /// <summary>Empties the seat without offering it.</summary>
    public void ResetPlace()
    {
        Clear();
        // Called for its other effects, hiding the frame and the menu button; the sit-down button
        // that it shows is hidden again at once.
        SetButtonPlayState(true);
        buttonPlay.SetActive(false);
        // Once the user has a seat himself, or a Sit'n'Go runs, an empty seat disappears
        // altogether.
        if (View.playerController is not null || IsSitnGoUnderWay)
            Object.SetActive(false);
    }

    public void SetButtonPlayState(bool enable)
    {
        buttonPlay.SetActive(enable);
        userFrame.SetActive(!enable);
        openUserMenu.Object.SetActive(!enable);
        openUserMenu.Interactable = true;
    }

    /// <summary>
    /// Keeps the first word, so "Anna Maria" shows as "Anna". Report takes the name from this
    /// label, so chat lines carry the short form too.
    /// </summary>
    public void SetName(string? name) => myName.Value = name?.Split(' ')[0];

    public void SetPhoto(string? url) => photo.LoadPhoto(url, SetPhotoState);

    public void SetVipIcon(int index)
    {
        // The sprite is set for any index, but the badge is visible only from 1 upwards.
        vipIcon.Sprite = Art.VipBadge(index);
        vipIcon.Object.SetActive(index >= 1);
    }

    public void AddGiftObj(SceneObject gift)
    {
        // A new gift replaces the one before, so at most one lies at the seat.
        giftPlace.DestroyChildren();
        giftPlace.Add(gift.At(Vector2.Zero));
    }

    public void SetDealer(bool enable) => dealer.SetActive(enable);

    public void HideMarks()
    {
        SetDealer(false);
        sbIcon.SetActive(false);
        bBIcon.SetActive(false);
    }

    public void OpenUserMenu()
    {
        // A missing RoomButtonsController does not block the click; only blockClick set to true
        // does.
        if (IsEmpty || RoomButtonsController.Instance is { blockClick: true })
            return;
        // A seated user gets the action menu on other players. A watcher gets the profile, and so
        // does a click on one's own seat, except while in play with the action panel open, where
        // nothing happens.
        if (!IsOwn && View.playerController is not null)
            userMenu.SetActiveMenu();
        else if (!(IsOwn && OwnState == UserState.Play && View.isGameUIActive()))
            ProfileWindow.Open(userId);
    }

    protected override void OnCreate() => openUserMenu.Clicked += OpenUserMenu;

    protected override void OnEnable()
    {
        // Each line needs its counterpart in OnDisable. A handler left out there would still run
        // for a disabled seat, and twice per event after the seat is enabled again.
        Hub.OnMessage += MessageHandler;
        Hub.OnPlayState += OnPlayStateHandler;
        Hub.OnGetChatMsg += EventManager_OnGetChatMsg;
        Hub.OnUserInintEvent += OnUserInintEventHandler;
        Hub.OnUserUpdateEvent += OnUserUpdateEventHandler;
        Hub.OnLeaveUser += OnLeaveUser;
        Hub.OnShowHand += OnShowHand;
        Hub.OnUserVipUpdate += OnUserVipUpdate;
    }

    protected override void OnDisable()
    {
        Hub.OnMessage -= MessageHandler;
        Hub.OnPlayState -= OnPlayStateHandler;
        Hub.OnGetChatMsg -= EventManager_OnGetChatMsg;
        Hub.OnUserInintEvent -= OnUserInintEventHandler;
        Hub.OnUserUpdateEvent -= OnUserUpdateEventHandler;
        Hub.OnLeaveUser -= OnLeaveUser;
        Hub.OnShowHand -= OnShowHand;
        Hub.OnUserVipUpdate -= OnUserVipUpdate;
    }

    static bool IsSitnGoUnderWay => IsSitnGo && View.gameIsStarted;

    /// <summary>
    /// Without the IsEmpty test, an event with player id 0 would match every empty seat.
    /// </summary>
    bool Shows(int playerId) => !IsEmpty && playerId == userId;

    /// <summary>
    /// Handed to LoadPhoto as its callback, so the small picture takes over the sprite of the large
    /// one.
    /// </summary>
    void SetPhotoState() => smallPhoto.Sprite = photo.Sprite;

    /// <summary>Forgets the player, and everything that was still under way for him.</summary>
    void Clear()
    {
        // Tasks are stopped before the fields are reset, so a wheel or away text of the former
        // player does not go on over the blank seat.
        StopTasks();
        userId = 0;
        // Has to precede SetUserToNormal, which leaves a seat grey while its state is SitOut.
        playerState = PlayerState.None;
        isSitOutViewDue = false;
        SetUserToNormal();
        SetStaticWheel(false);
        DisableUserShape();
        CardsToDefault(keepBacks: false);
        HideMarks();
        HideWin();
        afkState.SetActive(false);
        SetMoney(0);
        // The pending photo is cancelled before the default avatar goes in, so that it does not
        // replace the avatar afterwards.
        photo.CancelPhoto();
        photo.Sprite = smallPhoto.Sprite = Art.Avatar;
        giftPlace.DestroyChildren();
        chatField.Object.SetActive(false);
        userMenu.Object.SetActive(false);
    }

    void OnLeaveUser(int playerId)
    {
        if (!Shows(playerId))
            return;
        SetPlaceTodefault();
        // By now userId is 0, so the decision rests on OwnState and not on IsOwn.
        if (OwnState == UserState.Room && !IsSitnGoUnderWay)
            Hub.SendLeaveUser();
    }

    void OnUserVipUpdate(string playerId, string vipStatus)
    {
        if (Shows(playerId.ToInt()))
            SetVipIcon(vipStatus.ToInt());
    }

    void EventManager_OnGetChatMsg(ChatMessageData line)
    {
        if (!Shows(line.playerId) || View.LockChat)
            return;
        // Ignored players are stored by id as text, hence the conversion. Without user data nobody
        // counts as ignored.
        if (DirectoryHolder.Instance.userData?.ignored.Exists(ignored => ignored.id == userId.ToText()) ?? false)
            return;
        chatField.ShowMessage();
        Report(line.message ?? "");
    }

    /// <summary>Writes a line about the player into the dealer chat.</summary>
    void Report(string text) => Hub.SendChatMsg(new ChatData(myName.Value, text, TextColor.empty));
}
