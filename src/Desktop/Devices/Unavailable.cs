namespace Poker.Desktop;

/// <summary>A desktop has no store, so initialising fails.</summary>
sealed class NoStore(FrameQueue queue) : IStore
{
    public bool IsAvailable => false;

    public void Initialize(IReadOnlyList<StoreOffer> offers, IStoreListener listener) =>
        queue.Post(() => listener.OnInitializeFailed("PurchasingUnavailable"));
}

/// <summary>A desktop has no Facebook library: it never initialises, and every call ends in an error.</summary>
sealed class NoFacebook(FrameQueue queue) : IFacebook
{
    public bool IsInitialized => false;

    public FacebookToken? AccessToken => null;

    public void Initialize(Action done, Action<bool> gameShown) => queue.Post(done);

    public void ActivateApp() { }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> done) => Fail(done);

    public void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> done) => Fail(done);

    public void LogOut() { }

    public void FeedShare(FacebookStory story, Action<FacebookResult> done) => Fail(done);

    public void Graph(GraphRequest request, Action<FacebookResult> done) => Fail(done);

    public void AppRequest(string message, IReadOnlyList<string> filters, Action<FacebookResult> done) => Fail(done);

    void Fail(Action<FacebookResult> done) =>
        queue.Post(() => done(new FacebookResult(Error: "Facebook is not available on this device.")));
}

/// <summary>A desktop has no push service, so no token and no message ever comes.</summary>
sealed class NoPush : IPush
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }
}
