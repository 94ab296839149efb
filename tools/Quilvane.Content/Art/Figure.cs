using System.Xml.Linq;
using SkiaSharp;

namespace Quilvane.Content.Art;

/// <summary>A self-contained picture: no references to other files, no variables and no styles are left in it.</summary>
/// <param name="Definitions">The gradients, clips and masks that the artwork names.</param>
internal sealed record Figure(SKRect Frame, XElement Artwork, IReadOnlyList<XElement> Definitions)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public string ToSvg() => new XElement(
        Svg + "svg",
        new XAttribute("width", Frame.Width),
        new XAttribute("height", Frame.Height),
        new XAttribute("viewBox", FormattableString.Invariant($"{Frame.Left} {Frame.Top} {Frame.Width} {Frame.Height}")),
        new XElement(Svg + "defs", Definitions.Select(definition => new XElement(definition))),
        new XElement(Artwork)).ToString(SaveOptions.DisableFormatting);
}
