namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Each level takes one percent off the hit points of field monsters and bounty targets.</summary>
public sealed class Arti_Debuff() : StoryArtifact("arti_debuff", "debuff", stage: 251, maxLevel: 30, price: (150, 150))
{
    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_debuff;

    protected override string InfoText => $"{item_info} -{lv}%";

    protected override bool RefreshesWhileLocked => true;

    protected override int DefaultLevel => 1;

    protected override void Publish()
    {
        RecountHelperBonus(when: gm.first_count);
        gm.bhm.Refresh_Mob_Hp();
    }
}
