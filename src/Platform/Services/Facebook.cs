namespace Poker.Platform;

/// <summary>Facebook's login, sharing, Graph and invitation calls.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    FacebookToken? AccessToken { get; }

    bool IsLoggedIn => AccessToken is not null;

    /// <param name="done">Called whether or not it worked; <see cref="IsInitialized"/> tells which.</param>
    /// <param name="gameShown">False while a Facebook screen covers the game, true afterwards.</param>
    void Initialize(Action done, Action<bool> gameShown);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> done);

    void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> done);

    void LogOut();

    void FeedShare(FacebookStory story, Action<FacebookResult> done);

    void Graph(GraphRequest request, Action<FacebookResult> done);

    void AppRequest(string message, IReadOnlyList<string> filters, Action<FacebookResult> done);
}

/// <summary>A login. Not a record, whose generated text form would carry the token into a log.</summary>
public sealed class FacebookToken(string text, string userId)
{
    public string Text { get; } = text;
    public string UserId { get; } = userId;
}

/// <summary>How a call ended; <paramref name="Json"/> is the body of a Graph reply.</summary>
public sealed record FacebookResult(bool Cancelled = false, string? Error = null, string Json = "")
{
    public bool Succeeded => !Cancelled && string.IsNullOrEmpty(Error);
}

/// <summary>A post for the feed of the user <paramref name="ToId"/>.</summary>
public sealed record FacebookStory(string ToId, Uri Link, string Name, string Caption, string Description, Uri Picture, string MediaSource);

/// <summary>A GET of a Graph path, or with <paramref name="Fields"/> a POST.</summary>
public sealed record GraphRequest(string Path, IReadOnlyDictionary<string, string>? Fields = null, GraphFile? File = null);

/// <summary>A binary field of a Graph POST.</summary>
public sealed record GraphFile(string Field, string FileName, byte[] Content);
