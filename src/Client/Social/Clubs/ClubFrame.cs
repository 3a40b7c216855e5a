/*
 * Shows one page of clubs as clickable rows: ClubFrameSet passes each club to the Setup of a
 * ClubFrame, which keeps the id that a later click hands to the JoinClub window around it.
 */
namespace Poker.Client.Social;

/// <summary>One club of the find window; a click joins it.</summary>
public sealed class ClubFrame : ClickHandler
{
    const string member = " members";

    public required Text Name;
    public required Text members;
    public required Image photo;
    public required Sprite defaultPhoto;

    string clubId = "";

    public void Setup(Club club)
    {
        Name.Value = club.name;
        members.Value = club.users + member;
        clubId = club.id ?? "";
        photo.ReplacePhoto(defaultPhoto, PictureUrls.Club(club.pic, 120));
    }

    /// <summary>
    /// Does nothing when no JoinClub is found among the parents.
    /// </summary>
    public override void Click() => Object.GetInParents<JoinClub>()?.JoinSomeClub(clubId);
}

/// <summary>A page of the find window.</summary>
public sealed class ClubFrameSet(ClubFrame[] m_clubFrame) : CarouselPage<SetClub>(step: 1460)
{
    protected override void Setup(SetClub content) => m_clubFrame.Fill(content.club, static (row, club) => row.Setup(club));
}
