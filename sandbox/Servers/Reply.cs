using System.Text;
using System.Text.Json;

namespace Poker.Sandbox.Servers;

/// <summary>What becomes of a request.</summary>
public enum Outcome
{
    Answered,

    /// <summary>The host keeps the request open and never answers it.</summary>
    Stalled,

    /// <summary>The host fails the connection without an answer.</summary>
    Unreachable,
}

/// <summary>An HTTP reply. Status, type and body count only when the outcome is <see cref="Outcome.Answered"/>.</summary>
public sealed record Reply(int Status, string ContentType, byte[] Body, Outcome Outcome = Outcome.Answered)
{
    public static Reply Stalled { get; } = new(0, "", [], Outcome.Stalled);

    public static Reply Unreachable { get; } = new(0, "", [], Outcome.Unreachable);

    /// <summary>The answer to a WebSocket handshake that succeeded.</summary>
    public static Reply Accepted { get; } = Empty(101);

    public string Text => Encoding.UTF8.GetString(Body);

    internal static Reply Empty(int status) => new(status, "text/plain", []);

    internal static Reply Json(object body) => new(200, "application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(body));

    internal static Reply Xml(string document) => new(200, "application/xml; charset=utf-8", Encoding.UTF8.GetBytes(document));
}
