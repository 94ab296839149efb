/*
 * Loads the fixed sounds and sprites of the boxes and expeditions, then the dialogs of the
 * helpers, and last checks the odds of each box and the picture and name of each expedition slot.
 * Dialogs all load through the same current_dialog field of the box manager.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Helpers.Expeditions;

namespace Quilvane.Tools.Checks;

/// <summary>Every box's odds are whole, every helper has words for joining, and every expedition a name and a picture.</summary>
public sealed class PieceAndExpeditionCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        foreach (string sound in new[] { "unlock", "box_open_2", "door_open", "Paper", "ItemPutIn", "ItemPutOut", "buff_up_shield", "Cash" })
            Assets.Clip("Sounds/" + sound);
        foreach (string sprite in new[] { "UI/slot_outline", "UI/Btn_1x1_GetQuestReward", "Icon/star_red", "Icon/lock_on" })
            Assets.Sprite(sprite);

        // Entry 0 of both rosters is passed over. A helper with the id m2 leads to Dialog_m2_0.
        var joining = hub.melee_helper_mgr.helper.Skip(1).Concat(hub.range_helper_mgr.helper.Skip(1)).Select(helper => $"{helper.id}_0");
        foreach (string dialog in joining.Concat(["Summon", "Expedition"]))
            hub.ep.Load_Dialog(ref hub.helper_box_mgr.current_dialog, "Dialog_" + dialog);

        // Chances and amounts pair up by index: 70, 20 and 10 with three amounts pass, but with
        // two amounts they are reported.
        foreach (var box in hub.helper_box_mgr.box.Where(box => box.data_ea_chance.Sum() != 100 || box.data_ea_chance.Length != box.data_ea.Length))
            yield return $"The odds of {box.box_name} do not add up";
        foreach (var slot in ExpeditionManager.instance.ExportSlots())
        {
            Assets.Sprite(ExpeditionGUI.PictureOf(slot.Type, slot.Rank));
            if (Texts.ExpeditionName.Rows[slot.index].ToString().Length == 0)
                yield return $"Expedition {slot.index} has no name";
        }
    }
}
