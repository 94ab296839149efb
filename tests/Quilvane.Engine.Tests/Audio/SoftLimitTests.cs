using Quilvane.Engine.Audio;

namespace Quilvane.Engine.Tests.Audio;

public class SoftLimitTests
{
    /// <summary>How far the limit may stray from <see cref="MathF.Tanh"/>: about one and a half steps of a float near one.</summary>
    public const double Within = 2e-7;

    /// <summary>
    /// The busiest field mixes fourteen voices, whose sum stays inside 14 either way, and past 9 the curve is one. Every 307th float up
    /// to 64 either way, from the smallest on, fed in a length that is no multiple of eight, so that the last few of a call are checked too.
    /// </summary>
    [Fact]
    public void The_limit_follows_the_hyperbolic_tangent_over_every_sum_the_voices_can_make()
    {
        uint last = BitConverter.SingleToUInt32Bits(64f);
        float[] sums = new float[1021];
        float[] limited = new float[sums.Length];
        for (uint bits = 0; bits <= last; bits += 307 * (uint)sums.Length / 2)
        {
            for (int i = 0; i < sums.Length; i++)
                sums[i] = BitConverter.UInt32BitsToSingle(bits + (uint)(i / 2 * 307)) * (i % 2 == 0 ? 1 : -1);
            sums.CopyTo(limited, 0);
            SoftLimit.Apply(limited);
            for (int i = 0; i < sums.Length; i++)
            {
                if (Math.Abs(limited[i] - MathF.Tanh(sums[i])) > Within)
                    Assert.Fail($"tanh {sums[i]:R} is {MathF.Tanh(sums[i]):R}, not {limited[i]:R}");
            }
        }

        // Bit for bit, so that the sign of nought and a sum that is no number count.
        float[] edges = [0, -0f, 1e-40f, -1e-40f, 10, float.MaxValue, float.PositiveInfinity, float.NegativeInfinity, float.NaN];
        float[] edgesLimited = [.. edges];
        SoftLimit.Apply(edgesLimited);
        Assert.Equal(edges.Select(edge => BitConverter.SingleToUInt32Bits(MathF.Tanh(edge))), edgesLimited.Select(BitConverter.SingleToUInt32Bits));
    }
}
