/*
 * Runs the shop window with its chip and VIP pages. Each page is filled at start if catalogue and
 * store are ready; otherwise its flag stays false, and InAppManager.FillOpenShops calls the same
 * Init method later.
 */
namespace Poker.Client.Account;

/// <summary>The shop in which the user buys for himself: a page of chip packages and a page of VIP packages.</summary>
public sealed class BuyChipsController : SingletonCustom<BuyChipsController>, IPopUpMsg
{
    public required List<BuyChipsFrame> chipsFrames;
    public required List<BuyVipFrame> vipFrames;
    public required ShopShelf _buyChips;
    public required ShopShelf _buyVip;
    public required Toggle chipsTab;
    public required Toggle vipTab;

    public bool chipsIsInit;
    public bool vipIsInit;

    public void InitMessage(WindowState state, string[] msg) => ShowPage(state);

    public void ShowPage(WindowState page)
    {
        var isVip = page == WindowState.BuyVip;
        _buyChips.Object.SetActive(!isVip);
        _buyVip.Object.SetActive(isVip);
        (isVip ? vipTab : chipsTab).IsOn = true;
    }

    public void InitChipsPage() => chipsIsInit = _buyChips.Fill(catalogue =>
    {
        // Zip stops at the shorter list, so packages beyond the last frame are not shown.
        foreach (var (frame, package) in chipsFrames.Zip(ShopShelf.Sorted(catalogue)))
        {
            frame.Show(package, package.name?.Replace(' ', '\n'));
            // An icon "a,hot" gives the word "hot"; without a comma, stickers stay as they are.
            if (package.icon?.Split(',', 2) is [_, var word])
                frame.ShowSticker(word);
        }
    });

    public void InitVipPage() => vipIsInit = _buyVip.Fill(catalogue =>
    {
        foreach (var package in (catalogue.vip ?? []).Take(vipFrames.Count))
        {
            // Model id "2" fills vipFrames[1]; a package with an id outside these three is
            // skipped.
            if (package.model_id is "1" or "2" or "3")
                vipFrames[package.model_id.ToInt() - 1].Show(package);
        }
    });

    protected override void OnStart()
    {
        InitChipsPage();
        InitVipPage();
    }
}
