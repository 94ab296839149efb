using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// Which tiles of an image hold a pixel that is not clear, so that a turned or scaled drawing of it can pass over the rest:
/// an effect such as a ring or an aura is clear over most of its frame.
/// </summary>
internal sealed class InkMap
{
    // Tiles of four texels a side, two in each eight that are looked at together.
    private const int TileBits = 2;

    // Smaller images are mostly the parts of figures, with ink in most of their tiles: a map for them took 1.02 to 1.18 of the time.
    private const int LeastTexels = 128 * 128;

    // For each corner between tiles, how many tiles above it and to its left hold ink.
    private readonly int[] sums;
    private readonly int corners;
    private readonly int lastX, lastY;

    private InkMap(int[] sums, int corners, SKSizeI size) => (this.sums, this.corners, lastX, lastY) = (sums, corners, size.Width - 1, size.Height - 1);

    /// <returns>
    /// None for a small image, or one with ink in more than a third of its tiles, as most parts of a figure have: there looking it up
    /// costs more than it saves.
    /// </returns>
    public static InkMap? Of(SKPixmap image)
    {
        if (image.Width * image.Height < LeastTexels)
            return null;

        var texels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        int width = image.Width, stride = image.RowBytes / sizeof(uint);
        int across = (width + (1 << TileBits) - 1) >> TileBits, down = (image.Height + (1 << TileBits) - 1) >> TileBits;
        var sums = new int[(across + 1) * (down + 1)];
        var inked = new bool[across];
        for (int tileY = 0; tileY < down; tileY++)
        {
            Array.Clear(inked);
            for (int y = tileY << TileBits; y < Math.Min(image.Height, (tileY + 1) << TileBits); y++)
                MarkInk(texels.Slice(y * stride, width), inked);

            for (int tileX = 0, count = 0; tileX < across; tileX++)
            {
                count += inked[tileX] ? 1 : 0;
                sums[(tileY + 1) * (across + 1) + tileX + 1] = sums[tileY * (across + 1) + tileX + 1] + count;
            }
        }

        if (sums[^1] * 3 > across * down)
            return null;

        return new InkMap(sums, across + 1, new SKSizeI(width, image.Height));
    }

    /// <summary>Marks the tiles that hold ink in a row of texels, eight texels, two tiles, at a time.</summary>
    private static void MarkInk(ReadOnlySpan<uint> row, Span<bool> inked)
    {
        int x = 0;
        for (; x + 8 <= row.Length; x += 8)
        {
            uint clear = Vector256.Equals(Vector256.Create(row.Slice(x, 8)), Vector256<uint>.Zero).ExtractMostSignificantBits();
            inked[x >> TileBits] |= (clear & 0x0F) != 0x0F;
            inked[(x >> TileBits) + 1] |= (clear & 0xF0) != 0xF0;
        }

        for (; x < row.Length; x++)
            inked[x >> TileBits] |= row[x] != 0;
    }

    /// <summary>
    /// Whether all is clear that bilinear samples between two places can read: the pixels from the first place's to one past the
    /// second's, each held within the image as the samples are.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsClear(int x0, int y0, int x1, int y1)
    {
        var (left, right) = x0 <= x1 ? (x0, x1) : (x1, x0);
        var (top, bottom) = y0 <= y1 ? (y0, y1) : (y1, y0);
        left = Math.Clamp(left, 0, lastX) >> TileBits;
        right = (Math.Clamp(right + 1, 0, lastX) >> TileBits) + 1;
        top = Math.Clamp(top, 0, lastY) >> TileBits;
        bottom = (Math.Clamp(bottom + 1, 0, lastY) >> TileBits) + 1;
        return sums[bottom * corners + right] - sums[top * corners + right] - sums[bottom * corners + left] + sums[top * corners + left] == 0;
    }
}
