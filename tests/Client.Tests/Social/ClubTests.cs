/*
 * Drives the club windows of a simulated client through clicks, typing, drags and passing time,
 * then compares three things: the cards on screen, the requests the network recorded and the state
 * of the simulated world. Tests mostly start in OpenList or log in and join a club directly, since
 * the windows offered depend on whether the user has a club. Replies, faults and delays have to be
 * set before the click that sends the request they are meant for. Several tests finish by checking
 * that no window is left in front, which catches windows that were opened twice or never closed.
 */
using Poker.Sandbox.Simulations;

namespace Poker.Client.Tests.Social;

public sealed class ClubTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so scripted replies and
    /// recorded requests do not carry over from one case to the next.
    /// </summary>
    readonly Driver game = new();

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the screen. A test that wants to compare
    /// with an earlier page has to copy the names with ToList before it moves on.
    /// </summary>
    IEnumerable<string> ClubNames => game.Visible<ClubFrame>().Select(card => card.Name.Value);

    IEnumerable<string> MemberNames => game.Visible<ClubMemberFrame>().Select(card => card.memberName.Value);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_list_pages_to_its_short_last_page_and_back_to_full_ones()
    {
        OpenList();
        var first = ClubNames.ToList();
        Assert.False(game.CanClick("Previous"));

        // Click only starts the slide to page 2, so the Turn after it falls into that slide and
        // must do nothing. The pager then stands at 2, the next Turn reaches 3 and the drag to the
        // left reaches 4.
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
        // Pages are requested again on the way back, and the click ignored during the slide has
        // left no request, or a further number would appear here.
        Assert.Equal(["1", "2", "3", "4", "3", "2", "1"], game.Network.To("/clubs/").Select(request => request["page"]));
        // A click on a club in this list sends a join, so the drag across the cards must not have
        // counted as one.
        Assert.Empty(game.Network.To("/join"));
    }

    [Fact]
    public void Typing_searches_once_after_a_pause_also_when_the_window_was_hidden_before()
    {
        OpenList();
        // Leaves page 1 on purpose: the search below has to ask for page 1 of its own results, not
        // for the page the list stood on.
        game.Turn("Next");
        game.Interrupt();
        game.Forget();

        game.Type("Search by name", "ro");
        game.Wait(0.9);
        Assert.Empty(game.Network.Requests);
        game.Wait(4);
        // Single also fails on a second request, so typing two letters may cause only one search.
        // It has to start later than 0.9 seconds after typing and within the further 4.
        Assert.Equal(("ro", "1"), game.Network.To("/clubs/").Select(request => (request["q"], request["page"])).Single());
        // The match ignores case and may lie inside the name, as in "Pocket Rockets".
        Assert.Equal(["Royal Court", "Rough Diamonds", "Pocket Rockets"], ClubNames);

        game.Type("Search by name", "no such club");
        game.Press(Key.Enter);
        Assert.True(game.Shows("No clubs found"));
    }

    [Fact]
    public void A_search_result_that_arrives_during_a_slide_is_the_one_shown()
    {
        OpenList();
        game.Click("Next");
        // The slide to page 2 is still under way when the search is sent. Its result must replace
        // that page and not be overwritten when the slide ends.
        game.Type("Search by name", "owls");
        game.Press(Key.Enter);
        game.Wait(2);

        Assert.Equal(["Night Owls"], ClubNames);
    }

    /// <summary>
    /// Two ways to fail: a reply that cannot be parsed, and a well-formed one that reports no
    /// success.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"success":false}""")]
    public void A_failed_page_leaves_both_pagers_where_they_were_and_usable(string reply)
    {
        OpenList();
        FailsAndRecovers("/clubs/?", () => ClubNames);

        // This club stands on page 2, which the list has just reached, so the step relies on the
        // recovery above. The click joins it, which leads on to the member pager.
        game.Click("Night Owls");
        game.Click("Open club");
        game.Click("Members");
        FailsAndRecovers("/people", () => MemberNames);

        void FailsAndRecovers(string path, Func<IEnumerable<string>> names)
        {
            var first = names().ToList();
            // The scripted reply serves a single request, so the second Turn gets a real page. Had
            // the failed turn moved the page number, the pager would now show 3 instead of 2.
            game.Script(path, reply);
            game.Turn("Next");
            Assert.Equal(first, names());
            game.Turn("Next");
            Assert.True(game.Shows("2 / 4"));
            Assert.NotEqual(first, names());
        }
    }

    [Fact]
    public void A_page_size_of_zero_shows_the_clubs_without_paging()
    {
        // Nine clubs at zero per page allow no page count by division, so the list must do without
        // paging. The null entry has to be skipped while the club beside it is still shown.
        game.Script("/clubs/?", """{"success":true,"total":9,"perPage":0,"list":[null,{"id":"1","name":"Odd","users":"2"}]}""");
        OpenList();

        Assert.Equal(["Odd"], ClubNames);
        Assert.False(game.CanClick("Next"));
    }

    [Fact]
    public void A_window_hidden_during_a_slide_comes_back_on_the_new_page_and_usable()
    {
        OpenList();
        game.Click("Next");
        // Hides the window before the slide has ended. It must come back resting on page 2, or the
        // Turn below would be ignored and page 3 not reached.
        game.Interrupt();
        Assert.Equal("Night Owls", ClubNames.First());

        game.Turn("Next");
        Assert.Equal("Rough Diamonds", ClubNames.First());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Joining_shows_the_club_and_shares_it_unless_the_user_says_not(bool keepsItPrivate)
    {
        game.LogInWithFacebook().Facebook.Answer = Answer.Confirm;
        game.Click("Clubs");
        game.Click("Join a club");
        // Posting is on by default, so this click switches it off.
        if (keepsItPrivate)
            game.Click("Don't post to Facebook when I join");
        game.Click("River Sharks");
        game.Settle();

        Assert.Equal("River Sharks", game.World.User.Club?.Name);
        Assert.Equal(keepsItPrivate ? [] : ["Now a member of River Sharks"], game.Facebook.Stories.Select(story => story.Caption));
        // A published story brings up a window of its own, which has to be closed before the club
        // window can be used.
        if (!keepsItPrivate)
            game.Click("Close");
        Assert.True(game.Shows("River Sharks") && game.CanClick("Open club"));
        game.Click("Close");
        Assert.Null(game.FrontWindow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_ends_on_the_start_page_with_no_stale_window_behind_it(bool fromManager)
    {
        game.LogIn().JoinClub("Royal Court");
        // The club can be left from its own window, which JoinClub leaves open, or by way of the
        // manager. Both routes have to end alike.
        if (fromManager)
        {
            game.Click("Club badge");
            game.Click("Leave");
        }
        game.Click("Leave club");
        game.Settle();

        Assert.Null(game.World.User.Club);
        Assert.True(game.CanClick("Create a club"));
        // A single Close must be enough; a window of the club just left would otherwise still be
        // in front.
        game.Click("Close");
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_refused_join_or_leave_says_so_and_can_be_tried_again()
    {
        OpenList();
        // Each fault strikes once, so the second click on the club succeeds and the test gets as
        // far as the refused leave.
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
    public void A_join_that_was_never_answered_does_not_hear_the_next_windows_answer()
    {
        OpenList();
        // This reply settles nothing, so the first window closes with its join still open. If it
        // went on listening, the second join would be answered twice and one Close would not clear
        // the screen.
        game.Script("/join", "not json");
        game.Click("Royal Court");
        game.Click("Close");

        game.JoinClub("Royal Court");
        game.Click("Close");

        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_second_click_while_a_join_is_on_its_way_sends_nothing()
    {
        OpenList();
        // Set after the list has loaded, so that the first join is still unanswered when the
        // second club is clicked.
        game.Network.Latency = _ => 1;
        game.Click("Royal Court");
        game.Click("River Sharks");
        game.WaitUntil(() => game.CanClick("Open club"), seconds: 5);

        Assert.Single(game.Network.To("/join"));
    }

    [Fact]
    public void Whole_figures_are_grouped_and_others_shown_as_they_come()
    {
        game.LogIn().JoinClub("Royal Court");
        game.Script("/info", """{"success":true,"info":{"respect":"198840","bonus":"2.5%","rank":"-1"}}""");
        game.Click("Open club");

        // Superset takes the expected part first and passes when the screen shows at least these
        // three texts.
        Assert.Superset(new HashSet<string> { "198,840", "2.5%", "-1" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void Creating_needs_a_name_and_one_badge_of_the_page_in_view()
    {
        game.LogInWithFacebook().Facebook.Answer = Answer.Confirm;
        game.Click("Clubs");
        game.Click("Create a club");
        Refused("enter a name");

        game.Type("Club name", "Tuesday Crew");
        game.Click<ClubBadge>();
        // The chosen badge stays behind on page 1. A choice that is out of view does not count, so
        // creating is refused.
        game.Turn("Next");
        Refused("choose a badge");
        game.Click<ClubBadge>();
        // The second click on the same badge takes the choice back.
        game.Click<ClubBadge>();
        Refused("choose a badge");

        game.Click<ClubBadge>();
        // Choosing another badge has to release the first, so that exactly one toggle is on.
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
    public void A_double_click_on_create_does_not_leave_the_new_club()
    {
        game.LogIn().Click("Clubs");
        game.Click("Create a club");
        game.Type("Club name", "Tuesday Crew");
        game.Click<ClubBadge>();
        // Taken before the first click, because the button may be gone after it. The second click
        // then hits whatever the new club's window has at that spot, which must not make the user
        // leave.
        var create = game.Find<CreateClub>().createButton.Object.WorldPosition;

        game.ClickAt(create);
        game.ClickAt(create);

        Assert.Equal("Tuesday Crew", game.World.User.Club?.Name);
    }

    [Fact]
    public void A_creation_that_the_server_refuses_says_so()
    {
        game.LogIn().Click("Clubs");
        game.Click("Create a club");
        // A club of this name already exists in the simulated world.
        game.Type("Club name", "Night Owls");
        game.Click<ClubBadge>();
        game.Click("Create");

        Assert.True(game.Shows("could not be created"));
    }

    [Fact]
    public void The_manager_pages_through_all_members_and_its_tabs_survive_an_interruption()
    {
        game.LogIn().JoinClub("Ace of Spades");
        var members = game.World.User.Club!.Members;
        game.Click("Open club");
        Assert.Equal($"{members.Count}", game.Find<ProClubDetails>().clubMembers.Value);
        game.Interrupt();
        game.Click("Members");
        Assert.False(game.Shows("Respect"));

        var seen = new List<(string Name, string Role)>();
        // Reads the first page before the loop and one more after each turn, so the last page is
        // included although Next is no longer usable there.
        for (See(); game.CanClick("Next"); See())
            game.Turn("Next");

        var byXp = members.OrderByDescending(member => member.Xp).ToList();
        // The order of the cases decides: the user, who joined last, is YOU even with the highest
        // Xp, and a founder who leads by Xp stays FOUNDER, in which case nobody is LEADER.
        var roles = byXp.Select(member =>
            member == members[^1] ? "YOU" : member == members[0] ? "FOUNDER" : member == byXp[0] ? "LEADER" : "MEMBER");
        Assert.Equal(byXp.Select(member => member.Name).Zip(roles), seen);

        // Takes the first active text of a card as its role, so the check depends on the order of
        // the card's children.
        void See() => seen.AddRange(game.Visible<ClubMemberFrame>().Select(card =>
            (card.memberName.Value, card.Object.GetAllInChildren<Text>().First(text => text.Object.IsActive).Value)));
    }

    [Fact]
    public void A_member_page_slides_in_only_once_it_has_arrived()
    {
        game.LogIn().JoinClub("Ace of Spades");
        game.Click("Open club");
        game.Click("Members");
        var first = MemberNames.ToList();
        game.Network.Latency = _ => 2;

        game.Click("Next");
        // After 1.2 of the 2 seconds the old page must still stand. Four names that were not on it
        // then prove that the whole page has changed.
        game.Wait(1.2);
        Assert.Equal(first, MemberNames);
        game.Wait(2);
        Assert.Equal(4, MemberNames.Except(first).Count());
    }

    /// <summary>
    /// Logs in without Facebook and without a club. The list is requested here, so a reply for its
    /// first page has to be scripted before the call.
    /// </summary>
    void OpenList()
    {
        game.LogIn().Click("Clubs");
        game.Click("Join a club");
    }
}
