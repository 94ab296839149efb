/*
 * Looks up the dungeons' music, currency icons, portrait and dragon animation for the sake of the
 * report on missing ones, then compares the guide's lines and the stage tables with the limits
 * that the game's own managers hold.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Dungeons.Elements;
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Seasonal;

namespace Quilvane.Tools.Checks;

/// <summary>The dungeons have their pictures and music, a row for every stage, and a guide who need not repeat herself.</summary>
public sealed class DungeonCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        foreach (string music in new[] { "bgm_rift", "bgm_rp_dun", "bgm_halloween" })
            Assets.Clip("Sounds/" + music);
        foreach (var variant in ElementVariant.All)
            Assets.Sprite("Icon/" + variant.Currency);
        Assets.Sprite(DungeonManager.PokedPortrait);
        Assets.Animation(Raid.Dragon);

        var guide = hub.dungeon_mgr;
        if (new[] { guide.data_dialog_enter, guide.data_dialog_use, guide.data_dialog_tap }.Any(lines => lines.Length < 2))
            yield return "The dungeon guide has a list of fewer than two lines";
        // Rows are counted from 0, so one more than the top stage is taken to include that stage's
        // own row.
        if (hub.ep.list_zip_data_monster.Take(hub.rift_mgr.rift_stage_max + 1).Any(row => row.rift_mob_hp.IsEmpty || row.rift_boss_hp.IsEmpty))
            yield return "A rift stage has no hit points";
        // The highest stage is itself an index: a top of 500 needs 501 rows.
        if (hub.ep.data_rp.Count <= hub.sm.monster_lv_max)
            yield return "The Relic Cave has no pay for the highest stages";
    }
}
