/*
 * Loads by number or name what each perk tree refers to, then compares two things in the data:
 * that a description has a place for its amount, and that the charged blade has enough pictures.
 * Those comparisons yield the problems; the results of the loads are dropped.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Growth.Perks;

namespace Quilvane.Tools.Checks;

/// <summary>What the perks look up by number: pictures, stories, sounds, and a blade for every count of charges.</summary>
public sealed class PerkCheck : IContentCheck
{
    private static readonly string[] Sounds =
        ["shadow_0", "shadow_1", "shadow_2", "Dead_0", "Dead_1", "perk_execute", "fire", "riftblade", "Skill"];

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var (hub, perks) = (game.Hub, game.Hub.perkSuperMgr);
        foreach (var tree in perks.perk_mgr.Where(tree => tree.type != EPerkType.None))
        {
            bool global = tree.type == EPerkType.Global;
            Assets.Sprite(tree.PortraitPath);
            // The global tree's dialog has no number, while the others append the value of their
            // enum member.
            hub.ep.Load_Dialog(ref hub.mm.current_dialog, global ? "Dialog_Perk" : $"Dialog_Perk_{(int)tree.type}");
            if (!global)
                PerkQuestManager.instance.SetPerkQuestInfoUI(tree.type);

            foreach (var perk in tree.perk)
            {
                Assets.Sprite(tree.IconPath(perk.perk_num));
                if (!perk.perk_info.Contains("{0}"))
                    yield return $"The description of {perk.perk_name} does not show its amount";
            }
        }

        for (int look = 0; look < Perk_DuelBlade.SubSwordLooks; look++)
            Assets.Sprite($"Sword/perk6_subsword_{look}");
        foreach (string sound in Sounds)
            Assets.Clip("Sounds/" + sound);

        var soulCrit = perks.perk_soulcrit;
        // The charge count is used as an index, so a highest count of 5 needs 6 pictures, 0 to 5.
        if (soulCrit.perk[Perk_SoulCrit.BladeCharges].data_amount.Max(int.Parse) >= soulCrit.sprite_blade.Length)
            yield return "The charged blade has fewer pictures than charges";
    }
}
