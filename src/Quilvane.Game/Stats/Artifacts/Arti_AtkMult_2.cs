namespace Quilvane.Game.Stats.Artifacts;

/// <summary>The second attack artifact.</summary>
public sealed class Arti_AtkMult_2() : Artifact("arti_atkmult_2")
{
    public readonly int statMinSize = 10;
    public int statPercent;
}
