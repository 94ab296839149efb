namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Holds the artifacts in the order in which they are granted.</summary>
public sealed class ArtifactManager : KestamBehaviour
{
    public Artifact[] arti;
    public int total_lv;

    public void Count_Total_Arti_Lv() => total_lv = arti.Sum(artifact => artifact.lv);
}
