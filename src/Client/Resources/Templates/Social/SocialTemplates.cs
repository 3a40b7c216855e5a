namespace Poker.Client.Resources;

/// <summary>The templates of the leaderboard, club, buddy and Facebook windows.</summary>
public static partial class SocialTemplates
{
    internal static void Register(TemplateCatalog catalog)
    {
    }
}
