/*
 * Passes a change of level on by refreshing st_rp_mult, then recounts the attack if the musketeer
 * has a grade.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Makes each level of the relic-point multiplier worth more.</summary>
public sealed class Arti_RpMult() : StoryArtifact("arti_rpmult", "phone", stage: 501, maxLevel: 50, price: (100, 100))
{
    public readonly int arti_amount = 50;

    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_phone;

    protected override string InfoText => $"{item_info} +{arti_amount * lv:N0}%";

    protected override void Publish()
    {
        // SetUp refreshes before it sets active_counter, so that first pass only draws the row.
        if (!active_counter)
            return;

        gm.st_rp_mult.Refresh();
        RecountHelperBonus();
    }
}
