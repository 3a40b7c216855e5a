/*
 * Sells packages in one step for the buyer himself, or in two for a present. Order notes the
 * present and returns its id, and Validate, given that id with a receipt, has Fulfil deliver the
 * chips through Gifts. Without an order id Fulfil credits the buyer and raises his VIP level. Two
 * dictionaries carry the state between requests: presents still to be paid for, and transactions
 * already credited.
 */
namespace Poker.Sandbox.Servers.Casino;

/// <summary>Sells chip and VIP packages. Any receipt is good, but a store transaction is credited only once.</summary>
sealed class Shop(House house, Gifts gifts)
{
    /// <summary>
    /// Maps a store transaction to the player who was credited for it.
    /// </summary>
    readonly Dictionary<string, Player> transactions = [];
    readonly Dictionary<string, Present> presents = [];

    public void AddRoutes(Routes routes)
    {
        routes.Get("/api/v1/payments/", (_, _) => new
        {
            success = true,
            store = Package.Chips.Select(package => package.Record),
            vip = Package.Vips.Select(package => package.Record),
        });
        routes.Post("/api/v1/payments/validate/", Validate);

        // With a package id this orders a present; without one it sends the player's own chips.
        routes.Post("/api/v1/gifts/send_chips", (player, request) => request["id"] is ""
            ? gifts.SendChips(player, house.Players.Get(request["user_id"]))
            : Order(player, house.Players.Get(request["user_id"]), request.Number("id")));
    }

    /// <summary>
    /// Moves no chips and charges nobody; the present waits until Validate gets its id. Only chip
    /// packages can be given.
    /// </summary>
    object Order(Player buyer, Player receiver, int packageId)
    {
        var package = Package.Chips.FirstOrDefault(package => package.Id == packageId) ?? throw new Refusal("No such package");
        var id = $"{house.NextId()}";
        presents.Add(id, new Present(buyer, receiver, package));
        return new { success = true, reciever = receiver.Card, amount = package.Amount, friend = $"{receiver.Id}", id };
    }

    object Validate(Player buyer, Request request)
    {
        // The names are easily confused: order_id is the store's transaction, while request_id is
        // the id that Order returned and is empty for an own purchase.
        var (transaction, orderId) = (request["order_id"], request["request_id"]);
        var package = Package.Chips.Concat(Package.Vips).FirstOrDefault(package => package.Code == request["product"])
            ?? throw new Refusal("No such product");
        Refusal.Unless(transaction is not "" && request["details"] is not "", "No receipt");

        // The same buyer may send a receipt again and gets the same success, but no second credit.
        if (transactions.TryGetValue(transaction, out var owner))
        {
            Refusal.Unless(owner == buyer, "The receipt is another player's");
        }
        else
        {
            // Recorded only after it is fulfilled, so if the order is refused the transaction
            // stays unused and can be sent again.
            Fulfil(buyer, package, orderId);
            transactions.Add(transaction, buyer);
        }
        return new { success = true, type = package.Vip > 0 ? "vip" : "chips" };
    }

    void Fulfil(Player buyer, Package package, string orderId)
    {
        if (orderId is not "")
        {
            var present = presents.GetValueOrDefault(orderId);
            // For an unknown id the present is null, its buyer does not match, and the second test
            // is not reached.
            Refusal.Unless(present?.Buyer == buyer && present.Package == package, "No such order");
            presents.Remove(orderId);
            // Deliver and not Transfer, which would also take the chips from the buyer's balance.
            gifts.Deliver(buyer, present!.Receiver, package.Amount);
            return;
        }

        buyer.Credit(package.Amount, "purchase");
        if (package.Vip > 0)
        {
            // Buying a lower level does not reduce a higher one.
            buyer.Vip = Math.Max(buyer.Vip, package.Vip);
            var update = new { id = "", vip = $"{buyer.Vip}", vipLeft = $"{Package.VipDays}", buyer = buyer.Card };
            // Without a table only the buyer is told.
            foreach (var witness in buyer.Table?.Visitors ?? [buyer])
                witness.Notify("vip_update", update, about: buyer);
        }
    }

    sealed record Present(Player Buyer, Player Receiver, Package Package);
}
