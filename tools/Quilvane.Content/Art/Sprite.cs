/*
 * Records a flattened figure as a Skia picture and converts it to and from the bytes stored in the
 * pack. Render keeps the figure's own coordinates, so sprites cut from one figure still line up.
 * InkBounds rasterises the picture to find what is really painted, which lets a caller tighten the
 * frame.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Quilvane.Content.Art;

/// <summary>A picture in SVG user coordinates and the frame around it: one <c>.sprite</c> entry of the pack.</summary>
public sealed record Sprite(SKRect Frame, SKPicture Picture) : IDisposable
{
    /// <summary>
    /// Left, top, width and height as floats, 16 bytes in all; the serialized picture follows.
    /// ToBytes and FromBytes must agree on this.
    /// </summary>
    private const int HeaderSize = 4 * sizeof(float);

    internal static Sprite Render(Figure figure)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(figure.Frame);

        // The renderer puts the frame's corner at the origin; move it back.
        canvas.Translate(figure.Frame.Left, figure.Frame.Top);
        // If the SVG yields no picture, nothing is played back and the sprite is blank.
        svg.FromSvg(figure.ToSvg())?.Playback(canvas);
        return new Sprite(figure.Frame, recorder.EndRecording());
    }

    public static Sprite FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var frame = SKRect.Create(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        return new Sprite(frame, SKPicture.Deserialize(bytes.AsSpan(HeaderSize)));
    }

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (float number in new[] { Frame.Left, Frame.Top, Frame.Width, Frame.Height })
            writer.Write(number);

        using var picture = Picture.Serialize();
        writer.Write(picture.AsSpan());
        return bytes.ToArray();
    }

    /// <summary>The whole units that hold all the ink, strokes included; empty when nothing is drawn.</summary>
    public SKRect InkBounds()
    {
        // Rounded outwards so that edge pixels are kept: 0.5 to 10.2 becomes 0 to 11.
        var area = SKRectI.Ceiling(Frame, outwards: true);
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(Picture);

        // One uint for each pixel. With premultiplied alpha a fully transparent pixel is zero in
        // all four bytes, so any other value is ink.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var ink = SKRect.Empty;
        for (int y = 0; y < area.Height; y++)
        {
            var row = pixels.Slice(y * area.Width, area.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            // Back in user coordinates: with the area's left at -10 and ink from column 3 to 7,
            // the line starts at -7 and is 5 wide.
            var line = SKRect.Create(area.Left + first, area.Top + y, row.LastIndexOfAnyExcept(0u) - first + 1, 1);
            ink = ink.IsEmpty ? line : SKRect.Union(ink, line);
        }

        return ink;
    }

    /// <summary>
    /// A copy made with "with" shares this picture, so disposing either one ends both.
    /// </summary>
    public void Dispose() => Picture.Dispose();
}
