namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises the sword base by a percent per level.</summary>
public sealed class Arti_Swordsmanship() : Artifact("arti_swordsmanship")
{
    public int arti_amount = 20;
}
