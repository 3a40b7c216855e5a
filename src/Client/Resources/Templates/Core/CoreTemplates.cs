namespace Poker.Client.Resources;

/// <summary>The templates of the loaders and of the message and connection windows.</summary>
public static partial class CoreTemplates
{
    internal static void Register(TemplateCatalog catalog)
    {
    }
}
