using Poker.Sandbox.Servers.Dealer;

namespace Poker.Testing;

// Playing at a table of the test's own, against bots whose moves the test makes.
public sealed partial class Driver
{
    /// <summary>The dealer's side of the table that the user is at.</summary>
    public PokerTable Dealer => World.User.Table ?? throw Failure("The user is at no table.");

    public bool IsOwnTurn => Dealer.Turn?.Player == World.User;

    /// <summary>The dealer waits for the user, and the table shows his actions.</summary>
    bool IsAskedToAct => IsOwnTurn && RoomGameManager.Instance?.isGameUIActive() == true;

    /// <summary>Opens a room and enters it as a watcher.</summary>
    public Driver Watch(RoomRules rules) => Watch(World.OpenTable(rules));

    public Driver Watch(PokerTable table)
    {
        Provider.Instance.ConnectionManager.GetJoinRoom(table.Id, table.Rules.Password, table.Rules.Fee > 0 ? "sitngo" : "poker");
        WaitUntil(() => RoomGameManager.Instance is { roomIsInit: true });
        Settle();
        return this;
    }

    /// <summary>Opens a room and sits down in it with the most chips on offer.</summary>
    public Driver SitAt(RoomRules rules) => SitAt(World.OpenTable(rules));

    public Driver SitAt(PokerTable table) => Watch(table).SitDown();

    public Driver SitDown()
    {
        Click("Play");
        WaitUntil(() => CanClick("Sit down"));
        Click("Sit down");
        WaitUntil(() => RoomGameManager.Instance?.playerController is not null);
        return this;
    }

    /// <summary>Lets the others check and call until it is the user's turn.</summary>
    public void AwaitOwnTurn() => PlayOthersUntil(() => IsAskedToAct);

    /// <summary>Lets everybody check and call, the user by clicks, until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition) => PlayOthersUntil(() =>
    {
        if (!condition() && IsAskedToAct && Array.Find(["Check", "Call", "All in"], CanClick) is { } button)
            Click(button);
        return condition();
    });

    /// <summary>Lets the others check and call at once, until the condition holds.</summary>
    public void PlayOthersUntil(Func<bool> condition) => WaitUntil(() =>
    {
        if (!condition() && Dealer is { Turn.Player.IsBot: true, Choices: { } choices })
            MoveOther(choices.Check ? Move.Check : choices.Call ? Move.Call : Move.AllIn);
        return condition();
    }, seconds: 180, "the play to get there");

    /// <summary>Makes the move of the bot whose turn it is.</summary>
    public void MoveOther(Move move, long amount = 0) => Dealer.Act(Dealer.Turn!.Player, move, amount);

    /// <summary>Fixes the first hand of a table of two. Cards are written like "As Kd".</summary>
    public void StackFirstHand(string own, string other, string board) =>
        Dealer.StackDeck(Dealer.Seats[0].Player == World.User ? $"{other} {own} {board}" : $"{own} {other} {board}");
}
