namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Each level keeps one percent of the stage through a rebirth.</summary>
public sealed class Arti_UnderStagePowerUp()
    : StoryArtifact("arti_understagepowerup", "dragoneye", stage: 201, maxLevel: 20, price: (100, 100))
{
    public readonly int arti_amount = 1;

    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_eye;

    protected override string InfoText => $"{item_info} {arti_amount * lv:N0}%";

    protected override bool SetsUpOnFirstFrame => true;

    protected override void Publish() => RecountAttack();
}
