namespace Poker.Client.Navigation;

/// <summary>A column heading of the lobby. Clicks sort by it downwards, then upwards, and then bring back the default order.</summary>
public abstract class SortHeader : TriplyButton
{
    protected static RoomsViewManager? List => RoomsViewManager.Instance;

    protected override void SetNoneState() => List?.SetDefaultFilter();
}

/// <summary>Sorts by the stakes.</summary>
public sealed class CheckBetsBuyIn : SortHeader
{
    protected override void SetOneState() => List?.SortBuyBetsDown();

    protected override void SetTwoState() => List?.SortBuyBetsUp();
}

/// <summary>Sorts by name.</summary>
public class CheckListBuyName : SortHeader
{
    protected override void SetOneState() => List?.SortBuyNameDown();

    protected override void SetTwoState() => List?.SortBuyNameUp();
}

/// <summary>A heading for the id column, which sorts by name too.</summary>
public sealed class CheckByID : CheckListBuyName;

/// <summary>Sorts by one of the buy-in limits.</summary>
public sealed class SortByByIn : SortHeader
{
    public required InitBuyIn initBets;

    protected override void SetOneState() => List?.SortBuyInDown(initBets);

    protected override void SetTwoState() => List?.SortBuyinUp(initBets);
}

/// <summary>Sorts by the size of the table, and then by how many sit at it.</summary>
public sealed class SortByPlayers : SortHeader
{
    protected override void SetOneState() => List?.SortByPlayerDown();

    protected override void SetTwoState() => List?.SortByPlayerUp();
}

/// <summary>The arrow of a heading, which turns the caption gold for as long as it shows.</summary>
public sealed class SortMark(Text caption) : Component
{
    protected override void OnEnable() => caption.Color = Theme.Gold;

    protected override void OnDisable() => caption.Color = Theme.Muted;
}
