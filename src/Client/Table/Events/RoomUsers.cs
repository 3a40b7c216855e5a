namespace Poker.Client.Table;

/// <summary>What the table reads from the server's record of a seated player.</summary>
static class RoomUsers
{
    extension(RoomUser player)
    {
        public decimal Stack => player.stack?.value ?? 0;

        public bool IsDealtIn => player.state?.status == "player";

        public bool IsDealer => player.state?.position is "dealer" or "dealer_SB";

        /// <summary>The state that his status stands for, then the one that his last action put him in; either may be missing.</summary>
        public IEnumerable<PlayerState> States =>
            new[] { OfStatus(player.state?.status), OfCommand(player.state?.commands?.LastOrDefault()) }
                .Where(state => state != PlayerState.None);
    }

    static PlayerState OfStatus(string? status) => status switch
    {
        "player" => PlayerState.Play,
        "sitin" => PlayerState.SitIn,
        "sitout_next_round" => PlayerState.SitOutNextRound,
        "sitout_now" => PlayerState.SitOut,
        "no_money" => PlayerState.NoMoney,
        _ => PlayerState.None,
    };

    static PlayerState OfCommand(string? command) => command switch
    {
        "fold" => PlayerState.Fold,
        "all_in" => PlayerState.AllIn,
        _ => PlayerState.None,
    };
}
