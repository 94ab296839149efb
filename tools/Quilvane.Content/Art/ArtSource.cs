/*
 * Turns an SVG file into the pictures it holds and each picture into pack entries. In picks the
 * kind by the file name's ending: a rig or plain file is one picture, a sheet is one for each
 * symbol. Compile then flattens the picture and lets the cache decide whether it must be rendered.
 */
using System.Xml.Linq;

namespace Quilvane.Content.Art;

/// <summary>One picture to compile: a whole file, or one symbol of a sheet.</summary>
internal sealed record ArtSource(string Path, SvgFile File, XElement Picture, bool IsRig)
{
    private const string Sheet = ".sheet.svg";
    private const string Rig = ".rig.svg";

    public string Place => File.PlaceOf(Picture);

    /// <param name="name">The file's path below the art folder, with forward slashes.</param>
    public static IEnumerable<ArtSource> In(SvgFile file, string name)
    {
        if (name.EndsWith(Rig, StringComparison.Ordinal))
            return [new ArtSource(name[..^Rig.Length], file, file.Root, IsRig: true)];
        if (!name.EndsWith(Sheet, StringComparison.Ordinal))
            return [new ArtSource(name[..^".svg".Length], file, file.Root, IsRig: false)];

        // Without a slash LastIndexOf gives -1 and the folder is empty. The sheet's own name is
        // dropped: symbol "knight" in "units/heroes.sheet.svg" becomes "units/knight".
        string folder = name[..(name.LastIndexOf('/') + 1)];
        return file.Root.Elements().Where(element => element.Name.LocalName == "symbol").Select(symbol => new ArtSource(
            folder + ((string?)symbol.Attribute("id") ?? throw new ContentException(file.PlaceOf(symbol), "a symbol needs an id")),
            file,
            symbol,
            IsRig: symbol.Attribute("data-motion") != null));
    }

    public List<PackEntry> Compile(SvgLibrary library, ArtCache cache)
    {
        try
        {
            var figure = SvgFlattener.Flatten(library, File, Picture, Path);
            string? motion = (string?)Picture.Attribute("data-motion");
            // Flattening runs on every build, since its result is part of the cache key. Path and
            // motion belong there too because the compiled entries contain them.
            return cache.GetOrCompile($"{Path} {IsRig} {motion} {figure.ToSvg()}", () =>
            {
                using var whole = Sprite.Render(figure);
                return [new PackEntry(Path + ".sprite", whole.ToBytes()), .. IsRig ? RigCompiler.Compile(figure, Path, motion) : []];
            });
        }
        catch (Exception fault) when (fault is FormatException or Svg.SvgException)
        {
            // Rethrown with the picture's place, so that the report leads to the source.
            throw new ContentException(Place, $"{fault.Message} (drawing {Path})");
        }
    }
}
