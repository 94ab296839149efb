namespace Quilvane.Game.Combat.Field;

/// <summary>Gives each number a side, from -1 to 1, that is far from those of the last few, and keeps the numbers off each other.</summary>
public sealed class NumberFan
{
    /// <summary>The layer of the numbers, which poses them before they are drawn.</summary>
    public sealed class Layer(NumberFan fan) : Node("DamageNumbers")
    {
        protected override void ArrangeChildren()
        {
            base.ArrangeChildren();
            fan.Settle();
        }
    }

    private const double GoldenStep = 0.618034;

    // The room of the numbers: the width that stays in view beside a panel, and the height under the monster's bar and the boss's timer.
    private const double HalfWidth = 170;
    private const double Ceiling = 120;

    // A number that is drawn moves at most this far in a frame to make room, and stays this far off what it makes room for, to be
    // clear of it however the sums round.
    private const double Push = 6;
    private const double Slack = 0.01;

    // In lines, after the nudge of the last frame: upwards rather than downwards.
    private static readonly double[] Steps = [0, 1, -1, 2, 3, -2, 4];

    private readonly List<DamageNumber> live = [];
    private double turn;
    private long shown;

    public Allowance Standouts { get; } = new(4);

    public Allowance Bubbles { get; } = new(2);

    public double Next()
    {
        turn = (turn + GoldenStep) % 1;
        return 2 * turn - 1;
    }

    /// <returns>The number's turn: those shown before it go before it.</returns>
    public long Enter(DamageNumber number)
    {
        live.Add(number);
        return ++shown;
    }

    public void Leave(DamageNumber number) => live.Remove(number);

    /// <summary>Poses every number, each after those that go before it.</summary>
    public void Settle()
    {
        live.Sort(static (one, other) => one.Precedence.CompareTo(other.Precedence));
        foreach (var number in live)
            number.Settle();
    }

    /// <summary>
    /// The move that keeps a text of this size in the numbers' room and clear of the numbers that go before it: sideways into the room,
    /// and then up or down; none if no nudge near does. One that is drawn keeps its nudge, or slides a little onto the ceiling or off a
    /// number in its way, so that it never jumps; none if that does not make room.
    /// </summary>
    public Vec2? RoomFor(DamageNumber number, Vec2 centre, Vec2 size, double lastNudge, bool drawn)
    {
        double line = size.Y + 2;
        double aside = Math.Clamp(centre.X, size.X / 2 - HalfWidth, HalfWidth - size.X / 2) - centre.X;
        double kept = Math.Min(lastNudge, Ceiling - size.Y / 2 - centre.Y - Slack);

        // Tried in turn without a query, since every number asks on every frame.
        if (Fits(drawn ? kept : lastNudge))
            return new Vec2(aside, drawn ? kept : lastNudge);
        if (drawn)
        {
            // Just above or just below a number that goes before it.
            foreach (var other in live)
            {
                if (other == number)
                    break;
                if (other.Drawn is not { } before)
                    continue;
                foreach (double nudge in (ReadOnlySpan<double>)[before.Min.Y - size.Y / 2 - centre.Y - Slack, before.Max.Y + size.Y / 2 - centre.Y + Slack])
                {
                    if (Math.Abs(nudge - kept) <= Push && Fits(nudge))
                        return new Vec2(aside, nudge);
                }
            }
        }
        else
        {
            foreach (double step in Steps)
            {
                if (Fits(step * line))
                    return new Vec2(aside, step * line);
            }
        }

        return null;

        bool Fits(double nudge)
        {
            var (min, max) = (centre + new Vec2(aside - size.X / 2, nudge - size.Y / 2), centre + new Vec2(aside + size.X / 2, nudge + size.Y / 2));
            return max.Y <= Ceiling && IsClear(number, min, max);
        }
    }

    private bool IsClear(DamageNumber number, Vec2 min, Vec2 max)
    {
        foreach (var other in live)
        {
            if (other == number)
                return true;
            if (other.Drawn is { } drawn && min.X < drawn.Max.X && drawn.Min.X < max.X && min.Y < drawn.Max.Y && drawn.Min.Y < max.Y)
                return false;
        }

        return true;
    }
}
