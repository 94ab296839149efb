/*
 * Derives the kept percent from the level, and saves to the cloud when the artifact is announced.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Each level keeps one more percent of the stage through a rebirth.</summary>
public sealed class Arti_StageSkip() : StoryArtifact("arti_stage_skip", "stageskip", stage: 701, maxLevel: 30, price: (200, 100))
{
    public readonly int arti_amount = 1;
    public int arti_percent;

    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_stage_skip;

    protected override string InfoText => $"{item_info} {arti_percent:N0}%";

    public override void Get_Arti()
    {
        // Find calls this directly and CatchUp hands it on to follow the story, so both ways of
        // granting reach the save.
        base.Get_Arti();
        gm.cloud.SaveData();
    }

    protected override void Publish()
    {
        arti_percent = lv * arti_amount;
        RecountHelperBonus();
    }
}
