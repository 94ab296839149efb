namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises the extra attack of the sword and its skins.</summary>
public sealed class Arti_AtkMult_3() : Artifact("arti_atkmult_3")
{
    public readonly int statMinSize = 10;
    public int statPercent;
}
