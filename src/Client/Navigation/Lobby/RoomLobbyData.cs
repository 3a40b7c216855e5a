namespace Poker.Client.Navigation;

/// <summary>What a row of the lobby shows of a room, and is sorted by.</summary>
/// <param name="minBuyIn">Of a Sit'n'Go, the fee.</param>
/// <param name="isLocked">The stakes are above what the user's level allows.</param>
public sealed record RoomLobbyData(
    string roomId, string name, decimal minBets, decimal maxBets, decimal minBuyIn, decimal maxBuyIn,
    int currentPlayers, int maxPlayers, bool password, string prizes, bool isSitnGo, bool isLocked)
{
    /// <param name="maxBet">The highest stake that the user's level allows; 0 for no limit.</param>
    public static RoomLobbyData Of(PocketRoom room, bool isSitnGo, decimal maxBet) => new(
        roomId: room.roomId ?? "",
        name: (room.roomName ?? "").Split('|')[0],
        minBets: room.smallBet / 2,
        maxBets: room.smallBet,
        minBuyIn: isSitnGo ? room.payment : room.minBuyIn,
        maxBuyIn: isSitnGo ? 0 : room.maxBuyIn,
        currentPlayers: room.takenPlaces,
        maxPlayers: room.maxPlaces,
        room.password,
        prizes: room.prizes ?? "",
        isSitnGo,
        isLocked: maxBet != 0 && room.smallBet > maxBet);
}
