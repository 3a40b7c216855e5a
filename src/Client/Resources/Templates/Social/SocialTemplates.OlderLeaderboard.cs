/*
 * Builds a leaderboard window with top players on the left and buddies on the right, each a
 * carousel of rows with arrows and a page label below. OlderLeaderboard makes both lists through
 * OlderList, gives their pagers and empty notes to one Leaderboard view, and only then builds the
 * tabs, because their clicks call LoadTabData on that view. OlderList fills every slot of its
 * carousel with hidden rows from OlderListRow. The view, the pagers and the scene tree all hold
 * the same objects, so a change through one shows in the others.
 */
using OlderRow = Poker.Client.ZelmoPoker.LeaderboardFrame;

namespace Poker.Client.Resources;

public static partial class SocialTemplates
{
    const float OlderRowWidth = 500;
    const float OlderRowHeight = 76;

    static SceneObject OlderLeaderboard()
    {
        var topEmptyNote = NobodyListed();
        var buddyEmptyNote = Ui.EmptyNote(MaterialIconKind.AccountSearchOutline, "No buddies found").Hidden();
        var (topList, topPages) = OlderList(rows => new ZelmoPoker.LeaderboardPage(rows), topEmptyNote);
        var (buddyList, buddyPages) = OlderList(rows => new ZelmoPoker.LeaderboardBuddyPage(rows), buddyEmptyNote);
        var view = new ZelmoPoker.Leaderboard
        {
            topPages = topPages,
            buddyPages = buddyPages,
            topEmptyNote = topEmptyNote,
            buddyEmptyNote = buddyEmptyNote,
            search = Ui.Input("Search by name", 292),
        };

        // Each set of choices has to fit the 500 of its side: three tabs of 161 take 483, and on
        // the buddies' side the 292 input with two tabs of 96 takes 484, which leaves the rest for
        // gaps.
        var topTabs = Tabs(161,
            ("Friends", TabLeaderbordName.FriendsTop), ("Country", TabLeaderbordName.CountryTop), ("World", TabLeaderbordName.WorldTop));
        var buddyTabs = Tabs(96, ("All", TabLeaderbordName.AllBuddies), ("Online", TabLeaderbordName.Online));
        var body = Ui.Row(Theme.WindowPadding,
            Side("Top players", topTabs, topList),
            Ui.Image(new Box(Theme.Line), 1, 480),
            Side("Buddies", Ui.Row(Theme.SmallGap, view.search, buddyTabs), buddyList));
        return Ui.Window("Leaderboard", body, close: new ZelmoPoker.LeaderboardCloseButton()).With(view);

        SceneObject Tabs(float width, params (string Caption, TabLeaderbordName Name)[] choices)
        {
            var tabs = Array.ConvertAll(choices, tab => Ui.Tab(tab.Caption, width).OnClick(() => view.LoadTabData(tab.Name)));
            // The first choice starts lit, so Tabs must be given at least one or this index
            // throws.
            tabs[0].IsOn = true;
            return Ui.Tabs(tabs);
        }

        static SceneObject Side(string caption, SceneObject choices, SceneObject list) =>
            Ui.Column(Ui.Field(caption, Ui.Area(OlderRowWidth, 50, choices)), list);
    }

    /// <summary>A carousel of rows, which can be swiped, above its arrows.</summary>
    static (SceneObject List, ListPager Pages) OlderList(Func<OlderRow[], CarouselPage> page, SceneObject emptyNote)
    {
        // The last row has no gap below it, so one gap is taken off again.
        const float Height = ListPager.perPage * (OlderRowHeight + Theme.SmallGap) - Theme.SmallGap;
        // Carousel runs this function once for each slot, so every page owns its rows and none is
        // shared between slots.
        var carousel = Carousel(OlderRowWidth, Height, () =>
        {
            var rows = Many(ListPager.perPage, () => OlderListRow().Hidden());
            return page(rows).OnNewObject().Holding(Ui.Column(Theme.SmallGap, rows.Select(row => row.Object)).Pinned(Edge.Top));
        });
        var controls = Arrows();
        // The one swipe controller is both stored in the controls and attached to the carousel, so
        // the pager built from these controls reaches the instance that receives the swipes.
        carousel.Holding(emptyNote).With(controls.swipeController = new SwipeController()).Object.Clipped();
        var arrows = Ui.Row(controls.leftArrow, controls.label, controls.rightArrow).Sized(OlderRowWidth, Theme.TargetSize);
        return (Ui.Column(carousel, arrows.With(controls)), new ListPager(carousel, controls));
    }

    static OlderRow OlderListRow()
    {
        const float PhotoSize = 52;
        var (photo, name) = (Ui.Photo(PhotoSize), Ui.Text(Theme.Heading.Left).Sized(170));
        // The photo's 52 and a rim of 2 on either side make 56, so an empty place is as large as a
        // rimmed photo.
        var emptyPlace = Ui.Panel(Theme.PillBox, PhotoSize + 4, PhotoSize + 4, Ui.Icon(MaterialIconKind.AccountPlus, 28, Theme.Muted));
        var invite = Ui.SmallButton("Invite", Tone.Blue, 124);
        var sendChips = Ui.SmallButton("Send chips", Tone.Green, 124);
        var brag = Ui.SmallButton("Brag", Tone.Blue, 84);
        var row = new OlderRow
        {
            player = Ui.Row(Ui.Rimmed(photo, width: 2), name),
            vacancy = Ui.Row(emptyPlace, Ui.Text(Theme.Note, "Room for a friend")),
            photo = photo,
            my_name = name,
            buttonHolder = new()
            {
                [OlderRow.Button.Invite] = invite,
                [OlderRow.Button.SendChips] = sendChips,
                [OlderRow.Button.Brag] = brag,
            },
        };
        var buttons = Ui.Row(Theme.SmallGap, invite, sendChips, brag);
        // Player and vacancy are pinned to the same spot, so a row should show only one of them at
        // a time.
        Ui.Panel(Theme.RaisedBox, OlderRowWidth, OlderRowHeight,
            row.player.Pinned(Edge.Left, 12), row.vacancy.Pinned(Edge.Left, 12), buttons.Pinned(Edge.Right, 14)).With(row);
        return row;
    }
}
