/*
 * Loads an animation from a ".rig" JSON file, a ".motion" file or both, and keeps it as a list of
 * states plus an optional tree of pieces. MotionParser reads the states; the pieces are only a
 * template, from which BuildFigure makes new nodes on each call, so several animators can share
 * one set.
 */
using System.Text.Json;
using Quilvane.Engine.Rendering;
using Quilvane.Engine.Resources;

namespace Quilvane.Engine.Animation;

/// <summary>Named states, and optionally the figure that they move.</summary>
public sealed class AnimationSet
{
    private readonly Piece[]? figure;

    private AnimationSet(string path, List<AnimationState> states, Piece[]? figure)
    {
        Path = path;
        States = states;
        this.figure = figure;
    }

    public string Path { get; }

    public IEnumerable<string> StateNames => States.Select(state => state.Name);

    internal List<AnimationState> States { get; }

    internal static AnimationSet? Load(string path, ResourceLibrary library)
    {
        var parser = new MotionParser(motion => library.ReadText(motion + ".motion"));
        // A rig takes precedence and names its own motion. Without one, the motion of the same
        // path stands alone, and with neither the result is null.
        if (library.ReadText(path + ".rig") is not { } rig)
            return library.ReadText(path + ".motion") is null ? null : new AnimationSet(path, parser.Parse(path), null);

        using var document = JsonDocument.Parse(rig);
        var root = document.RootElement;
        // A rig with no motion, or an empty name, is a still figure without states.
        var states = root.TryGetProperty("motion", out var name) && name.GetString() is { Length: > 0 } file ? parser.Parse(file) : [];
        return new AnimationSet(path, states, PiecesOf(root));

        Piece[] PiecesOf(JsonElement parent) => [.. parent.GetProperty("children").EnumerateArray().Select(PieceOf)];

        // An element with a sprite becomes a leaf, and any children it has are not read. Other
        // elements are parts, whose y changes sign on the way in.
        Piece PieceOf(JsonElement piece) => piece.TryGetProperty("sprite", out var sprite)
            ? new Piece("", library.FindSprite(sprite.GetString()!), Vec2.Zero, [])
            : new Piece(
                piece.GetProperty("name").GetString()!,
                null,
                new Vec2(piece.GetProperty("x").GetDouble(), -piece.GetProperty("y").GetDouble()),
                PiecesOf(piece));
    }

    /// <summary>New nodes for the figure, one for each part; none if this set only holds motions.</summary>
    internal Node? BuildFigure() => figure is null ? null : new Node(".") { figure.Select(piece => piece.Build(Vec2.Zero)) };

    /// <summary>A part with its pivot, or a picture. Both are measured from the origin of the whole figure.</summary>
    private sealed record Piece(string Name, Sprite? Sprite, Vec2 Pivot, Piece[] Children)
    {
        public Node Build(Vec2 parentPivot)
        {
            var node = Sprite is null ? new Node(Name) { Children.Select(child => child.Build(Pivot)) } : new Picture(Sprite);
            // Turns a pivot measured from the figure's origin into an offset from the parent: (30,
            // -50) under (10, -20) gives (20, -30). A picture's pivot is zero, so it moves back by
            // its parent's pivot and stays where it was drawn.
            node.Position = Pivot - parentPivot;
            return node;
        }
    }
}
