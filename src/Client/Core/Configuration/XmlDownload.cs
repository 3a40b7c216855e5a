using System.Xml;
using System.Xml.Linq;

namespace Poker.Client.Core;

/// <summary>An XML document on its way, for a timed task to wait for.</summary>
public sealed class XmlDownload : IPending
{
    readonly HttpCall call;
    readonly string name;
    readonly Lazy<XElement?> root;

    internal XmlDownload(string url, string name)
    {
        call = Runtime.Send(ConnectionManager.GetRequest(url));
        this.name = name;
        root = new Lazy<XElement?>(Parse);
    }

    public bool IsDone => call.IsDone;

    /// <summary>Once done: the root element, or null when the request failed or the document is not well-formed.</summary>
    public XElement? Root => root.Value;

    /// <summary>Once done: the server answered, whether or not its document can be read.</summary>
    public bool Arrived => call.Reply.Error is null;

    XElement? Parse()
    {
        try
        {
            return call.Reply.Error is { } error ? Failed(error) : SafeXml.Parse(call.Reply.Body);
        }
        catch (XmlException failure)
        {
            return Failed(failure.Message);
        }
    }

    XElement? Failed(string reason)
    {
        Log.Error($"Exeption load xml document {name}: {reason}");
        return null;
    }
}
