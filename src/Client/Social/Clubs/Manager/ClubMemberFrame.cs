/*
 * Draws the cards of one page of club members. The carousel content reaches ClubMembersPage, which
 * asks the ProClubViewMembers above it for each member's role and passes both to the card's Setup.
 */
namespace Poker.Client.Social;

/// <summary>What marks a member's card; of several that apply, the first counts.</summary>
public enum ClubRole { User, Creator, Leader, Member }

/// <summary>One member of the user's club.</summary>
public sealed class ClubMemberFrame : Component
{
    public required Image photo;
    public required Text level;
    public required Text balance;
    public required Text memberName;
    public required SceneObject redBg;
    public required SceneObject bluBg;
    public required SceneObject greenBg;
    public required SceneObject yellowBg;

    public void Setup(ClubPeople.People member, ClubRole role)
    {
        level.Value = member.level;
        memberName.Value = member.name;
        balance.Value = Provider.Instance.Helper.ConvertMoney(member.balance, 0, false);
        photo.ReplacePhoto(Art.Avatar, member.photo);
        // The four tests exclude one another, so one background is on and a reused card loses its
        // former colour.
        redBg.SetActive(role == ClubRole.User);
        bluBg.SetActive(role == ClubRole.Creator);
        greenBg.SetActive(role == ClubRole.Leader);
        yellowBg.SetActive(role == ClubRole.Member);
    }
}

/// <summary>A page of the members tab.</summary>
public sealed class ClubMembersPage(ClubMemberFrame[] frame) : CarouselPage<SetMemberFrame>(step: 1470)
{
    protected override void Setup(SetMemberFrame content) => SetupFrames(content.pagePeople);

    void SetupFrames(ClubPeople.People[] people)
    {
        // The page has to sit below the members tab in the object tree. Roles are worked out while
        // the cards are filled, so a later change of creatorId or leaderId does not recolour them.
        var members = Object.GetInParents<ProClubViewMembers>()!;
        frame.Fill(people, (card, member) => card.Setup(member, members.RoleOf(member)));
    }
}
