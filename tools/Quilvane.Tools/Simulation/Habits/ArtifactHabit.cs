/*
 * Offers one level of each unlocked, unmaxed artifact whose cost the rubies in hand cover, priced
 * at that cost.
 */
namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Raises every artifact that has been found.</summary>
public sealed class ArtifactHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub) => hub.artifact_mgr.arti
        .Where(artifact => !artifact.IsLocked && !artifact.IsMaxed && hub.ruby >= artifact.lvup_cost)
        .Select(artifact => new Offer(artifact.lvup_cost, artifact.LvUp));
}
