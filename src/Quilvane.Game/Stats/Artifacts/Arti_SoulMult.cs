namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises the souls of kills and of auto soul.</summary>
public sealed class Arti_SoulMult() : Artifact("arti_soulmult")
{
    public readonly int statMinSize = 10;
    public int statPercent;
}
