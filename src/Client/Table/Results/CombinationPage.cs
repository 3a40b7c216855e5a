namespace Poker.Client.Table;

/// <summary>The profile page that counts a player's wins with each hand, beside the experience that the hand earns.</summary>
public sealed class CombinationPage : Component
{
    public required CombinationPageData[] combinationList;

    public static string GetData(string code) =>
        (PlayerHolder.Instance.userProfile?.stats?.combo?.Find(combo => combo?.code == code)?.count ?? 0).ToText();

    public static string GetXpData(string code) =>
        ConfigurationData.Instance.pokerConfiguration.xp.dataList.Find(entry => entry.code == code)?.xp ?? "0";

    protected override void OnEnable()
    {
        foreach (var (countView, bonus) in combinationList)
        {
            var code = countView.Object.Require<CombinationInit>().init;
            countView.Value = "Won: " + GetData(code);
            bonus.Value = $"(+{GetXpData(code)}XP.)";
        }
    }
}

/// <summary>The labels of one hand on the <see cref="CombinationPage"/>.</summary>
public sealed record CombinationPageData(Text countView, Text bonus);

/// <summary>Marks a count label with the code of its hand.</summary>
public sealed class CombinationInit : Component
{
    public required string init;
}
