namespace Poker.Client.Navigation;

/// <summary>Opens a web page in the user's browser or, where none can be started, tells him where the page is.</summary>
public static class WebPage
{
    public static void Open(string? address)
    {
        if (!Runtime.OpenInBrowser(address))
            PopupViewManager.Instance.ShowMessage("Your browser could not be opened.\nYou will find the page at\n" + address);
    }
}
