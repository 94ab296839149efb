namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises the attack with the relic-point multiplier level.</summary>
public sealed class Arti_RpAtk() : Artifact("arti_rpatk")
{
    public readonly int statMinSize = 10;
    public ulong statPercent;
}
