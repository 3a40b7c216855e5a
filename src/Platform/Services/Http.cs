namespace Poker.Platform;

/// <summary>Carries requests. Every request ends in exactly one reply, never before the next frame.</summary>
public interface IHttp
{
    void Send(HttpRequest request, Action<HttpReply> done);
}

/// <summary>A GET, or with a <paramref name="Form"/> (url-encoded already) a POST.</summary>
public sealed record HttpRequest(string Url, string? Form = null);

/// <summary>A reply's body and headers, or the <see cref="Error"/> of no connection, no answer or an error status.</summary>
public sealed record HttpReply
{
    public byte[] Body { get; init; } = [];
    public string? Error { get; init; }

    /// <summary>By upper-case name. After a redirect, "LOCATION" is the address that answered.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public string Text => System.Text.Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpReply Failure(string error) => new() { Error = error };
}

/// <summary>A request under way.</summary>
public sealed class HttpCall : IPending
{
    HttpReply? reply;

    internal HttpCall(IHttp http, HttpRequest request) => http.Send(request, received => reply = received);

    public bool IsDone => reply is not null;

    public HttpReply Reply => reply ?? throw new InvalidOperationException("The request has not ended.");
}
