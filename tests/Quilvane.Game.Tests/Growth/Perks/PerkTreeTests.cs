/*
 * Plays the perk trees through a headless game: opening, experience, spending, quests, equipping
 * and resetting. A test stores a profile on a host, starts it in the main scene, drives it by
 * clicks or by direct calls on perkSuperMgr, and then reads windows, hub values or profile keys.
 * In WithTree the first number is the tree's level and the following ones are the levels of its
 * perks, counted from 0. Set-up calls have to come before StartInMain, because the game loads its
 * state from them.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Game.Shell.Values;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Growth;
using static Quilvane.Game.Growth.Perks.EPerkType;

namespace Quilvane.Game.Tests.Growth.Perks;

public sealed class PerkTreeTests
{
    [Fact]
    public void Only_the_global_and_the_equipped_tree_count_but_every_tree_has_its_amounts()
    {
        using var game = Opened().WithTree(Global, 0, 0, 1).WithTree(Rage, 5, 1, 3).WithEquipped(Execute, 1).StartInMain();
        var perks = game.Hub.perkSuperMgr;

        Assert.True(perks.IsPerkActive(Global, 1) && perks.IsPerkActive(Execute, 0));
        // A perk needs both a level and a tree in force: Rage has level 3 in perk 1 but is not
        // equipped, and Execute is equipped but got no level in perk 1.
        Assert.False(perks.IsPerkActive(Rage, 1) || perks.IsPerkActive(Execute, 1));
        // The amount is looked up by the perk's stored level, here 3, even though Rage is not in
        // force.
        Assert.Equal(int.Parse(perks.perk_rage.perk[1].data_amount[3]), perks.GetAmount<int>(Rage, 1));
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    public void The_menu_opens_the_global_tree_from_stage_one_hundred(int stage, int level)
    {
        using var game = new HeadlessHost().AtPerkStage(stage).StartInMain();
        var perks = game.Hub.perkSuperMgr;

        game.OpenPerks();

        // Opening stores level 1 for the tree and for its first perk together, so one expected
        // number serves both keys. At stage 99 both stay 0 and the locker is shown instead of the
        // perk window.
        Assert.Equal((level, level), (game.Profile.GetInt("perk_mgr_1_lv"), game.Profile.GetInt("perk_1_0_lv")));
        Assert.Equal((level == 1, level == 1, level == 0), (game.Hub.dm.obj_dialog.Shown, perks.win_perk_system.Shown, perks.win_perk_locker.Shown));
    }

    [Fact]
    public void A_tree_stored_below_the_points_spent_in_it_reads_as_those_points_and_is_not_opened_again()
    {
        // The stored level of -1 is less than the 2 + 1 points spent, so the tree reads as level
        // 3. Perk levels that stay at 2 and 1 show that the opening, which leaves the first perk
        // at 1, did not run over them.
        using var game = new HeadlessHost().AtPerkStage(100).WithTree(Global, -1, 2, 1).StartInMain();
        game.OpenPerks();

        Assert.Equal((3, 2, 1), (game.Profile.GetInt("perk_mgr_1_lv"), game.Profile.GetInt("perk_1_0_lv"), game.Profile.GetInt("perk_1_1_lv")));
    }

    [Theory]
    [InlineData(151, 2)]
    [InlineData(4899, 49)]
    [InlineData(7001, 50)]
    public void A_boss_gives_the_exp_of_its_band_to_the_trees_in_force(int stage, int band)
    {
        using var game = Opened().AtBossOf(stage).WithTree(Shadow, 4, 1).WithEquipped(Rage, 1).StartInMain();
        // With a table whose entries equal their index, the exp received is the number of the band
        // itself. Stage 151 gives 2 and 4899 gives 49, bands of a hundred stages rounded up, while
        // 7001 is held at band 50.
        game.Hub.perkSuperMgr.data_mob_exp = [.. Enumerable.Range(0, 101)];
        game.Hub.perkSuperMgr.Add_exp();

        // The profile key holds the number of the enum value. Shadow has a level but is not
        // equipped, so its exp has to stay 0.
        int[] stored = [.. new[] { Global, Rage, Shadow }.Select(tree => game.Profile.GetInt($"perk_mgr_{(int)tree}_exp"))];
        Assert.Equal([band, band, 0], stored);
    }

    [Fact]
    public void A_kill_gives_one_level_at_most_and_none_past_the_last()
    {
        // The stored exp is far more than one level needs, and the later WithTree call puts the
        // equipped Rage at level 20, the last one.
        using var game = Opened().AtBossOf(151).WithEquipped(Rage, 1).WithTree(Rage, 20).With("perk_mgr_1_exp", 9_000_000).StartInMain();
        var perks = game.Hub.perkSuperMgr;

        game.KillMonster();

        // The global tree goes from 3 to 4 only, and the exp left over is dropped rather than
        // carried to the next kill.
        Assert.Equal((4, 0), (perks.global_perk_mgr.lv, perks.global_perk_mgr.exp));
        Assert.Equal((20, 0), (perks.perk_rage.lv, perks.perk_rage.exp));
    }

    [Fact]
    public void Points_spent_in_the_window_move_the_combat_value_for_good()
    {
        using var game = Opened().StartInMain();
        float before = game.Hub.critical_chance;
        game.OpenPerks(Global);
        // The global tree is in force without being equipped, so its page offers no equip button.
        Assert.False(game.Hub.perkSuperMgr.btn_equip.Shown);

        game.Click("sub_perk_3");
        // Opened leaves two free points, level 3 less the 1 spent. The third click therefore
        // changes nothing, and the expected amount below is that of level 2.
        for (int click = 0; click < 3; click++)
            game.Click(Texts.UiPerks.LevelUp);

        float expected = before + float.Parse(game.Hub.perkSuperMgr.global_perk_mgr.perk[3].data_amount[2]);
        Assert.Equal(expected, game.Hub.critical_chance);
        game.Restart();
        Assert.Equal(expected, game.Hub.critical_chance);
    }

    /// <summary>The window's line of amounts by level marks the amount of the level that the chosen perk has, as it levels up and as another is chosen.</summary>
    [Fact]
    public void The_amounts_by_level_mark_the_chosen_perk_s_level()
    {
        using var game = Opened().StartInMain();
        var perks = game.Hub.perkSuperMgr;
        game.OpenPerks(Global);

        var marked = new List<(int Sub, int Level)>();
        // Perk 3 comes first and uses up both free points, so perk 2 is then shown at a level of
        // its own while its clicks find no point to spend.
        foreach (int sub in (int[])[3, 2])
        {
            game.Click($"sub_perk_{sub}");
            for (int click = 0; click < 3; click++)
            {
                game.Click(Texts.UiPerks.LevelUp);
                var perk = perks.select_perk!;
                // Formatting with an empty amount leaves the fixed start of the line, by which the
                // label is found. Single fails if no label or more than one matches.
                var line = game.Shown<Label>().Single(label => label.Text.StartsWith(Texts.UiPerks.ByLevel.Format(""), StringComparison.Ordinal));
                // Cutting before the first '>' keeps the start of the opening tag that marks the
                // current amount. Splitting the line at it gives two pieces when one amount is
                // marked and one piece when none is.
                string mark = Texts.UiPerks.CurrentAmount.Format("").Split('>')[0];
                Assert.Equal(perk.lv > 0 ? 2 : 1, line.Text.Split(mark).Length);
                // At level 0 the expected text is empty and matches any line, so the count of
                // pieces above is what checks that case.
                Assert.Contains(perk.lv > 0 ? Texts.UiPerks.CurrentAmount.Format(perk.data_amount[perk.lv]) : "", line.Text);
                marked.Add((sub, perk.lv));
            }
        }

        // The first perk took levels, and the second shows its own.
        Assert.Equal([(3, 1), (3, 2)], marked.Where(one => one.Sub == 3 && one.Level > 0).Distinct());
        // A line still showing the level of the perk chosen before would give 2 here.
        Assert.Contains(marked, one => one.Sub == 2 && one.Level != 2);
    }

    [Fact]
    public void A_quest_takes_each_offering_once_keeps_them_over_a_restart_and_opens_the_tree()
    {
        using var game = Opened().StartInMain();
        var hub = game.Hub;
        (hub.pm.earth_element, hub.ultimate_stone, hub.rift_mgr.rfp, hub.ruby) = (100, 50, 999, 700);
        game.OpenPerks(Shadow);

        for (int slot = 0; slot < 4; slot++)
            game.Click($"offering_{slot}");
        // Slot 3 has already taken its 300 rubies, and the 400 left would cover a second payment,
        // so an unchanged balance shows that the repeat is ignored.
        PerkQuestManager.instance.OnClickItemSubmission(3);
        // The prices are 100, 50, 1000 and 300. Only the third offering is refused, with 999 of
        // 1000, and a refusal takes nothing.
        Assert.Equal((0, 0, 999, 400), (hub.pm.earth_element, hub.ultimate_stone, hub.rift_mgr.rfp, hub.ruby));
        Assert.True(game.Shows("<color=#FF0000>999</color> / 1000") && game.Shows(hub.lm.not_enough_metarial));

        game.Restart();
        // The other three offerings were stored before the restart, so this one is the last that
        // the quest waits for.
        game.Hub.rift_mgr.rfp = 1000;
        game.OpenPerks(Shadow);
        Assert.Equal([true, true, false, true], PerkQuestManager.instance.PerkQuestRqSlot.Select(slot => slot.DoneMark.Shown));
        game.Click("offering_2");

        var perks = game.Hub.perkSuperMgr;
        Assert.Equal((1, 1, true), (perks.perk_shadow.lv, perks.perk_shadow.perk[0].lv, perks.tab_info.Shown));
        Assert.Equal(1, game.Profile.GetInt("Shadow_PerkQuest_Requirement_2"));
    }

    [Theory]
    [InlineData(50, Shadow)]
    [InlineData(49, DuelBlade)]
    public void Equipping_costs_rubies_and_switches_the_old_tree_off(int rubies, EPerkType equipped)
    {
        using var game = Opened().With("ruby", rubies).WithTree(Shadow, 1, 1).WithEquipped(DuelBlade, 1).StartInMain();
        var (hub, perks) = (game.Hub, game.Hub.perkSuperMgr);
        game.OpenPerks(Shadow);

        game.Click(Texts.UiPerks.Equip);
        game.Click(hub.mm.btn_buymsg_buy);

        // The price is 50, so the remainder gives both outcomes: 50 rubies leave 0, and 49 are
        // kept because the purchase is refused.
        Assert.Equal((rubies % 50, (int)equipped), (hub.ruby, game.Profile.GetInt("current_perk_manager")));
        Assert.Equal(equipped == Shadow, perks.perk_shadow.anim_shadow_monster.IsShownInHierarchy);
        Assert.Equal(equipped == DuelBlade, perks.perk_DuelBlade.objRiftBlade.Shown);
        game.Escape();
        Assert.False(perks.win_perk.Shown);
    }

    [Theory]
    [InlineData(100, 5, 1)]
    [InlineData(99, 2, 0)]
    public void A_reset_returns_the_points_and_is_reported_only_when_paid(int rubies, int points, int reports)
    {
        using var game = Opened().With("ruby", rubies).WithEquipped(Rage, 1, 0, 3).StartInMain();
        var (hub, perks, heard) = (game.Hub, game.Hub.perkSuperMgr, 0);
        // The subscription has to stand before the reset, since it counts events only from here
        // on.
        GameEventListener.Subscribe(EventListeningSystemType.TrophyManager, GameEventType.UsePerkReset, () => heard++);
        game.OpenPerks(Rage);

        game.Click(Texts.UiPerks.Reset);
        game.Click(hub.mm.btn_buymsg_buy);
        game.Play(4);

        // Two points are free before the reset and five after it. At 99 rubies nothing is paid, so
        // the points, the rubies and the count of reports stay as they were.
        Assert.Equal((points, reports, rubies % 100), (perks.Remain_Perk_Point(perks.perk_rage), heard, hub.ruby));
        Assert.True(perks.perk_rage.obj_rage_gauge.Shown);
    }

    [Fact]
    public void The_developer_resets_work_with_and_without_a_selected_tree()
    {
        using var game = Opened().With("ruby", 100).WithEquipped(Shadow, 2, 1).StartInMain();
        var perks = game.Hub.perkSuperMgr;

        perks.Cheat_Reset_lv();
        game.PassDoors();
        perks.Cheat_All_Reset_lv();
        game.PassDoors();

        Assert.All(perks.perk_mgr, tree => Assert.Equal(0, tree.lv + tree.perk.Sum(perk => perk.lv)));
        // Besides the levels, the resets must drop the equipped tree and its shadow and leave no
        // action waiting on the back key.
        Assert.Equal((None, null, 0), (perks.current_perk_mgr.type, perks.perk_shadow.shadow_cur, EscapeKeyHandler.instance.CurrentStack()));
    }

    /// <summary>
    /// Returns a host that is not started yet, so that a test can add to it. The global tree has
    /// level 3 with one point in its first perk, which leaves two to spend.
    /// </summary>
    private static HeadlessHost Opened() => new HeadlessHost().AtPerkStage().WithTree(Global, 3, 1);
}
