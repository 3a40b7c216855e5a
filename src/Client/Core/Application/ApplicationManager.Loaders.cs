namespace Poker.Client.Core;

// The full-screen loader and the simple one. Each is created on first use, and after that only shown and hidden.
public sealed partial class ApplicationManager
{
    SceneObject? loader;
    SceneObject? simpleLoader;

    public event Action<bool>? SendLoaderEvent;

    /// <summary>Shows the full-screen loader, or hides both loaders.</summary>
    public void SendLoader(bool open) => SendLoaderEvent?.Invoke(open);

    public void SendSimpleLoader(bool open) => Switch(ref simpleLoader, WindowType.SimpleLoader, open);

    void LoaderHandler(bool open)
    {
        Switch(ref loader, WindowType.Loader, open);
        if (!open)
            DisableLoaders();
    }

    void DisableLoaders()
    {
        simpleLoader?.SetActive(false);
        loader?.SetActive(false);
    }

    void Switch(ref SceneObject? which, WindowType type, bool open)
    {
        if (open)
            which ??= Provider.Instance.ResourcesLoader.GetPopUp(type);
        which?.SetActive(open);
        if (!open && state == ApplicationState.Room)
            Hub.ShowRoom();
    }
}
