using System.Numerics;

namespace Quilvane.Tools.Simulation;

/// <summary>How a sensible player deals with one system of the game, through the operations that its buttons call.</summary>
public abstract class Habit
{
    /// <summary>The system, as the report names it.</summary>
    public string Name => GetType().Name[..^nameof(Habit).Length];

    /// <summary>What this player would buy or claim here and can pay for now. The bot takes the cheapest of all offers first.</summary>
    public virtual IEnumerable<Offer> Offers(GameManager hub) => [];

    /// <summary>Runs at every tap, after the shopping.</summary>
    /// <param name="played">The time that the player has spent at the screen and in the field.</param>
    public virtual void Act(GameManager hub, TimeSpan played)
    {
    }
}

/// <param name="Price">
/// In whatever currency: offers compete only for the same wallet, so the order between the others is of no account.
/// What can be bought without end names more than it costs, or nothing dearer would ever be saved for.
/// </param>
public readonly record struct Offer(BigInteger Price, Action Buy)
{
    public static Offer Free(Action claim) => new(0, claim);
}
