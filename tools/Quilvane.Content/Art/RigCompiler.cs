using System.Collections.Immutable;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using SkiaSharp;

namespace Quilvane.Content.Art;

/// <summary>Cuts a figure into its tree of parts, with one sprite for each run of artwork between them.</summary>
internal sealed class RigCompiler
{
    private readonly Figure figure;
    private readonly string path;
    private readonly List<PackEntry> sprites = [];

    private RigCompiler(Figure figure, string path)
    {
        this.figure = figure;
        this.path = path;
    }

    public static IEnumerable<PackEntry> Compile(Figure figure, string path, string? motion)
    {
        var compiler = new RigCompiler(figure, path);
        var rig = new JsonObject { ["motion"] = motion, ["children"] = compiler.ChildrenOf(figure.Artwork) };
        return [PackEntry.Text(path + ".rig", rig.ToJsonString()), .. compiler.sprites];
    }

    private static bool IsPart(XElement element) => element.Attribute("data-part") != null;

    /// <summary>In paint order: the parts directly inside a group, and the largest pieces of artwork that hold no part.</summary>
    private static IEnumerable<XElement> Pieces(XElement group) =>
        group.Elements().SelectMany(child => IsPart(child) || !child.Descendants().Any(IsPart) ? [child] : Pieces(child));

    private JsonArray ChildrenOf(XElement group)
    {
        var children = new JsonArray();
        var run = new List<XElement>();
        foreach (var piece in Pieces(group))
        {
            if (IsPart(piece))
            {
                EndRun(run, children);
                children.Add(Part(piece));
            }
            else
            {
                run.Add(piece);
            }
        }

        // A lone shape may be a part, and is then its own artwork.
        if (group.Name.LocalName != "g")
            run.Add(group);
        EndRun(run, children);
        return children;
    }

    private JsonObject Part(XElement part)
    {
        string name = part.Attribute("data-part")!.Value;
        if (SvgGeometry.Numbers((string?)part.Attribute("data-pivot") ?? "0 0") is not [var x, var y])
            throw new FormatException($"the data-pivot of the part \"{name}\" must be two numbers");

        var pivot = part.AncestorsAndSelf()
            .Aggregate(new SKPoint(x, y), (point, group) => SvgGeometry.Transform((string?)group.Attribute("transform")).MapPoint(point));
        return new JsonObject { ["name"] = name, ["x"] = pivot.X, ["y"] = pivot.Y, ["children"] = ChildrenOf(part) };
    }

    private void EndRun(List<XElement> run, JsonArray children)
    {
        if (run.Count == 0)
            return;

        // A part may rest outside the figure's frame and swing into view.
        var reach = SKRect.Inflate(figure.Frame, figure.Frame.Width, figure.Frame.Height);
        var artwork = Only([.. run], [.. run.SelectMany(piece => piece.Ancestors())], figure.Artwork);
        run.Clear();

        using var sprite = Sprite.Render(figure with { Frame = reach, Artwork = artwork });
        var ink = sprite.InkBounds();
        if (ink.IsEmpty)
            return;

        string name = $"{path}#{sprites.Count}";
        sprites.Add(new PackEntry(name + ".sprite", (sprite with { Frame = ink }).ToBytes()));
        children.Add(new JsonObject { ["sprite"] = name });
    }

    /// <summary>Keeps the groups around the pieces, and so their transforms and inherited paint.</summary>
    private static XElement Only(ImmutableHashSet<XElement> pieces, ImmutableHashSet<XElement> groups, XElement element) => pieces.Contains(element)
        ? new XElement(element)
        : new XElement(
            element.Name,
            element.Attributes(),
            element.Elements().Where(child => pieces.Contains(child) || groups.Contains(child)).Select(child => Only(pieces, groups, child)));
}
