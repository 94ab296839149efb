namespace Quilvane.Game.Growth.Relics;

/// <summary>What a cell holds. A locked one has not been opened yet.</summary>
public enum relic_state
{
    empty,
    have,
    locked,
}
