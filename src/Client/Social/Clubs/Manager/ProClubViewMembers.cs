/*
 * Loads the club's members one page at a time, asking for them in "xp" order, and gives each page
 * to the carousel. OnEnable and the arrows lead through GetClubUsers to SetClubUsers, which alone
 * changes the page state and the leader. The cards call back into RoleOf, which also needs
 * creatorId, set from outside by the manager.
 */
namespace Poker.Client.Social;

/// <summary>The manager's members tab: pages through the club's members, most experienced first.</summary>
public sealed class ProClubViewMembers : Component
{
    public required Carousel carousel;
    public required PageControls controls;

    /// <summary>Known once the club's details have arrived.</summary>
    public string? creatorId;

    readonly LatestReply reply = new();
    string? leaderId;

    /// <summary>The page in view, counted from 1.</summary>
    int page = 1;

    int pageCount;

    public void LeftClick() => TurnTo(page - 1, FramePosition.Left);

    public void RightClick() => TurnTo(page + 1, FramePosition.Right);

    /// <summary>
    /// The order decides: a user who also created the club gets User. The null case comes first
    /// because a member without an id would otherwise equal a creatorId that is still null and
    /// count as Creator.
    /// </summary>
    public ClubRole RoleOf(ClubPeople.People member) => member.id switch
    {
        null => ClubRole.Member,
        var id when id == PlayerHolder.Instance.userInfo.id.ToText() => ClubRole.User,
        var id when id == creatorId => ClubRole.Creator,
        var id when id == leaderId => ClubRole.Leader,
        _ => ClubRole.Member,
    };

    protected override void OnCreate() => controls.Bind(LeftClick, RightClick);

    /// <summary>A first page that failed is asked for again when the tab is next shown.</summary>
    protected override void OnEnable()
    {
        if (pageCount == 0 && !carousel.isMoving)
            GetClubUsers(1, FramePosition.Center);
    }

    void TurnTo(int wanted, FramePosition slot)
    {
        if (!carousel.isMoving && wanted >= 1 && wanted <= pageCount)
            GetClubUsers(wanted, slot);
    }

    void GetClubUsers(int wanted, FramePosition slot)
    {
        // Leaves before Reserve, so that without a club the carousel is not reserved for a request
        // that is never sent.
        if (ClubWindows.OwnClub?.id is not { } clubId)
            return;
        carousel.Reserve();
        var callback = reply.For(this, responce => SetClubUsers(responce, wanted, slot));
        Provider.Instance.ConnectionManager.GetClubUsers(callback, wanted.ToText(), "xp", clubId, ClubWindows.PageSize.ToText());
    }

    void SetClubUsers(string responce, int arrived, FramePosition slot)
    {
        if (Json.Parse<ClubPeople>(responce) is not { success: true } users)
        {
            Log.Error("[ProClubViewMembers][SetClubUsers] " + responce);
            carousel.Settle();
            return;
        }
        // Set before Present, because the cards ask RoleOf for their colours when they are filled.
        leaderId = users.leader?.id;
        page = arrived;
        pageCount = PageControls.PageCount(users.total, users.perPage);
        controls.Show(page, pageCount);
        carousel.Present(new SetMemberFrame(users.people ?? [], slot));
    }
}
