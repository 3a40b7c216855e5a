namespace Poker.Client.Navigation;

/// <summary>The play-now button's choice of a room.</summary>
public static class QuickSeat
{
    /// <summary>Any occupied room that the user can afford, or else the first that he may sit down in at all.</summary>
    /// <param name="maxBet">The highest stake that the user's level allows; 0 for no limit.</param>
    public static PocketRoom? Choose(IEnumerable<PocketRoom> rooms, decimal maxBet, decimal balance, Random random)
    {
        var open = rooms.Where(room => room is { freePlaces: not 0, password: false } && (maxBet == 0 || room.smallBet <= maxBet)).ToList();
        var lively = open.FindAll(room => room.takenPlaces != 0 && room.minBuyIn < balance);
        return lively.Count > 0 ? lively[random.Next(lively.Count)] : open.FirstOrDefault();
    }
}
