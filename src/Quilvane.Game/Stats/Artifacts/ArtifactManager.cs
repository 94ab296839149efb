namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Holds the artifacts in the order in which they are granted.</summary>
public sealed class ArtifactManager : KestamBehaviour
{
    public Artifact[] arti = [];
    public int total_lv;

    public void Count_Total_Arti_Lv() => total_lv = arti.Sum(artifact => artifact.lv);

    /// <summary>Grants the artifact that lies at exactly this stage, if there is one.</summary>
    public void OnStageReached(int stage) => Array.Find(arti, artifact => artifact.unlock_lv + 1 == stage)?.Find();

    protected override void OnCreate()
    {
        foreach (var (number, artifact) in arti.Index())
        {
            artifact.item_name = gm.LanguageChanger_v2(gm.ep.ld_arti_name, number);
            artifact.item_info = gm.LanguageChanger_v2(gm.ep.ld_arti_info, number);
        }

        Count_Total_Arti_Lv();
    }
}
