/*
 * Loads one XML file with line numbers, so that a fault in an element can be placed as path(line),
 * and looks elements up by id. Malformed XML surfaces as a ContentException; other load failures
 * pass through.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quilvane.Content.Art;

/// <summary>A parsed source file with its elements indexed by id.</summary>
internal sealed class SvgFile
{
    private readonly ILookup<string, XElement> byId;

    public SvgFile(string path)
    {
        Path = path;
        try
        {
            Root = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException fault)
        {
            throw new ContentException($"{path}({fault.LineNumber})", $"bad XML: {fault.Message}");
        }

        byId = Root.DescendantsAndSelf().Where(element => element.Attribute("id") != null).ToLookup(element => element.Attribute("id")!.Value);
    }

    public string Path { get; }

    public XElement Root { get; }

    /// <summary>
    /// A repeated id is a fault only once it is asked for; an unknown one gives null.
    /// </summary>
    public XElement? Find(string id) => byId[id].Skip(1).FirstOrDefault() is { } second
        ? throw new ContentException(PlaceOf(second), $"the id \"{id}\" is given twice")
        : byId[id].FirstOrDefault();

    public string PlaceOf(XElement element) => $"{Path}({((IXmlLineInfo)element).LineNumber})";
}
