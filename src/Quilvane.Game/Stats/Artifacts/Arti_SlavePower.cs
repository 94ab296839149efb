/*
 * Scales its table percent by the highest swordsmanship level, and keeps the result current even
 * before the artifact is owned.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises the attack with the highest swordsmanship level.</summary>
public sealed class Arti_SlavePower() : AttackArtifact("arti_slavepower", "belt", stage: 51, price: (25, 25), step: 1)
{
    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_belt;

    /// <summary>
    /// The integer division adds one multiple per 20 levels: 39 gives 2, 40 gives 3.
    /// </summary>
    protected override int Percent => TableRow.artifact_0 * (gm.st_swordsmanship.highest_lv / 20 + 1);

    protected override bool RefreshesWhileLocked => true;
}
