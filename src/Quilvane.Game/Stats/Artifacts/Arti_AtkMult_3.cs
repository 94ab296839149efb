namespace Quilvane.Game.Stats.Artifacts;

/// <summary>The attack artifact that counts at a later step than the others.</summary>
public sealed class Arti_AtkMult_3() : AttackArtifact("arti_atkmult_3", "atkmult_3", stage: 801, price: (100, 100))
{
    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_atkmult_3;

    protected override int Percent => TableRow.artifact_11;

    protected override Action AfterLateStory => Refresh;

    public override void Get_Arti()
    {
        base.Get_Arti();
        gm.cloud.SaveData();
    }
}
