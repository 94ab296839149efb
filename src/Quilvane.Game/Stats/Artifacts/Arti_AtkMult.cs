namespace Quilvane.Game.Stats.Artifacts;

/// <summary>The first attack artifact.</summary>
public sealed class Arti_AtkMult() : Artifact("arti_atkmult")
{
    public readonly int statMinSize = 10;
    public int statPercent;
}
