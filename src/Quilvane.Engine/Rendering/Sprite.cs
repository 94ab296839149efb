/*
 * Keeps a drawing's path at hand and puts off the read until Frame, Size or Picture is first asked
 * for. One Lazy yields frame and picture together, so both come from the same bytes.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>A vector picture: four floats for its frame, then a recorded drawing. It is read when first needed.</summary>
public sealed class Sprite
{
    private const int HeaderLength = 4 * sizeof(float);

    private readonly Lazy<(SKRect Frame, SKPicture Picture)> content;

    internal Sprite(string path, Func<byte[]> read)
    {
        Path = path;
        // Lazy runs this once even when threads race for it, and keeps an exception too: after a
        // failed read each later access throws the same one without reading again.
        content = new(() =>
        {
            byte[] bytes = read();
            if (bytes.Length < HeaderLength)
                throw Damaged(path);

            // In order x, y, width, height, in the machine's own byte order.
            var frame = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, HeaderLength));
            var picture = SKPicture.Deserialize(bytes.AsSpan(HeaderLength)) ?? throw Damaged(path);
            return (SKRect.Create(frame[0], frame[1], frame[2], frame[3]), picture);
        });
    }

    public string Path { get; }

    public Vec2 Size => new(Frame.Width, Frame.Height);

    /// <summary>About the pivot, y down.</summary>
    public SKRect Frame => content.Value.Frame;

    public SKPicture Picture => content.Value.Picture;

    public override string ToString() => Path;

    private static InvalidDataException Damaged(string path) => new($"The sprite {path} is damaged.");
}
