namespace Poker.Client.Resources;

/// <summary>The templates of the table and its windows.</summary>
public static partial class TableTemplates
{
    internal static void Register(TemplateCatalog catalog)
    {
    }
}
