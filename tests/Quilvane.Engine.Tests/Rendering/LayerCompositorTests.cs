using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class LayerCompositorTests
{
    /// <summary>
    /// A row laid on at once, eight pixels at a time with the end of a row that is not a whole number of eights overlapping the eights
    /// before it, comes out as each of its pixels laid on alone, which goes one pixel at a time.
    /// </summary>
    /// <param name="pattern">Of the layer's pixels, in stretches of eleven: clear, solid, translucent, all but solid, and each pixel of another kind.</param>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 3)]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(15, 0)]
    [InlineData(16, 3)]
    [InlineData(17, 1)]
    [InlineData(23, 2)]
    [InlineData(40, 0)]
    [InlineData(61, 1)]
    [InlineData(70, 3)]
    [InlineData(93, 4)]
    public void Eight_pixels_at_a_time_come_out_as_one_at_a_time(int length, int pattern)
    {
        var top = new uint[length];
        for (int x = 0; x < length; x++)
        {
            int kind = (x / 11 + pattern) % 5;
            top[x] = Pixel(kind == 4 ? x % 4 : kind, x);
        }

        uint shade = Pixel(2, length);
        var cases = new (string Name, Action<Span<uint>, ReadOnlySpan<uint>> LayOn)[]
        {
            ("searching for runs", LayerCompositor.ComposeRow),
            ("without runs", LayerCompositor.ComposeShort),
            ("of one colour", (row, _) => LayerCompositor.ComposeEven(row, shade)),
        };
        foreach (var (name, layOn) in cases)
        {
            var (atOnce, alone) = (Below(length), Below(length));
            layOn(atOnce, top);
            for (int x = 0; x < length; x++)
                layOn(alone.AsSpan(x, 1), top.AsSpan(x, 1));
            Assert.True(atOnce.AsSpan().SequenceEqual(alone), $"Laid on {name}, {length} pixels differ at {atOnce.AsSpan().CommonPrefixLength(alone)}.");
        }
    }

    /// <summary>
    /// Every alpha over every value of a channel below comes out eight pixels at a time as one at a time, in each channel, and both as
    /// the sum rounded to the nearest level: a blend that rounds otherwise in both ways shows only here.
    /// </summary>
    [Fact]
    public void Every_alpha_over_every_channel_comes_out_as_one_at_a_time_and_rounded_to_the_nearest()
    {
        var (top, below) = (new uint[256 * 256], new uint[256 * 256]);
        for (uint alpha = 0; alpha < 256; alpha++)
        {
            for (uint under = 0; under < 256; under++)
            {
                top[alpha * 256 + under] = alpha << 24 | (alpha * under / 255) << 16 | (alpha / 3) << 8 | alpha * (255 - under) / 255;
                below[alpha * 256 + under] = under * 0x01010101u;
            }
        }

        var (atOnce, alone) = (below.ToArray(), below.ToArray());
        LayerCompositor.ComposeShort(atOnce, top);
        for (int x = 0; x < top.Length; x++)
            LayerCompositor.ComposeShort(alone.AsSpan(x, 1), top.AsSpan(x, 1));
        Assert.Equal(alone, atOnce);
        Assert.Equal(below.Select((under, x) => Nearest(top[x], under)), atOnce);

        for (int alpha = 1; alpha < 256; alpha++)
        {
            var row = below.AsSpan(0, 256);
            var (even, one) = (row.ToArray(), row.ToArray());
            LayerCompositor.ComposeEven(even, top[alpha * 256 + 100]);
            for (int x = 0; x < one.Length; x++)
                LayerCompositor.ComposeEven(one.AsSpan(x, 1), top[alpha * 256 + 100]);
            Assert.Equal(one, even);
            Assert.Equal(row.ToArray().Select(under => Nearest(top[alpha * 256 + 100], under)), even);
        }
    }

    /// <summary>Premultiplied source over, channel by channel: the top's level and the nearest whole level of what its alpha leaves of the one below.</summary>
    private static uint Nearest(uint top, uint below)
    {
        uint keep = 255 - (top >> 24), sum = 0;
        for (int shift = 0; shift < 32; shift += 8)
            sum |= ((top >> shift & 255) + ((below >> shift & 255) * keep + 127) / 255) << shift;
        return sum;
    }

    /// <summary>Premultiplied: clear, solid, translucent or all but solid, its channels no more than its alpha.</summary>
    private static uint Pixel(int kind, int x)
    {
        uint alpha = kind switch { 0 => 0, 1 => 255, 2 => (uint)(1 + x * 53 % 254), _ => (uint)(250 + x % 5) };
        return alpha << 24 | (alpha * 3 / 4) << 16 | (alpha * (uint)(x % 7) / 7) << 8 | alpha / 2;
    }

    /// <summary>Mostly solid, as the picture is, some translucent, as a layer is; no two neighbouring pixels alike.</summary>
    private static uint[] Below(int length)
    {
        var row = new uint[length];
        for (int x = 0; x < length; x++)
            row[x] = x % 3 == 2 ? Pixel(2, x + 11) : 0xFF000000u | (uint)(x * 2654435761u & 0xFFFFFF);
        return row;
    }
}
