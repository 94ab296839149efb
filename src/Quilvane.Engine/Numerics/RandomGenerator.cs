namespace Quilvane.Engine.Numerics;

/// <summary>The whole state of a generator. The member names are those of its stored JSON form.</summary>
public readonly record struct RandomState(int s0, int s1, int s2, int s3);

/// <summary>Marsaglia's xorshift over four 32-bit words.</summary>
public sealed class RandomGenerator
{
    private uint x, y, z, w;

    public RandomGenerator(int seed) => Seed(seed);

    public RandomState State
    {
        get => new((int)x, (int)y, (int)z, (int)w);
        set
        {
            // All zeros would give nothing but zeros.
            if (value == default)
                Seed(0);
            else
                (x, y, z, w) = ((uint)value.s0, (uint)value.s1, (uint)value.s2, (uint)value.s3);
        }
    }

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 8) / (float)0xFFFFFF;

    public int LastSeed { get; private set; }

    public void Seed(int seed)
    {
        LastSeed = seed;

        // SplitMix64 spreads the seed, so that neighbouring seeds give unrelated draws.
        ulong spread = (uint)seed;
        (x, y, z, w) = (Mix(), Mix(), Mix(), Mix() | 1);

        uint Mix()
        {
            ulong bits = spread += 0x9E3779B97F4A7C15;
            bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
            bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
            return (uint)((bits ^ bits >> 31) >> 32);
        }
    }

    /// <summary>Leaves out the upper end; an empty range gives its lower end.</summary>
    public int Range(int min, int maxExcluded) =>
        maxExcluded <= min ? min : (int)(min + (long)(Next() * (ulong)((long)maxExcluded - min) >> 32));

    /// <summary>Includes both ends.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public Guid NewGuid()
    {
        Span<uint> words = [Next(), Next(), Next(), Next()];
        return new Guid(System.Runtime.InteropServices.MemoryMarshal.AsBytes(words));
    }

    private uint Next()
    {
        uint shifted = x ^ x << 11;
        (x, y, z) = (y, z, w);
        return w ^= w >> 19 ^ shifted ^ shifted >> 8;
    }
}
