/*
 * Turns a player's stored profile into the texts of the statistics block. Statistics or
 * achievements that are missing are shown as zeros, so a profile with gaps can still be passed in.
 */
namespace Poker.Client.Account;

/// <summary>The figures on a profile.</summary>
public sealed class ProfileStatistics : Component
{
    public required Text statText1;
    public required Text winsAmount;
    public required Text memberSitngo;
    public required Text winnerSitngo;
    public required Text chips;
    public required Text gaine;
    public required Text achievements;

    public void Show(UserProfile profile)
    {
        var common = profile.stats?.common;
        statText1.Value = (common?.games ?? 0).ToText() + " Games";
        winsAmount.Value = common?.wins.ToText() ?? "0 Wins";
        memberSitngo.Value = (common?.sitngo_games ?? 0).ToText();
        winnerSitngo.Value = (common?.sitngo_wins ?? 0).ToText();
        // A missing amount fails the comparison in Record just as one below 1 does, so both null
        // and 0.5 are written as 0.
        chips.Value = Record(profile.info?.max_amount);
        gaine.Value = Record(common?.max_gain);
        // Collected against available: 3 entries out of 40 read 3/40.
        achievements.Value = $"{profile.achievements?.Count ?? 0}/{AchievmentPage.OfThisGame.Count}";
    }

    /// <summary>With a digit limit the formatter writes nothing but a postfix for less than one chip.</summary>
    static string Record(decimal? amount) => amount >= 1 ? Provider.Instance.Helper.ConvertMoney(amount.Value, 9, true) : "0";
}
