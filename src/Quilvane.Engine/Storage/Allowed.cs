namespace Quilvane.Engine.Storage;

/// <summary>What an owner allows a stored number to be, stated once beside the key.</summary>
/// <remarks>A level or a count is clamped, as its setter would; an index that names no row reads as the default.</remarks>
public readonly record struct Allowed
{
    private Allowed(int least, int most, bool clamps) => (Least, Most, Clamps) = (least, most, clamps);

    public int Least { get; }
    public int Most { get; }

    /// <summary>Whether a number outside is moved to the nearer end, rather than replaced by the default.</summary>
    public bool Clamps { get; }

    /// <summary>A level or an amount from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public static Allowed Within(int least, int most) => new(least, Math.Max(least, most), clamps: true);

    /// <summary>A level or an amount from 0 to <paramref name="most"/>.</summary>
    public static Allowed UpTo(int most) => Within(0, most);

    /// <summary>Any amount that is not negative.</summary>
    public static Allowed NotNegative => Within(0, int.MaxValue);

    /// <summary>One of the numbers from <paramref name="least"/> to <paramref name="most"/>, each meaning its own thing: another reads as
    /// the default, which is allowed too, whatever it is.</summary>
    public static Allowed OneOf(int least, int most) => new(least, most, clamps: false);

    /// <summary>An index into a table of <paramref name="count"/> rows.</summary>
    /// <inheritdoc cref="OneOf(int, int)"/>
    public static Allowed RowOf(int count) => OneOf(0, count - 1);

    /// <inheritdoc cref="RowOf(int)"/>
    public static Allowed RowOf<T>(IReadOnlyCollection<T> table) => RowOf(table.Count);

    public bool Holds(int value) => value >= Least && value <= Most;

    public int Read(int value, int defaultValue) => Holds(value) || (!Clamps && value == defaultValue)
        ? value
        : Clamps ? Math.Clamp(value, Least, Most) : defaultValue;

    public override string ToString() => $"{Least}..{Most}";
}
