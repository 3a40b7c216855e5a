/*
 * Pages through the buddies of the viewed player. GetBuddys asks for a page and SetBuddiesSearch
 * handles the reply; only a successful reply moves page and refills the blocks, so the number in
 * view and the rows stay in step while a request is pending. OnCreate has to set ownerId before
 * OnEnable makes the first request, as each search is made for that id.
 */
namespace Poker.Client.Social;

/// <summary>The profile's buddy tab: the buddies of the viewed player, ten to a page.</summary>
public sealed class BuddyPageController : Component
{
    public const int PageSize = 10;

    public required BuddyUserBlock[] frames;
    public required PageControls controls;
    public required SceneObject emptyNote;
    public required SceneObject failureNote;

    readonly LatestReply reply = new();

    /// <summary>The page in view, counted from 1.</summary>
    int page = 1;

    int pageCount;

    /// <summary>The viewed player, fixed at creation: the stored profile changes when another one is opened on top.</summary>
    int ownerId;

    public void LeftClick()
    {
        if (page > 1)
            GetBuddys(page - 1);
    }

    public void RightClick()
    {
        if (page < pageCount)
            GetBuddys(page + 1);
    }

    protected override void OnCreate()
    {
        ownerId = PlayerHolder.Instance.userProfile.info?.id ?? 0;
        controls.Bind(LeftClick, RightClick);
    }

    protected override void OnEnable()
    {
        Provider.Instance.EventManager.OnBuddyStateUpdate += UpdateBuddy;
        GetBuddys(page);
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it a hidden tab would go on reloading, and
    /// showing it again would subscribe twice.
    /// </summary>
    protected override void OnDisable() => Provider.Instance.EventManager.OnBuddyStateUpdate -= UpdateBuddy;

    void UpdateBuddy(string playerId, string targetId, bool add)
    {
        // Reloads only for a removal that names the viewed player as playerId; additions leave the
        // page as it is.
        if (!add && playerId == ownerId.ToText())
            GetBuddys(page);
    }

    void GetBuddys(int wanted)
    {
        var callback = reply.For(this, response => SetBuddiesSearch(response, wanted));
        Provider.Instance.ConnectionManager.SearchBuddiesFromId(callback, "", wanted.ToText(), "0", ownerId, "2", PageSize);
    }

    void SetBuddiesSearch(string response, int arrived)
    {
        // An unparsable reply and one without success are treated alike. The empty note or an
        // active first block is the sign that a page has already been shown.
        if (Json.Parse<Buddies>(response) is not { success: true } buddies)
        {
            // A page that is in view stays there.
            failureNote.SetActive(!emptyNote.ActiveSelf && !frames[0].Object.ActiveSelf);
            return;
        }
        failureNote.SetActive(false);
        pageCount = PageControls.PageCount(buddies.bTotal, PageSize);
        // If pageCount drops from 3 to 2 while page 3 is wanted, page 2 is requested instead. With
        // no buddies left Math.Max gives page 1, and the arrived > 1 test keeps that reply from
        // asking again.
        if (arrived > 1 && arrived > pageCount)
        {
            // The last buddy of the last page was deleted.
            GetBuddys(Math.Max(1, pageCount));
            return;
        }
        page = arrived;
        controls.Show(page, pageCount);
        InitUserBlocks(buddies.buddies ?? []);
    }

    void InitUserBlocks(Buddies.Buddy[] buddies)
    {
        var isOwnList = ownerId == PlayerHolder.Instance.userInfo.id;
        frames.Fill(buddies, (block, buddy) => block.Setup(buddy, canDelete: isOwnList));
        emptyNote.SetActive(buddies.Length == 0);
    }
}

/// <summary>One buddy of the buddy tab.</summary>
public sealed class BuddyUserBlock : Component
{
    public required Image photo;
    public required Text my_name;
    public required SceneObject deleteButton;

    public string user_id { get; private set; } = "";

    public void Setup(Buddies.Buddy buddy, bool canDelete)
    {
        user_id = buddy.id ?? "";
        my_name.Value = buddy.name.FirstWord();
        deleteButton.SetActive(canDelete);
        // Blocks are reused from page to page, so the previous buddy's picture is replaced before
        // the new one loads.
        SetDefaultPhoto();
        photo.LoadPhoto(buddy.photo);
    }

    public void SetDefaultPhoto() => photo.Sprite = Art.Avatar;

    /// <summary>
    /// Only sends the request; the row goes when UpdateBuddy hears of the removal and reloads the
    /// page.
    /// </summary>
    public void DeleteBuddy() => Provider.Instance.ConnectionManager.SendBuddyDelete(user_id);

    public void OpenProfile()
    {
        PopupViewManager.Instance.ClosePopup();
        ProfileWindow.Open(user_id.ToInt());
    }
}
