/*
 * Fills a fixed set of tiles with one page of the gifts in the user profile. Enabling the tab
 * returns to the first page, and the arrows of the page bar, bound once on creation, move by one
 * page from there.
 */
using System.Globalization;

namespace Poker.Client.Account;

/// <summary>The profile's tab of received gifts, ten a page.</summary>
public sealed class GiftPage : Component
{
    public required List<GiftFrame> gifts;
    public required PageBar pageBar;

    int page;

    public void LeftClick() => InitGifts(page - 1);

    public void RightClick() => InitGifts(page + 1);

    protected override void OnCreate() => pageBar.controls.Bind(LeftClick, RightClick);

    protected override void OnEnable() => InitGifts(1);

    void InitGifts(int newPage)
    {
        page = newPage;
        var received = PlayerHolder.Instance.userProfile.gifts ?? [];
        // Zip stops at the shorter list, so unused tiles must be hidden beforehand: with three
        // gifts on the page, three tiles are switched on again by Show.
        gifts.ForEach(frame => frame.Object.SetActive(false));
        foreach (var (frame, gift) in gifts.Zip(pageBar.Turn(received, page)))
            frame.Show(gift);
    }
}

/// <summary>A received gift. Its description names the sender in full.</summary>
public sealed class GiftFrame : DescribedTile
{
    const int SenderNameLength = 12;

    public required Text from;
    public required Text date;

    public void Show(UserProfile.Gifts gift)
    {
        // Null when the configuration lacks the gift's id; the tile then has no name, but still
        // shows sender and date.
        var configured = ConfigurationData.Instance.pokerConfiguration.gifts.gifts.Find(entry => entry.id == gift.gift_id);
        var sender = gift.sender?.name ?? "";
        Show(configured?.name, "A gift from " + sender, PictureUrls.Gift(configured?.pic));
        from.Value = Provider.Instance.Helper.ConvertPlayerName(sender, SenderNameLength);
        // The time counts seconds since 1970 in UTC, so 86400 reads "on 1970-01-02" whatever the
        // device's culture.
        date.Value = "on " + DateTime.UnixEpoch.AddSeconds(gift.time).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
    }
}
