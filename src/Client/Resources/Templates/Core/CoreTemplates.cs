/*
 * Ties each window type to the method that builds its window. The catalogue is handed the methods,
 * not finished windows, and the connection windows are added by a method of their own.
 */
namespace Poker.Client.Resources;

/// <summary>The templates of the loaders and of the message and connection windows.</summary>
public static partial class CoreTemplates
{
    internal static void Register(TemplateCatalog catalog)
    {
        catalog.PopUp(WindowType.Loader, Loader);
        catalog.PopUp(WindowType.SimpleLoader, SimpleLoader);
        catalog.PopUp(WindowType.ViewMessage, ViewMessage);
        catalog.PopUp(WindowType.LevelUp, LevelUp);
        catalog.PopUp(WindowType.YouAreVip, YouAreVip);
        catalog.PopUp(WindowType.Success, Success);
        catalog.PopUp(WindowType.Welcome, Welcome);
        RegisterConnectionWindows(catalog);
    }
}
