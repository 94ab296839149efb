/*
 * Covers the perks from the locked page to single trees in battle. The page situations load a
 * profile and navigate with OpenPerks, while those made by Fight equip one tree, wait for a battle
 * and then push that tree's state close to its effect. PerkSteps holds the profile builders and
 * the navigation as extension methods, so that other situations can chain them too.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Growth.Perks;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.Growth;

public sealed class PerkSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("perks-locked", host => host.AtStage(44), game => game.OpenPerks()),
        Situation.InMain("perks-opening", host => host.AtPerkStage(), game =>
        {
            game.OpenPerks();
            game.Play(3);
        }),
        Situation.InMain("perks-page", Veteran, game => game.OpenPerks()),
        Situation.InMain("perks-global", Veteran, game => game.OpenPerks(EPerkType.Global)),
        Situation.InMain("perks-tree", Veteran, game =>
        {
            game.OpenPerks(EPerkType.Shadow);
            game.Click("sub_perk_2");
        }),
        Situation.InMain("perks-equip", Veteran, game =>
        {
            game.OpenPerks(EPerkType.Shadow);
            game.Click(Texts.UiPerks.Equip);
        }),
        Situation.InMain("perks-quest", Veteran, game =>
        {
            game.OpenPerks(EPerkType.DuelBlade);
            game.Click("offering_3");
            game.Play(1);
        }),
        Fight("rage", EPerkType.Rage, game =>
        {
            // Leaves the gauge one short of full, so that the skill clicked next has only the last
            // point to add.
            game.Hub.perkSuperMgr.perk_rage.rage_gauge_cur = Perk_Rage.rage_gauge_max - 1;
            game.Click("skill_deal");
            game.Play(3);
        }),
        Fight("execute", EPerkType.Execute, game => game.Hub.mob.hp = game.Hub.mob.hp_origin / 12),
        Fight("soulcrit", EPerkType.SoulCrit, game =>
        {
            // Eighteen taps, four steps apart. The percentage is put back to 100 before each one,
            // so no tap depends on what the one before left over.
            for (int tap = 0; tap < 18; tap++)
            {
                game.Step(4);
                SoulAttack.instace.percent_current = 100;
                game.ClickAt(Fighting.OpenField);
            }
        }),
        Fight("shadow", EPerkType.Shadow, game =>
        {
            var shadow = game.Hub.perkSuperMgr.perk_shadow;
            // Sets all charges but one and lets the game earn the last, so that isPerk2Ready turns
            // true by the game's own course before the buff is clicked.
            shadow.perk2_ChargeCountCur = shadow.perk2_ChargeCountMax - 1;
            game.PlayUntil(() => shadow.isPerk2Ready);
            game.Click("shadow_buff");
            game.Play(0.25);
        }),
        Fight("duelblade", EPerkType.DuelBlade, game =>
        {
            game.Hub.perkSuperMgr.perk_DuelBlade.stack_cur = 11;
            game.Click("rift_blade");
        }),
    ];

    /// <summary>
    /// Level less the sum of the sub-perks is what a tree has to spare: Global keeps 9 - 6 = 3
    /// points, Shadow 6 - 5 = 1 and Execute none. The experience keys spell the tree's number by
    /// hand, whereas WithTree casts the enum, so renumbering EPerkType would part the two.
    /// </summary>
    private static void Veteran(HeadlessHost host) => host.AtPerkStage().With("ruby", 700).With("fire_element", 40)
        .WithTree(EPerkType.Global, 9, 3, 0, 2, 1).With("perk_mgr_1_exp", 2500)
        .WithTree(EPerkType.Shadow, 6, 2, 1, 2).With("perk_mgr_5_exp", 900)
        .WithTree(EPerkType.Execute, 1, 1)
        .WithEquipped(EPerkType.Rage, 2, 1, 0, 0, 1).With("perk_mgr_2_exp", 2000);

    private static Situation Fight(string name, EPerkType tree, Action<HeadlessGame> play) =>
        Situation.InMain("perks-fight-" + name, host => host.AtPerkStage().WithEquipped(tree, 3, 3, 3, 3, 3, 3), game =>
        {
            // The tree's steps act on a running fight, so they wait for the battle state and one
            // second more.
            game.PlayUntil(() => game.Hub.player.ps == player_state.battle);
            game.Play(1);
            play(game);
        });
}

/// <summary>Profiles and steps for the perks, for situations and tests.</summary>
public static class PerkSteps
{
    /// <summary>Past the opening of the perks, and with the artifacts so far, whose stories would cover the screen.</summary>
    public static HeadlessHost AtPerkStage(this HeadlessHost host, int stage = 141, int killCount = 1) =>
        host.AtStage(stage, killCount).With("arti_slavepower_open", 1).With("arti_swordsmanship_open", 1);

    /// <param name="subPerks">Their levels, from the core on.</param>
    public static HeadlessHost WithTree(this HeadlessHost host, EPerkType tree, int level, params int[] subPerks)
    {
        // Index counts from 0, so levels 2, 1, 2 go to sub-perks 0, 1 and 2 of the tree. Sub-perks
        // beyond the given levels get no key.
        foreach (var (number, subLevel) in subPerks.Index())
            host.With($"perk_{(int)tree}_{number}_lv", subLevel);
        return host.With($"perk_mgr_{(int)tree}_lv", level);
    }

    /// <summary>The equipped tree, with two points to spare.</summary>
    public static HeadlessHost WithEquipped(this HeadlessHost host, EPerkType tree, params int[] subPerks) =>
        host.WithTree(tree, subPerks.Sum() + 2, subPerks).With(PerkSuperManager.CURRENT_PERK_MGR_SAVENAME, (int)tree);

    /// <summary>
    /// Without a tree it stops on the page that the menu opens. The tree's button is named after
    /// the enum member, as in perk_Shadow, not after its number as the saved keys are.
    /// </summary>
    public static void OpenPerks(this HeadlessGame game, EPerkType? tree = null)
    {
        game.Click(Texts.UiMenus.Perks);
        game.Play(0.25);
        if (tree is null)
            return;

        game.Click($"perk_{tree}");
        game.Play(0.25);
    }
}
