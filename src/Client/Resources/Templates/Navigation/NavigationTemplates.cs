namespace Poker.Client.Resources;

/// <summary>The templates of the start screen, the lobby and their windows.</summary>
public static partial class NavigationTemplates
{
    internal static void Register(TemplateCatalog catalog)
    {
        catalog.Root(WindowType.StartScreen, StartScreen);
        catalog.PopUp(WindowType.Jackpot, JackpotWindow);
    }
}
