/*
 * Flattens SVG artwork into one tree in which references, styles and variables are resolved. Each
 * call of Flatten makes its own flattener, and Copy walks the source recursively: CopyTag settles
 * the attributes, Inline puts the target of a use inside its group, and Define gathers what url()
 * names into a shared list. The SvgFile travels beside each element because a reference is
 * relative to the file that holds it. Variables are immutable and handed down, so a setting
 * reaches descendants and referenced elements but not siblings.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Variables = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Quilvane.Content.Art;

/// <summary>Turns a file, or one symbol of a sheet, into a <see cref="Figure"/>.</summary>
internal sealed partial class SvgFlattener
{
    /// <summary>
    /// Skipped only as children: a use or url() can still reach them, and an unsupported element
    /// inside unreferenced defs raises no fault.
    /// </summary>
    private static readonly ImmutableHashSet<string> Undrawn =
        ["defs", "symbol", "linearGradient", "radialGradient", "clipPath", "mask", "pattern", "marker", "title", "desc", "metadata"];

    private static readonly ImmutableHashSet<string> Unsupported = ["text", "image", "filter", "style", "script", "foreignObject"];

    private static readonly ImmutableHashSet<string> Placement = ["x", "y", "width", "height", "viewBox", "href", "version", "overflow"];

    private readonly SvgLibrary library;
    private readonly string resource;
    private readonly List<XElement> definitions = [];
    /// <summary>
    /// Maps a definition's text, without its id, to the id it was given.
    /// </summary>
    private readonly Dictionary<string, string> definitionIds = [];
    /// <summary>
    /// Holds the current path of the recursion, not all that was seen, so two uses side by side may
    /// draw the same element. The library parses a file once, so a loop through several files
    /// returns to the same instance and is found.
    /// </summary>
    private readonly HashSet<XElement> beingCopied = [];

    private SvgFlattener(SvgLibrary library, string resource)
    {
        this.library = library;
        this.resource = resource;
    }

    /// <param name="picture">The root of <paramref name="file"/> or a symbol directly under it.</param>
    public static Figure Flatten(SvgLibrary library, SvgFile file, XElement picture, string resource)
    {
        var flattener = new SvgFlattener(library, resource);
        var variables = Variables.Empty;
        // A symbol gets the sheet root's tag around it, so that attributes and variables set on
        // the root still apply; a root drawn as the picture brings its own.
        var artwork = picture == file.Root ? new XElement(Figure.Svg + "g") : flattener.CopyTag(file, file.Root, ref variables);
        artwork.Add(flattener.Copy(file, picture, variables));
        return new Figure(SvgGeometry.ViewBox((string?)picture.Attribute("viewBox")), artwork, flattener.definitions);
    }

    private XElement Copy(SvgFile file, XElement source, Variables variables)
    {
        if (!beingCopied.Add(source))
            throw Fault(file, source, "this element refers to itself");

        var copy = CopyTag(file, source, ref variables);
        switch (source.Name.LocalName)
        {
            case "use":
                Inline(file, source, copy, variables);
                break;
            case "linearGradient" or "radialGradient" when Href(source) is { } href:
                var (home, template) = Follow(file, source, href);
                // The template is copied first, which follows its own href, so chains work. Its
                // stops are taken only when the gradient has no children.
                Inherit(copy, Copy(home, template, variables), withChildren: !source.HasElements);
                break;
        }

        foreach (var child in source.Elements().Where(child => !Undrawn.Contains(child.Name.LocalName)))
            copy.Add(Copy(file, child, variables));

        // A clip may hold only shapes, and inlining has wrapped some of them in groups.
        if (source.Name.LocalName == "clipPath")
            copy.ReplaceNodes(copy.Elements().SelectMany(child => Ungroup(child, "")).ToList());

        beingCopied.Remove(source);
        return copy;
    }

    /// <summary>Copies an element without its children, with its style spelt as attributes, and takes up the variables that it sets.</summary>
    private XElement CopyTag(SvgFile file, XElement source, ref Variables variables)
    {
        string name = source.Name.LocalName;
        if (Unsupported.Contains(name))
            throw Fault(file, source, $"<{name}> is not supported in art");

        var style = ((string?)source.Attribute("style") ?? "").Split(';')
            .Select(declaration => declaration.Split(':', 2, StringSplitOptions.TrimEntries))
            .Where(pair => pair.Length == 2)
            .Select(pair => (Name: pair[0], Value: pair[1]))
            .ToLookup(declaration => declaration.Name.StartsWith("--", StringComparison.Ordinal));
        // In order, so "--a: red; --b: var(--a)" stores red for --b.
        foreach (var (variable, value) in style[true])
            variables = variables.SetItem(variable, Substitute(file, source, value, variables));

        bool becomesGroup = name is "use" or "symbol" or "svg";
        var copy = new XElement(Figure.Svg + (becomesGroup ? "g" : name));
        var attributes = source.Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && attribute.Name.Namespace == XNamespace.None)
            .Select(attribute => (Name: attribute.Name.LocalName, attribute.Value))
            .Where(attribute => attribute.Name is not ("id" or "style" or "href") && !(becomesGroup && Placement.Contains(attribute.Name)));
        // The style comes last and overwrites an attribute of the same name, as in CSS. Variables
        // are filled in first, since one may hold a url() for Define to follow.
        foreach (var (attribute, value) in attributes.Concat(style[false]))
            copy.SetAttributeValue(attribute, Define(file, source, Substitute(file, source, value, variables), variables));
        return copy;
    }

    private void Inline(SvgFile file, XElement use, XElement group, Variables variables)
    {
        var (home, target) = Follow(file, use, Substitute(file, use, Href(use) ?? "", variables));
        // Invariant, because a decimal comma would split one number in two.
        string transform = FormattableString.Invariant($"{(string?)group.Attribute("transform")} translate({Length("x") ?? 0} {Length("y") ?? 0})");
        if (target.Attribute("viewBox") is { } viewBox && (Length("width") ?? Length("height")) != null)
        {
            var frame = SvgGeometry.ViewBox(viewBox.Value);
            float width = Length("width") ?? Length("height")!.Value * frame.Width / frame.Height;
            float height = Length("height") ?? width * frame.Height / frame.Width;
            // The smaller ratio keeps the whole frame inside the box, centred: a viewBox of 0 0 20
            // 10 in a use of 40 by 40 gets scale 2, and the art spans y from 10 to 30.
            float scale = Math.Min(width / frame.Width, height / frame.Height);
            transform += FormattableString.Invariant($" translate({width / 2} {height / 2}) scale({scale}) translate({-frame.MidX} {-frame.MidY})");
        }

        group.SetAttributeValue("transform", transform.Trim());
        // The target sees the variables of the use, not those around its definition, so one symbol
        // can be drawn in several colours.
        group.Add(Copy(home, target, variables));

        float? Length(string name) =>
            SvgGeometry.Numbers(Substitute(file, use, (string?)use.Attribute(name) ?? "", variables)) is [var length] ? length : null;
    }

    private static void Inherit(XElement gradient, XElement template, bool withChildren)
    {
        gradient.Add(template.Attributes().Where(attribute => gradient.Attribute(attribute.Name) == null).ToList());
        if (withChildren)
            gradient.Add(template.Elements());
    }

    /// <summary>
    /// Pushes transforms down to the shapes, outer before inner: a group with translate(5 0) around
    /// a shape with scale(2) leaves translate(5 0) scale(2) on the shape.
    /// </summary>
    private static IEnumerable<XElement> Ungroup(XElement element, string outerTransform)
    {
        string transform = $"{outerTransform} {(string?)element.Attribute("transform")}".Trim();
        if (element.Name.LocalName == "g")
            return element.Elements().SelectMany(child => Ungroup(child, transform));

        var shape = new XElement(element);
        shape.SetAttributeValue("transform", transform.Length > 0 ? transform : null);
        return [shape];
    }

    /// <summary>Copies what a <c>url()</c> names. One gradient may give several copies, since each user lends it its own variables.</summary>
    private string Define(SvgFile file, XElement user, string value, Variables variables) => Url().Replace(value, url =>
    {
        var (home, target) = Follow(file, user, url.Groups[1].Value);
        // This may itself define what the target refers to, so the count that makes the new id is
        // read only afterwards.
        var definition = Copy(home, target, variables);
        // Taken before the id is set, or no two texts would match. If the first definitions are
        // one gradient used with red, blue and red again, the ids are d0, d1 and d0.
        string text = definition.ToString(SaveOptions.DisableFormatting);
        if (!definitionIds.TryGetValue(text, out string? id))
        {
            definitionIds[text] = id = $"d{definitions.Count}";
            definition.SetAttributeValue("id", id);
            definitions.Add(definition);
        }

        return $"url(#{id})";
    });

    private string Substitute(SvgFile file, XElement user, string value, Variables variables) => Variable().Replace(value, use =>
    {
        // Stored values were substituted when they were set, so they are not searched again.
        if (variables.TryGetValue(use.Groups["name"].Value, out string? set))
            return set;
        return use.Groups["fallback"].Success
            ? Substitute(file, user, use.Groups["fallback"].Value.Trim(), variables)
            : throw Fault(file, user, $"the variable {use.Groups["name"]} is not set and has no fallback");
    });

    /// <summary>
    /// "#a" looks in the same file, "b.svg#a" in a file beside it, and "b.svg" alone gives that
    /// file's root.
    /// </summary>
    private (SvgFile Home, XElement Target) Follow(SvgFile file, XElement user, string href)
    {
        string[] parts = href.Split('#', 2);
        var home = file;
        if (parts[0].Length > 0)
        {
            string path = Path.Combine(Path.GetDirectoryName(file.Path)!, parts[0]);
            home = File.Exists(path) ? library.Open(path) : throw Fault(file, user, $"\"{href}\" names a file that does not exist");
        }

        var target = parts is [_, var id] ? home.Find(id) : home.Root;
        return (home, target ?? throw Fault(file, user, $"\"{href}\" names an id that {Path.GetFileName(home.Path)} does not have"));
    }

    /// <summary>
    /// Matched by local name, so that xlink:href counts too.
    /// </summary>
    private static string? Href(XElement element) => element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value;

    private ContentException Fault(SvgFile file, XElement element, string problem) => new(file.PlaceOf(element), $"{problem} (drawing {resource})");

    [GeneratedRegex("""url\(\s*['"]?([^'")\s]+)['"]?\s*\)""")]
    private static partial Regex Url();

    /// <summary>
    /// The open group counts brackets, so that a fallback may nest: var(--a, var(--b, red)) is one
    /// match, and with neither set, Substitute recurses to red.
    /// </summary>
    [GeneratedRegex(@"var\(\s*(?<name>--[\w-]+)\s*(,(?<fallback>([^()]|(?<open>\()|(?<-open>\)))*)(?(open)(?!)))?\)")]
    private static partial Regex Variable();
}
