using Poker.Sandbox.Simulations;

namespace Poker.Client.Tests.Social;

public sealed class ClubTests : IDisposable
{
    readonly Driver game = new();

    IEnumerable<string> ClubNames => game.Visible<ClubFrame>().Select(card => card.Name.Value);

    IEnumerable<string> MemberNames => game.Visible<ClubMemberFrame>().Select(card => card.memberName.Value);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheListPagesToItsShortLastPageAndBackToFullOnes()
    {
        OpenList();
        var first = ClubNames.ToList();
        Assert.False(game.CanClick("Previous"));

        game.Click("Next");
        game.Turn("Next");
        Assert.True(game.Shows("2 / 4"), "A click during a slide is ignored.");
        game.Turn("Next");
        game.Drag(new Vector2(100, 0), new Vector2(-100, 0));
        game.Wait(1.5);
        Assert.Equal(["Underdogs", "Fast Folders"], ClubNames);
        Assert.False(game.CanClick("Next"));

        for (var i = 0; i < 3; i++)
            game.Turn("Previous");
        Assert.Equal(first, ClubNames);
        Assert.Equal(["1", "2", "3", "4", "3", "2", "1"], game.Network.To("/clubs/").Select(request => request["page"]));
        Assert.Empty(game.Network.To("/join"));
    }

    [Fact]
    public void TypingSearchesOnceAfterAPauseAlsoWhenTheWindowWasHiddenBefore()
    {
        OpenList();
        game.Turn("Next");
        game.Interrupt();
        game.Forget();

        game.Type("Search by name", "ro");
        game.Wait(0.9);
        Assert.Empty(game.Network.Requests);
        game.Wait(4);
        Assert.Equal(("ro", "1"), game.Network.To("/clubs/").Select(request => (request["q"], request["page"])).Single());
        Assert.Equal(["Royal Court", "Rough Diamonds", "Pocket Rockets"], ClubNames);

        game.Type("Search by name", "no such club");
        game.Press(Key.Enter);
        Assert.True(game.Shows("No clubs found"));
    }

    [Fact]
    public void ASearchResultThatArrivesDuringASlideIsTheOneShown()
    {
        OpenList();
        game.Click("Next");
        game.Type("Search by name", "owls");
        game.Press(Key.Enter);
        game.Wait(2);

        Assert.Equal(["Night Owls"], ClubNames);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"success":false}""")]
    public void AFailedPageLeavesBothPagersWhereTheyWereAndUsable(string reply)
    {
        OpenList();
        FailsAndRecovers("/clubs/?", () => ClubNames);

        game.Click("Night Owls");
        game.Click("Open club");
        game.Click("Members");
        FailsAndRecovers("/people", () => MemberNames);

        void FailsAndRecovers(string path, Func<IEnumerable<string>> names)
        {
            var first = names().ToList();
            game.Script(path, reply);
            game.Turn("Next");
            Assert.Equal(first, names());
            game.Turn("Next");
            Assert.True(game.Shows("2 / 4"));
            Assert.NotEqual(first, names());
        }
    }

    [Fact]
    public void APageSizeOfZeroShowsTheClubsWithoutPaging()
    {
        game.Script("/clubs/?", """{"success":true,"total":9,"perPage":0,"list":[null,{"id":"1","name":"Odd","users":"2"}]}""");
        OpenList();

        Assert.Equal(["Odd"], ClubNames);
        Assert.False(game.CanClick("Next"));
    }

    [Fact]
    public void AWindowHiddenDuringASlideComesBackOnTheNewPageAndUsable()
    {
        OpenList();
        game.Click("Next");
        game.Interrupt();
        Assert.Equal("Night Owls", ClubNames.First());

        game.Turn("Next");
        Assert.Equal("Rough Diamonds", ClubNames.First());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void JoiningShowsTheClubAndSharesItUnlessTheUserSaysNot(bool keepsItPrivate)
    {
        game.LogInWithFacebook().Facebook.Answer = Answer.Confirm;
        game.Click("Clubs");
        game.Click("Join a club");
        if (keepsItPrivate)
            game.Click("Don't post to Facebook when I join");
        game.Click("River Sharks");
        game.Settle();

        Assert.Equal("River Sharks", game.World.User.Club?.Name);
        Assert.Equal(keepsItPrivate ? [] : ["Now a member of River Sharks"], game.Facebook.Stories.Select(story => story.Caption));
        if (!keepsItPrivate)
            game.Click("Close");
        Assert.True(game.Shows("River Sharks") && game.CanClick("Open club"));
        game.Click("Close");
        Assert.Null(game.FrontWindow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingEndsOnTheStartPageWithNoStaleWindowBehindIt(bool fromManager)
    {
        game.LogIn().JoinClub("Royal Court");
        if (fromManager)
        {
            game.Click("Club badge");
            game.Click("Leave");
        }
        game.Click("Leave club");
        game.Settle();

        Assert.Null(game.World.User.Club);
        Assert.True(game.CanClick("Create a club"));
        game.Click("Close");
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void ARefusedJoinOrLeaveSaysSoAndCanBeTriedAgain()
    {
        OpenList();
        game.World.Faults.Refuse("/join", times: 1);
        game.World.Faults.Refuse("/leave", times: 1);

        game.Click("Royal Court");
        Assert.True(game.Shows("could not join"));
        game.Click("Close");
        game.Click("Royal Court");
        game.Click("Leave club");
        Assert.True(game.Shows("could not leave"));
        game.Click("Close");
        Assert.True(game.Shows("Royal Court"));
    }

    [Fact]
    public void AJoinThatWasNeverAnsweredDoesNotHearTheNextWindowsAnswer()
    {
        OpenList();
        game.Script("/join", "not json");
        game.Click("Royal Court");
        game.Click("Close");

        game.JoinClub("Royal Court");
        game.Click("Close");

        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void ASecondClickWhileAJoinIsOnItsWaySendsNothing()
    {
        OpenList();
        game.Network.Latency = _ => 1;
        game.Click("Royal Court");
        game.Click("River Sharks");
        game.WaitUntil(() => game.CanClick("Open club"), seconds: 5);

        Assert.Single(game.Network.To("/join"));
    }

    [Fact]
    public void WholeFiguresAreGroupedAndOthersShownAsTheyCome()
    {
        game.LogIn().JoinClub("Royal Court");
        game.Script("/info", """{"success":true,"info":{"respect":"198840","bonus":"2.5%","rank":"-1"}}""");
        game.Click("Open club");

        Assert.Superset(new HashSet<string> { "198,840", "2.5%", "-1" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void CreatingNeedsANameAndOneBadgeOfThePageInView()
    {
        game.LogInWithFacebook().Facebook.Answer = Answer.Confirm;
        game.Click("Clubs");
        game.Click("Create a club");
        Refused("enter a name");

        game.Type("Club name", "Tuesday Crew");
        game.Click<ClubBadge>();
        game.Turn("Next");
        Refused("choose a badge");
        game.Click<ClubBadge>();
        game.Click<ClubBadge>();
        Refused("choose a badge");

        game.Click<ClubBadge>();
        game.Click<ClubBadge>(badge => badge.pic == "fire.png");
        Assert.Single(game.Visible<ClubBadge>(), badge => badge.toggle.IsOn);
        game.Click("Create");
        game.Settle();

        Assert.Equal("fire.png", Assert.Single(game.Network.To("/clubs/create"))["pic"]);
        var story = Assert.Single(game.Facebook.Stories);
        Assert.Equal("Tuesday Crew is open for members", story.Caption);
        Assert.EndsWith("/256x256/fire.png", story.Picture.AbsoluteUri, StringComparison.Ordinal);
        game.Click("Close");
        Assert.True(game.Shows("Tuesday Crew"));
        game.Click("Close");
        Assert.Null(game.FrontWindow);

        void Refused(string why)
        {
            game.Click("Create");
            Assert.True(game.Shows(why));
            game.Click("Close");
        }
    }

    [Fact]
    public void ACreationThatTheServerRefusesSaysSo()
    {
        game.LogIn().Click("Clubs");
        game.Click("Create a club");
        game.Type("Club name", "Night Owls");
        game.Click<ClubBadge>();
        game.Click("Create");

        Assert.True(game.Shows("could not be created"));
    }

    [Fact]
    public void TheManagerPagesThroughAllMembersAndItsTabsSurviveAnInterruption()
    {
        game.LogIn().JoinClub("Ace of Spades");
        var members = game.World.User.Club!.Members;
        game.Click("Open club");
        Assert.Equal($"{members.Count}", game.Find<ProClubDetails>().clubMembers.Value);
        game.Interrupt();
        game.Click("Members");
        Assert.False(game.Shows("Respect"));

        var seen = new List<(string Name, string Role)>();
        for (See(); game.CanClick("Next"); See())
            game.Turn("Next");

        var byXp = members.OrderByDescending(member => member.Xp).ToList();
        var roles = byXp.Select(member =>
            member == members[^1] ? "YOU" : member == members[0] ? "FOUNDER" : member == byXp[0] ? "LEADER" : "MEMBER");
        Assert.Equal(byXp.Select(member => member.Name).Zip(roles), seen);

        void See() => seen.AddRange(game.Visible<ClubMemberFrame>().Select(card =>
            (card.memberName.Value, card.Object.GetAllInChildren<Text>().First(text => text.Object.IsActive).Value)));
    }

    [Fact]
    public void AMemberPageSlidesInOnlyOnceItHasArrived()
    {
        game.LogIn().JoinClub("Ace of Spades");
        game.Click("Open club");
        game.Click("Members");
        var first = MemberNames.ToList();
        game.Network.Latency = _ => 2;

        game.Click("Next");
        game.Wait(1.2);
        Assert.Equal(first, MemberNames);
        game.Wait(2);
        Assert.Equal(4, MemberNames.Except(first).Count());
    }

    void OpenList()
    {
        game.LogIn().Click("Clubs");
        game.Click("Join a club");
    }
}
