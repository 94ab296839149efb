/*
 * Copies the soul percent of the current level from the table into statPercent, which the row then
 * shows.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises the souls of kills, taps and auto soul.</summary>
public sealed class Arti_SoulMult() : StoryArtifact("arti_soulmult", "soul", stage: 351, maxLevel: 50, price: (75, 75))
{
    public readonly int statMinSize = 10;
    public int statPercent;

    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_soul;

    protected override string InfoText => $"{gm.lm.stat_drop_soul} +{statPercent:N0}%";

    protected override void Publish()
    {
        statPercent = TableRow.artifact_6;
        // During set-up active_counter is still false, so the percent is stored and drawn without
        // a recount.
        RecountHelperBonus(when: active_counter && gm.first_count);
    }
}
