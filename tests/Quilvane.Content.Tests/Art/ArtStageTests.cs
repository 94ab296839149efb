/*
 * Runs the art stage on small SVG sources and checks the sprites, rig and errors that come out.
 * The constructor puts a shared library into a temporary folder, Write adds the sources of one
 * test, and Build runs the stage and returns the pack's entries by name. Pictures are checked by
 * reading single pixels through ColourAt. xUnit makes a new instance for each case, so no case
 * sees the files of another, and Dispose deletes the folder.
 */
using System.Text.Json.Nodes;
using Quilvane.Content.Art;
using SkiaSharp;

namespace Quilvane.Content.Tests.Art;

public sealed class ArtStageTests : IDisposable
{
    /// <summary>
    /// Both stops of the gradient have the same colour, so a tile is one flat --skin, which has no
    /// fallback, while the dot falls back from --eye to --skin to blue. The clip leaves only the
    /// left 5 of the tile's 10 units.
    /// </summary>
    private const string Library = """
        <linearGradient id="stops"><stop stop-color="var(--skin)"/><stop offset="1" stop-color="var(--skin)"/></linearGradient>
        <linearGradient id="shade" href="#stops"/>
        <rect id="half" width="5" height="10"/>
        <clipPath id="left"><use href="#half"/></clipPath>
        <rect id="tile" width="10" height="10" fill="url(#shade)" clip-path="url(#left)"/>
        <symbol id="dot" viewBox="-1 -1 2 2"><circle r="1" style="fill:var(--eye, var(--skin, #00f))"/></symbol>
        <g id="arm" data-part="arm" data-pivot="1 2"><rect width="4" height="4"/></g>
        """;

    private readonly ContentFolders folders = new(Directory.CreateTempSubdirectory("art").FullName);

    public ArtStageTests() => Write("_lib.svg", Library);

    public void Dispose() => Directory.Delete(folders.Root, recursive: true);

    /// <summary>
    /// In order: the first tile's visible half, red; its clipped half, transparent; the second
    /// tile, green through its group; the dot's centre, where no variable is set, blue; and the
    /// plain rectangle, yellow from the root element.
    /// </summary>
    [Theory]
    [InlineData(-18, -15, "#f00")]
    [InlineData(-12, -15, "#0000")]
    [InlineData(2, -15, "#0f0")]
    [InlineData(15, 15, "#00f")]
    [InlineData(-15, 15, "#ff0")]
    public void Borrowed_pieces_bring_their_gradients_and_clips_and_take_the_colours_of_each_user(int x, int y, string colour)
    {
        // These attributes replace the default viewBox, so the sprite's frame can only come from
        // the symbol's own.
        Write("Icon/set.sheet.svg", """
            <symbol id="a" viewBox="-20 -20 40 40">
              <use href="../_lib.svg#tile" x="-20" y="-20" style="--skin:#f00"/>
              <g style="--skin:#0f0"><use href="../_lib.svg#tile" transform="translate(0 -20)"/></g>
              <use href="../_lib.svg#dot" x="10" y="10" width="10" height="10"/>
              <rect x="-20" y="10" width="10" height="10"/>
            </symbol>
            """, """fill="#ff0" """);

        using var sprite = Sprite.FromBytes(Build()["Icon/a.sprite"]);

        Assert.Equal(SKRect.Create(-20, -20, 40, 40), sprite.Frame);
        Assert.Equal(SKColor.Parse(colour), ColourAt(sprite, x, y));
    }

    [Fact]
    public void A_rig_is_cut_in_paint_order_with_transforms_and_paint_baked_in()
    {
        // The body lies between two rectangles in paint order, so the artwork must fall into three
        // sprites: joining the rectangles would paint one of them on the wrong side of the arm.
        Write("orc.rig.svg", """
            <g transform="translate(10 0) scale(2)" fill="#f00">
              <rect width="2" height="2" stroke="#000"/>
              <g data-part="body" data-pivot="0 -3"><use href="_lib.svg#arm" x="-10"/></g>
              <rect y="5" width="1" height="1"/>
            </g>
            """, """viewBox="-20 -20 40 40" data-motion="biped" """);
        // Pivots are in the picture's coordinates, not relative to the parent part. The body's 0
        // -3 is doubled and moved by 10 to 10 -6; the arm's 1 2 is first moved by -10 to -9 2,
        // then becomes -8 4.
        var expected = JsonNode.Parse("""
            {"motion":"biped","children":[
              {"sprite":"orc#0"},
              {"name":"body","x":10,"y":-6,"children":[{"name":"arm","x":-8,"y":4,"children":[{"sprite":"orc#1"}]}]},
              {"sprite":"orc#2"}]}
            """)!;

        var pack = Build();

        using var stroked = Sprite.FromBytes(pack["orc#0.sprite"]);
        using var arm = Sprite.FromBytes(pack["orc#1.sprite"]);
        // Parsing and writing both again drops the difference in blanks, but the order of the
        // properties still counts.
        Assert.Equal(expected.ToJsonString(), JsonNode.Parse(pack["orc.rig"])!.ToJsonString());
        // The rectangle covers 10 to 14 across and 0 to 4 down; its stroke, 1 wide by default and
        // doubled by the scale, adds 1 on each side.
        Assert.Equal(SKRect.Create(9, -1, 6, 6), stroked.Frame);
        Assert.Equal(SKRect.Create(-10, 0, 8, 8), arm.Frame);
        Assert.Equal(SKColors.Red, ColourAt(arm, -5, 4));
        Assert.Contains("orc.sprite", pack.Keys);
    }

    [Fact]
    public void A_change_to_a_library_reaches_the_pictures_that_were_cached()
    {
        Write("a.svg", """<use href="_lib.svg#dot" transform="scale(5)"/>""");
        Build();
        // The text a.svg stays as it was, so a cache that looked only at the picture's own source
        // would still give the blue dot.
        Write("_lib.svg", Library.Replace("#00f", "#0ff"));

        using var sprite = Sprite.FromBytes(Build()["a.sprite"]);

        Assert.Equal(SKColors.Cyan, ColourAt(sprite, 0, 0));
    }

    /// <summary>
    /// The artwork lands inside a symbol, so the last two rows close that one and open a second,
    /// which the template's end tag closes. The ids "a" and "A" must clash although they differ in
    /// case.
    /// </summary>
    [Theory]
    [InlineData("<g>", "bad XML")]
    [InlineData("""<use href="_gone.svg#a"/>""", "a file that does not exist")]
    [InlineData("""<rect fill="url(#gone)"/>""", "an id that")]
    [InlineData("""<use href="_lib.svg#tile"/>""", "--skin is not set")]
    [InlineData("""<g id="loop"><use href="#loop"/></g>""", "refers to itself")]
    [InlineData("""</symbol><symbol id="A" viewBox="0 0 1 1">""", "already given")]
    [InlineData("""</symbol><symbol id="b">""", "viewBox")]
    public void A_faulty_source_is_named_with_its_problem(string artwork, string problem)
    {
        Write("bad.sheet.svg", $"""<symbol id="a" viewBox="0 0 1 1">{artwork}</symbol>""");

        string message = Assert.Throws<ContentException>(Build).Message;

        Assert.Contains(problem, message);
        // The message must point to a source and line, as in "bad.sheet.svg(1): error"; which file
        // it names is left open.
        Assert.Matches(@"\.svg\(\d+\): error", message);
    }

    private static SKColor ColourAt(Sprite sprite, int x, int y)
    {
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Moves the picture so that the wanted point falls on the bitmap's only pixel; where
        // nothing is painted, the cleared canvas stays transparent.
        canvas.DrawPicture(sprite.Picture, -x, -y);
        return bitmap.GetPixel(0, 0);
    }

    /// <summary>
    /// Given attributes replace the default ones entirely, so a caller that still needs the viewBox
    /// must repeat it. A file of the same name is overwritten.
    /// </summary>
    private void Write(string name, string artwork, string attributes = """viewBox="-20 -20 40 40" """)
    {
        var file = new FileInfo(Path.Combine(folders.Sources, "art", name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{artwork}</svg>""");
    }

    private Dictionary<string, byte[]> Build()
    {
        Directory.CreateDirectory(folders.Packaged);
        // Single fails unless the stage makes exactly one pack, and ToDictionary fails if two
        // entries share a name.
        return PackEntry.ReadAll(new ArtStage().Build(folders).Single()).ToDictionary(entry => entry.Name, entry => entry.Bytes);
    }
}
