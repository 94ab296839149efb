/*
 * Turns the level into five percent each, so level 50 gives 250, and holds back the musketeer's
 * recount until first_count is set.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises every relic-point reward by a percent.</summary>
public sealed class Arti_RpMult_2()
    : LateArtifact("arti_rpmult2", "1000", stage: 1001, maxLevel: 50, price: (100, 100), story: "Artifact_14")
{
    public readonly int arti_amount = 5;
    public int total_amount;

    protected override string InfoText => $"{item_info} +{total_amount:N0}%";

    protected override void Publish()
    {
        // InfoText reads this field, and Refresh draws it right after Publish.
        total_amount = lv * arti_amount;
        RecountHelperBonus(when: gm.first_count);
    }
}
