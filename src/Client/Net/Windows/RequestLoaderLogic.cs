namespace Poker.Client.Net;

/// <summary>Gives up on a request whose loader has been shown for too long.</summary>
public sealed class RequestLoaderLogic : Component
{
    const double TimeLimit = 30;

    /// <summary>Not at the start only: the user's turn hides the loader, and that ends its tasks.</summary>
    protected override void OnEnable() => After(TimeLimit, () =>
    {
        PopupViewManager.Instance.OpenPopup(WindowType.ConnectionError);
        PopupViewManager.Instance.OpenRequestLoader(false);
    });
}
