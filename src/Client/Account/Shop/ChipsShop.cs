/*
 * Sells chips for the player whose id it keeps: BuyProduct.Click finds this shop among its parents
 * and puts playerId in the order. While chipsIsInit is false, InAppManager.FillOpenShops fills the
 * page again.
 */
namespace Poker.Client.Account;

/// <summary>The shop that sells chip packages as presents. Its payload is the recipient's id, name and, if known, photo.</summary>
public sealed class ChipsShop : SingletonCustom<ChipsShop>, IPopUpMsg
{
    public required List<BuyChipsFrame> chipsFrames;
    public required BuyChipsFrame spetialChips;
    public required ShopShelf shelf;
    public required Text playerName;
    public required Image photo;

    public bool chipsIsInit;

    public string playerId { get; private set; } = "";

    public void InitMessage(WindowState state, string[] msg)
    {
        playerId = msg[0];
        playerName.Value = msg[1].FirstWord();
        if (msg is [_, _, var photoUrl])
            photo.LoadPhoto(photoUrl);
    }

    public void InitChipsPage() => chipsIsInit = shelf.Fill(catalogue =>
    {
        // The icon's last part decides, so "a,most" and plain "most" both match; a null icon does
        // not.
        var byTopPick = ShopShelf.Sorted(catalogue).ToLookup(package => package.icon?.Split(',', 2)[^1] == "most");
        // Each pass overwrites the one tile, so the last top pick with a store price stays.
        foreach (var package in byTopPick[true])
            spetialChips.Show(package, package.name);
        foreach (var (frame, package) in chipsFrames.Zip(byTopPick[false]))
            frame.Show(package, package.name);
    });

    protected override void OnStart() => InitChipsPage();
}
