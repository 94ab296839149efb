namespace Quilvane.Server.Pvp;

/// <param name="End">In ms since 1970. The next season begins at once.</param>
internal sealed record Season(int Number, long End)
{
    private const long LengthMs = 14 * TimeSpan.MillisecondsPerDay;

    public static Season At(long now, long opening)
    {
        int number = 1 + (int)(Math.Max(0, now - opening) / LengthMs);
        return new Season(number, opening + number * LengthMs);
    }
}
