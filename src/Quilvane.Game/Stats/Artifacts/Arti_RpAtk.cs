/*
 * Multiplies the current table row's percent by the level of st_rp_mult, then recounts the attack
 * once set-up is done.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises the attack with the level of the relic-point multiplier.</summary>
public sealed class Arti_RpAtk() : StoryArtifact("arti_rpatk", "sword", stage: 601, maxLevel: 50, price: (200, 100))
{
    public readonly int statMinSize = 10;
    public ulong statPercent;

    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_sword;

    protected override string InfoText => $"{item_info} +{TableRow.artifact_9:N0}%";

    protected override void Publish()
    {
        // With 3 in the table and the multiplier at level 200, this gives 600.
        statPercent = (ulong)TableRow.artifact_9 * (ulong)gm.st_rp_mult.lv;
        RecountAttack();
    }
}
