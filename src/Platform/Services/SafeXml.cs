using System.Xml;
using System.Xml.Linq;

namespace Poker.Platform;

/// <summary>Reads XML that comes from outside: a DTD is skipped, so no entity is expanded and nothing else is fetched.</summary>
public static class SafeXml
{
    /// <summary>Walking a tree is recursive, so an absurdly deep one would overflow the stack.</summary>
    const int MaxDepth = 64;

    static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    /// <summary>The root element of a document, in the encoding that the document declares.</summary>
    /// <exception cref="XmlException">The document is not well-formed, or is nested too deeply.</exception>
    public static XElement Parse(byte[] document)
    {
        using (var scanner = Open(document))
        {
            while (scanner.Read())
            {
                if (scanner.Depth > MaxDepth)
                    throw new XmlException("The document is nested too deeply.");
            }
        }
        using var reader = Open(document);
        return XElement.Load(reader);
    }

    static XmlReader Open(byte[] document) => XmlReader.Create(new MemoryStream(document), Settings);
}
