namespace Poker.Client.Resources;

/// <summary>The templates of the shop, bonus, profile and settings windows.</summary>
public static partial class AccountTemplates
{
    internal static void Register(TemplateCatalog catalog)
    {
    }
}
