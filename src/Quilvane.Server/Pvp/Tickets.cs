namespace Quilvane.Server.Pvp;

/// <param name="LastRefill">When the wait for the next ticket began, in ms since 1970.</param>
internal sealed record Tickets(int Count, long LastRefill)
{
    public const int Full = 10;
    public const int PerBuy = 5;

    /// <summary>Below a full purse, so that a buy never brings more than <see cref="Full"/> + <see cref="PerBuy"/> - 1.</summary>
    public bool CanBuy => Count < Full;

    private const long RefillMs = 30 * TimeSpan.MillisecondsPerMinute;

    /// <summary>Time spent with a full purse earns nothing, and a clock set back starts the wait again.</summary>
    public Tickets RefilledAt(long now)
    {
        if (Count >= Full || now < LastRefill)
            return this with { LastRefill = now };

        long earned = (now - LastRefill) / RefillMs;
        return Count + earned >= Full ? new Tickets(Full, now) : new Tickets(Count + (int)earned, LastRefill + earned * RefillMs);
    }

    public Tickets Plus(int tickets) => this with { Count = Count + tickets };
}
