namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises the attack with the highest swordsmanship level.</summary>
public sealed class Arti_SlavePower() : Artifact("arti_slavepower")
{
    public readonly int statMinSize = 1;
    public int statPercent;
}
