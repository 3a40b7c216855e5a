namespace Poker.Client.Navigation;

/// <summary>How quickly the players of a table must act.</summary>
public enum Speed { All, Fast, Normal, Slow }

/// <summary>The two buy-in columns.</summary>
public enum InitBuyIn { Min, Max }

// Which rooms are shown, and in what order.
public sealed partial class RoomsViewManager
{
    public required TriplyButton nameFilterButton;
    public required TriplyButton betFilterButton;
    public required TriplyButton playerFilterButton;
    public required TriplyButton buyInMinFilterButton;
    public required TriplyButton buyInMaxFilterButton;
    public InitSelectedSpeed? speedbuttonController;

    public BetsFilter betsFilter;
    public PlayerFilter playerFilter;
    public NameFilter nameFilter;
    public BuyInFilter buyInFilter;

    /// <summary>Only recorded: it does not narrow the list.</summary>
    public Speed speed = Speed.Fast;

    public bool emptyView = true;
    public bool fullView = true;

    public enum BetsFilter { None, Up, Down }

    public enum PlayerFilter { None, Up, Down }

    public enum NameFilter { None, Up, Down }

    public enum BuyInFilter { None, MinUp, MinDown, MaxUp, MaxDown }

    /// <summary>Whether the empty and full toggles let a room through.</summary>
    public bool AddRoom(PocketRoom room) => (emptyView || room.takenPlaces != 0) && (fullView || room.takenPlaces != room.maxPlaces);

    /// <summary>Resets every filter and, if a header is to be kept, the other headers.</summary>
    public void SetStateTodafault(TriplyButton? keep)
    {
        (betsFilter, playerFilter, nameFilter, buyInFilter) = (BetsFilter.None, PlayerFilter.None, NameFilter.None, BuyInFilter.None);
        TriplyButton[] headers = [nameFilterButton, betFilterButton, playerFilterButton, buyInMaxFilterButton, buyInMinFilterButton];
        foreach (var header in headers.Where(header => keep is not null && header != keep))
            header.ToDefault();
        Runtime.Stage.FindAll<CheckEmptyRoom>().ForEach(toggle => toggle.ToDefault());
        speed = Speed.Fast;
    }

    public void SetDefaultFilter()
    {
        SetStateTodafault(keep: null);
        Reorder();
    }

    public void SortBuyNameUp() => SortBy(nameFilterButton, ref nameFilter, NameFilter.Up);

    public void SortBuyNameDown() => SortBy(nameFilterButton, ref nameFilter, NameFilter.Down);

    public void SortBuyBetsUp() => SortBy(betFilterButton, ref betsFilter, BetsFilter.Up);

    public void SortBuyBetsDown() => SortBy(betFilterButton, ref betsFilter, BetsFilter.Down);

    public void SortByPlayerUp() => SortBy(playerFilterButton, ref playerFilter, PlayerFilter.Up);

    public void SortByPlayerDown() => SortBy(playerFilterButton, ref playerFilter, PlayerFilter.Down);

    public void SortBuyinUp(InitBuyIn which) =>
        SortBy(HeaderOf(which), ref buyInFilter, which == InitBuyIn.Max ? BuyInFilter.MaxUp : BuyInFilter.MinUp);

    public void SortBuyInDown(InitBuyIn which) =>
        SortBy(HeaderOf(which), ref buyInFilter, which == InitBuyIn.Max ? BuyInFilter.MaxDown : BuyInFilter.MinDown);

    /// <summary>Sorts by the stakes, and leaves the headers and toggles as they are.</summary>
    public void SortToBets(bool up)
    {
        (buyInFilter, betsFilter) = (BuyInFilter.None, up ? BetsFilter.Up : BetsFilter.Down);
        Reorder();
    }

    /// <summary>Ends a sort by money, and leaves the headers and toggles as they are.</summary>
    public void SortBuyName()
    {
        if (betsFilter == BetsFilter.None && buyInFilter == BuyInFilter.None)
            return;
        (buyInFilter, betsFilter) = (BuyInFilter.None, BetsFilter.None);
        Reorder();
    }

    TriplyButton HeaderOf(InitBuyIn which) => which == InitBuyIn.Max ? buyInMaxFilterButton : buyInMinFilterButton;

    void SortBy<T>(TriplyButton header, ref T filter, T order)
    {
        SetStateTodafault(header);
        filter = order;
        Reorder();
    }

    /// <summary>The rows in view would otherwise be some from the middle of the new order, or from its end.</summary>
    void Reorder()
    {
        SetFilter();
        ScrollTodefault();
    }

    /// <summary>Orders the rooms within their groups. Equal ones stay in the server's order.</summary>
    IOrderedEnumerable<RoomLobbyData> Sort(IOrderedEnumerable<RoomLobbyData> rooms)
    {
        var asText = StringComparer.CurrentCultureIgnoreCase;
        var (label, sorted) = this switch
        {
            { betsFilter: BetsFilter.Down } => (3, rooms.ThenByDescending(room => room.minBets)),
            { betsFilter: BetsFilter.Up } => (2, rooms.ThenBy(room => room.minBets)),
            { buyInFilter: BuyInFilter.MinUp } => (4, rooms.ThenBy(room => room.minBuyIn)),
            { buyInFilter: BuyInFilter.MinDown } => (5, rooms.ThenByDescending(room => room.minBuyIn)),
            { buyInFilter: BuyInFilter.MaxUp } => (6, rooms.ThenBy(room => room.maxBuyIn)),
            { buyInFilter: BuyInFilter.MaxDown } => (7, rooms.ThenByDescending(room => room.maxBuyIn)),
            { nameFilter: NameFilter.Down } => (9, rooms.ThenByDescending(room => room.name, asText)),
            { nameFilter: NameFilter.Up } => (8, rooms.ThenBy(room => room.name, asText)),
            { playerFilter: PlayerFilter.Down } => (11, rooms.ThenByDescending(Size, asText).ThenByDescending(Seated, asText)),
            { playerFilter: PlayerFilter.Up } => (10, rooms.ThenBy(Size, asText).ThenBy(Seated, asText)),
            _ => (1, rooms.ThenBy(room => room.name, asText)),
        };
        Log.Info("Sort:" + label.ToText());
        return sorted;

        static string Size(RoomLobbyData room) => room.maxPlayers.ToText();

        static string Seated(RoomLobbyData room) => room.currentPlayers.ToText();
    }
}
