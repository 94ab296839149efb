/*
 * Configures AttackArtifact with its own story and the percent from artifact_2, and hands over
 * Get_Arti as the action for AfterStory.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>The first plain attack artifact.</summary>
public sealed class Arti_AtkMult() : AttackArtifact("arti_atkmult", "heart", stage: 151, price: (100, 100))
{
    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_heart;

    protected override int Percent => TableRow.artifact_2;

    protected override Action AfterStory => Get_Arti;
}
