/*
 * Fills in the level caption, whose form depends on the skin, and the experience bar from the user
 * passed to Show.
 */
namespace Poker.Client.Navigation;

/// <summary>The user's level, and how far he has come towards the next.</summary>
public sealed class LevelLine : Component
{
    public required Text levelData;
    public required Text expirience;
    public required Image expirienceSlider;

    public void Show(UserInfo user)
    {
        var configuration = ConfigurationData.Instance;
        var name = configuration.Level(user.level).name;
        levelData.Value = Provider.Instance.ResourcesLoader.skin switch
        {
            GameSkinType.Casino => $"{user.level.ToText()}  {name}",
            GameSkinType.CasinoZelmo => user.level.ToText(),
            _ => name,
        };

        // The last level has no next one to look up, so its bar is full.
        var isLast = user.level >= configuration.pokerConfiguration.levels.levels.Count;
        var nextXp = isLast ? 0 : configuration.Level(user.level + 1).xp;
        // 150 of 200 fills 0.75; a zero target fills the bar instead of dividing by it.
        expirienceSlider.Fill = nextXp > 0 ? (float)user.xp / nextXp : 1;
        expirience.Value = isLast ? user.xp.ToText() : $"{user.xp.ToText()}/{nextXp.ToText()}";
    }
}
