namespace Quilvane.Game.Stats.Artifacts;

/// <summary>One of the last artifacts, which load their story when they need it and are granted in one way only.</summary>
public abstract class LateArtifact(string key, string icon, int stage, int maxLevel, (int, int) price, string story)
    : Artifact(key, icon, stage, maxLevel, price)
{
    public override void Get_Arti()
    {
        if (IsOwned)
            return;

        Own();
        Refresh();
        Announce();
        gm.mm.Active_Dialog(story);
    }

    public override void Find() => Get_Arti();

    protected override void CatchUp() => Get_Arti();
}
