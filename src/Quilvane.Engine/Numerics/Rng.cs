namespace Quilvane.Engine.Numerics;

/// <summary>The generator that all rules share.</summary>
public static class Rng
{
    public static RandomState State
    {
        get => Shared.State;
        set => Shared.State = value;
    }

    /// <inheritdoc cref="RandomGenerator.Value"/>
    public static float Value => Shared.Value;

    public static int LastSeed => Shared.LastSeed;

    private static RandomGenerator Shared => Runtime.Current.Random;

    public static void Seed(int seed) => Shared.Seed(seed);

    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int min, int maxExcluded) => Shared.Range(min, maxExcluded);

    /// <inheritdoc cref="RandomGenerator.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);

    /// <summary>An index below <paramref name="count"/>, drawn again until it differs from the last one if it can.</summary>
    public static int IndexOtherThan(int last, int count)
    {
        int index;
        do
            index = Range(0, count);
        while (index == last && count > 1);
        return index;
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A uniform point of the unit sphere, seen from the front. It is for shakes and leaves the shared state alone.</summary>
    public static Vec2 InsideUnitSphere()
    {
        var cosmetic = Runtime.Current.CosmeticRandom;
        while (true)
        {
            float x = cosmetic.Range(-1f, 1f), y = cosmetic.Range(-1f, 1f), z = cosmetic.Range(-1f, 1f);
            if (x * x + y * y + z * z <= 1)
                return new Vec2(x, y);
        }
    }

    /// <summary>Leaves the shared state alone: rules set that state back, and an id must not come twice.</summary>
    public static Guid NewGuid() => Runtime.Current.CosmeticRandom.NewGuid();
}
