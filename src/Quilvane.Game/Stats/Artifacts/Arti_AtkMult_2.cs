/*
 * Configures AttackArtifact with its own story and the percent from artifact_5, and hands over
 * Refresh as the action for AfterLateStory.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>The second plain attack artifact.</summary>
public sealed class Arti_AtkMult_2() : AttackArtifact("arti_atkmult_2", "horn", stage: 301, price: (100, 100))
{
    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_horn;

    protected override int Percent => TableRow.artifact_5;

    protected override Action AfterLateStory => Refresh;
}
