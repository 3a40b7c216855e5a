/*
 * Fills a plain page of texts once, when it starts, from the stored profile and the user info. It
 * listens to no updates, so later changes do not reach it. Without a stored profile, or one
 * without info, the texts are left as they were.
 */
using System.Globalization;

namespace Poker.Client.ZelmoPoker;

/// <summary>A plain profile page of one text for each fact.</summary>
public sealed class Profile : Component
{
    public required Text playerName;
    public required Text playerSince;
    public required Text maxGain;
    public required Text maxChips;
    public required Text level;
    public required Text buddies;
    public required Text country;
    public required Text exp;
    public required Image photo;

    protected override void OnStart()
    {
        if (PlayerHolder.Instance.userProfile is not { info: { } info } profile)
            return;
        var progress = new LevelProgress(info.level, info.experience);
        playerName.Value = info.name;
        playerSince.Value = ApplicationManager.FromTimestamp(info.createTime).ToString("d", CultureInfo.CurrentCulture);
        // Missing statistics count as a gain of 0.
        maxGain.Value = AmountText.Short(profile.stats?.common?.max_gain ?? 0);
        maxChips.Value = AmountText.Short(PlayerHolder.Instance.userInfo.balance);
        level.Value = progress.Title;
        buddies.Value = info.buddies;
        country.Value = info.country;
        // At the highest level there is no next threshold, so the experience stands alone, without
        // the slash.
        exp.Value = AmountText.Short(info.experience) + (progress.Next is { } next ? "/" + AmountText.Short(next) : "");
        photo.LoadPhoto(info.photo);
    }
}
