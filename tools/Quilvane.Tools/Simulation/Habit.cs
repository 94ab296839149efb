using System.Numerics;

namespace Quilvane.Tools.Simulation;

/// <summary>How a sensible player deals with one system of the game, through the operations that its buttons call.</summary>
public abstract class Habit
{
    /// <summary>What this player would buy here and can pay for now. The bot takes the cheapest of all offers first.</summary>
    public virtual IEnumerable<Offer> Offers(GameManager hub) => [];

    /// <summary>Runs at every tap, after the shopping.</summary>
    public virtual void Act(GameManager hub, TimeSpan played)
    {
    }
}

/// <param name="Price">In whatever currency: offers compete only for the same wallet, so the order between the others is of no account.</param>
public readonly record struct Offer(BigInteger Price, Action Buy);
