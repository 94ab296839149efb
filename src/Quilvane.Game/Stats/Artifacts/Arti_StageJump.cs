/*
 * Recounts the stage-jump chance on a change of level, then the attack if the musketeer has a
 * grade.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Each level adds one percent of stage-jump chance.</summary>
public sealed class Arti_StageJump()
    : LateArtifact("arti_stagejump", "900", stage: 901, maxLevel: 30, price: (200, 200), story: "Artifact_13")
{
    public readonly int arti_amount = 1;

    protected override string InfoText => $"{item_info} +{arti_amount * lv:N0}%";

    protected override void Publish()
    {
        // Only the recounts are skipped here; Refresh still prices and draws the row.
        if (!gm.first_count)
            return;

        gm.Count_Stage_Jump_Chance();
        RecountHelperBonus();
    }
}
