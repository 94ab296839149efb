/*
 * Builds the states in which epic swords show in the field, along with the locked menu, the unlock
 * and the help. Carrying writes grown swords, quick slots and the equipped sword into the profile
 * before the start. The blades and auras appear in the course of play, so PlayUntilShown runs the
 * game until one is visible.
 */
using System.Text.Json;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.QuickSlots;
using Quilvane.Game.EpicSwords.Unlock;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.EpicSwords;

/// <summary>The epic swords outside their window: the unlock, the quick slots, blades and auras.</summary>
public sealed class EpicFieldSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("epic-locked", null, game => game.Click(Texts.UiMenus.EpicSwords)),
        Situation.InMain("epic-unlock", null, game =>
        {
            // The tutorial flag is left unset here, unlike in Carrying, so the click on the menu
            // meets a player who has just reached the required stage.
            game.HavingReached(EpicSwordTutorial.SYSTEM_UNLOCK_REQUIRE_LV);
            game.Click(Texts.UiMenus.EpicSwords);
            game.Play(3);
        }),
        Situation.InMain("epic-help", host => Carrying(host, "0_s"), game =>
        {
            game.Click(Texts.UiMenus.EpicSwords);
            game.Play(0.25);
            game.Click("epic_help");
        }),
        Situation.InMain("epic-quick-slots", host => Carrying(host, "0_s", "3_s"), game => game.Click("quick_slot_1")),
        Situation.InMain("epic-quick-slots-mirrored", host => Carrying(host, "0_s", "3_s", "9_s"), game => game.Hub.om.tgl_btn_reflect.IsOn = true),
        Situation.InMain("epic-crit-blades", host => Carrying(host, "0_s"), game => PlayUntilShown(game, "epic_crit_blade")),
        Situation.InMain("epic-soul-blades", host => Carrying(host, "1_s"), game => PlayUntilShown(game, "epic_soul_blade")),
        Situation.InMain("epic-attack-aura", host => Carrying(host, "9_s"), game => PlayUntilShown(game, "epic_atk_buff")),
        Situation.InMain("epic-soul-aura", host => Carrying(host, "2_s"), game => PlayUntilShown(game, "epic_soul_buff")),
    ];

    /// <summary>A player with fully grown S swords in the quick slots and the first of them equipped.</summary>
    public static HeadlessHost Carrying(HeadlessHost host, params string[] ids)
    {
        // Slots are numbered from 0 in the order given: with "0_s" and "3_s", quick_slot_1 holds
        // 3_s.
        foreach (var (slot, id) in ids.Index())
            host.With(EpicSwordQuickSlot.QUICK_SLOT_SAVENAME_ORIGIN + slot, id);

        // The rank is fixed to S and not read from the id, so only ids ending in _s fit.
        var swords = ids.Select(id => new EpicSword
        {
            Id = id,
            RankType = EpicSwordRankType.S,
            IsHave = true,
            Level = 40,
            Mastery = 20,
            Perk_Level = [5, 5, 5, 5],
        });
        // At least one id is needed, since ids[0] is the sword equipped.
        return host.AtStage(44)
            .With(EpicSwordTutorial.SYSTEM_TUTORIAL_SAVENAME, 1)
            .With(EpicSwordManager.userEpicSwordInventorySaveName, JsonSerializer.Serialize(swords))
            .With(EpicSwordManager.curEquipSwordSaveName, ids[0]);
    }

    private static void PlayUntilShown(HeadlessGame game, string effect)
    {
        // The nodes are gathered once, hidden ones included, and then only watched. An effect
        // whose node is created later would not be noticed.
        var looks = game.Runtime.Scenes.Active!.All<Node>().Where(node => node.Name == effect).ToList();
        game.PlayUntil(() => looks.Exists(look => look.Shown), atMostSeconds: 60);
        game.Play(0.2);
    }
}
