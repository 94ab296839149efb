using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// What each stretch of a row of a kept layer holds: nothing, solid pixels, one translucent colour, or a mix. Brought up to date only
/// where the layer is drawn again, it lets the layer be laid on at the cost of what it shows: clear stretches are passed over
/// unread, solid ones copied, and one of a single colour, such as a shade over the whole picture, blended with constant factors.
/// </summary>
internal sealed class LayerRuns
{
    // Narrower stretches find more of the clear and solid pixels, but cost more to walk.
    private const int StretchShift = 4;
    private const int Stretch = 1 << StretchShift;

    private Kind[] kinds = [];
    private uint[] colors = [];
    private int width, height, perRow;

    private enum Kind : byte
    {
        // The first, so that a stretch not yet looked at is laid on as it is.
        Mixed,
        Clear,
        Solid,
        Even,
    }

    /// <summary>For a layer of this size whose pixels are not yet known.</summary>
    public void Reset(int width, int height)
    {
        (this.width, this.height, perRow) = (width, height, (width + Stretch - 1) >> StretchShift);
        if (kinds.Length != perRow * height)
            (kinds, colors) = (new Kind[perRow * height], new uint[perRow * height]);
        else
            kinds.AsSpan().Clear();
    }

    /// <summary>Looks again at the stretches that reach into the area, after the layer was drawn there.</summary>
    public void Update(SKPixmap layer, SKRectI area)
    {
        area = SKRectI.Intersect(area, SKRectI.Create(width, height));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        int stride = layer.RowBytes / sizeof(uint), last = (area.Right - 1) >> StretchShift;
        var pixels = MemoryMarshal.Cast<byte, uint>(layer.GetPixelSpan());
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int at = area.Left >> StretchShift; at <= last; at++)
            {
                int left = at << StretchShift;
                var stretch = pixels.Slice(y * stride + left, Math.Min(Stretch, width - left));
                int index = y * perRow + at;
                (kinds[index], colors[index]) = Of(stretch);
            }
        }
    }

    /// <summary>Lays the layer over the target within the area, as <see cref="LayerCompositor.Compose"/> would.</summary>
    public void Compose(SKPixmap target, SKPixmap layer, SKRectI area)
    {
        area = SKRectI.Intersect(area, SKRectI.Create(width, height));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        int stride = target.RowBytes / sizeof(uint), layerStride = layer.RowBytes / sizeof(uint);
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var over = MemoryMarshal.Cast<byte, uint>(layer.GetPixelSpan());
        int first = area.Left >> StretchShift, end = ((area.Right - 1) >> StretchShift) + 1;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var top = over.Slice(y * layerStride, width);
            var rowKinds = kinds.AsSpan(y * perRow, perRow);
            var rowColors = colors.AsSpan(y * perRow, perRow);
            int at = first;
            while (at < end)
            {
                int shown = rowKinds[at..end].IndexOfAnyExcept(Kind.Clear);
                if (shown < 0)
                    break;

                at += shown;
                var (kind, color) = (rowKinds[at], rowColors[at]);
                int next = at + 1;
                while (next < end && rowKinds[next] == kind && (kind != Kind.Even || rowColors[next] == color))
                    next++;

                int left = Math.Max(at << StretchShift, area.Left), right = Math.Min(next << StretchShift, area.Right);
                switch (kind)
                {
                    case Kind.Solid:
                        top[left..right].CopyTo(row[left..]);
                        break;
                    case Kind.Even:
                        LayerCompositor.ComposeEven(row[left..right], color);
                        break;
                    default:
                        LayerCompositor.ComposeRow(row[left..right], top[left..right]);
                        break;
                }

                at = next;
            }
        }
    }

    private static (Kind, uint) Of(ReadOnlySpan<uint> stretch)
    {
        uint color = stretch[0];
        bool even, solid;
        if (Vector256.IsHardwareAccelerated && stretch.Length == Stretch)
        {
            var (first, opaque) = (Vector256.Create(color), Vector256.Create(0xFF000000u));
            (even, solid) = (true, true);
            for (int x = 0; x < Stretch; x += Vector256<uint>.Count)
            {
                var pixels = Vector256.Create(stretch[x..]);
                even &= pixels == first;
                solid &= Vector256.GreaterThanOrEqualAll(pixels, opaque);
            }
        }
        else
        {
            (even, solid) = (stretch.IndexOfAnyExcept(color) < 0, stretch.IndexOfAnyInRange(0u, 0xFEFFFFFFu) < 0);
        }

        if (solid)
            return (Kind.Solid, 0);
        return even ? (color == 0 ? Kind.Clear : Kind.Even, color) : (Kind.Mixed, 0);
    }
}
