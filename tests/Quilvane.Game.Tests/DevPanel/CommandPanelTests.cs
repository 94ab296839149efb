/*
 * Drives the developer panel in a headless game and checks what its commands leave behind. A test
 * prepares a save through HeadlessHost, presses keys or calls the Cheat methods directly, and then
 * reads the hub, the profile or the screen. Many commands are judged after a restart, because the
 * saved state has to hold as well as the running one. A restart or a test profile replaces the
 * hub, so it has to be read from the game again afterwards.
 */
using System.Reflection;
using Quilvane.Game.DevPanel;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.Requests;
using Quilvane.Game.Tests.Online;
using Quilvane.Tools.Situations;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.DevPanel;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Game.Tests.DevPanel;

public class CommandPanelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_command_has_a_key_and_leaves_a_game_that_starts(bool late)
    {
        using var game = late ? new HeadlessHost().StartLateGame() : new HeadlessHost().StartInMain();
        // Takes the public methods that Cheat itself declares and leaves out property accessors. A
        // new public method there is therefore pressed here too and needs a key of the same name.
        var commands = typeof(Cheat).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).Where(method => !method.IsSpecialName);

        // Pressed directly, since the stories and rewards that a command sets off cover the panel.
        foreach (var command in commands)
        {
            // The panel is shown and the scene fetched anew in each round, because the command
            // before may have loaded another scene.
            game.Hub.cheat.Node.Show();
            var scene = game.Hub.Node.Scene!;
            // Single fails when a command has no key, and also when two keys carry its name.
            scene.All<CommandKey>().Single(key => key.Name == command.Name).Clicked.Invoke();
            // Half a second lets a scene change begin; otherwise the wait below could pass at once
            // in the old scene.
            game.Play(0.5);
            game.PlayUntil(() => game.SceneName == "main" && !game.Hub.AreDoorsClosing);
            game.Play(0.25);
        }

        // The pile of changes left by the commands must still load as a save.
        game.Restart();
        game.Play(2);
        Assert.Equal("main", game.SceneName);
    }

    [Fact]
    public void The_panel_opens_by_mouse_and_leads_to_the_jobs_and_the_log()
    {
        using var game = new HeadlessHost().StartInMain();
        var cheat = game.Hub.cheat;
        Assert.False(cheat.btn_cheat.Shown);
        DeveloperSituations.OpenPanel(game);

        game.Click("Open the jobs");
        Assert.True(game.Hub.jm.window.Shown);
        game.Escape();
        game.Click(nameof(Cheat.Change_Dash_Logic));
        game.Click(nameof(Cheat.Open_Log));
        Assert.True(game.Shows("\n NEW LOGIC: True"));
        Assert.False(cheat.win_cheat.Shown || cheat.newLogic);
        game.Escape();
        Assert.False(cheat.obj_cheat_ui.Shown);
    }

    [Fact]
    public void Levels_stop_where_their_tables_end_and_sums_do_not_wrap()
    {
        // The levels start five below their tops, 29,995 of 30,000 and 395 of 400, so a larger
        // step has to be cut short. Exp starts at int.MaxValue, where a plain addition would turn
        // negative.
        using var game = new HeadlessHost().With("swordsmanship_lv", 29_995).With("rebirth_count", 200_000_000).With("exp", int.MaxValue)
            .With("relic_grade_0", Jewel.UltimateGrade).With("relic_type_0", 1).With("jewel_lv_0", 395).StartInMain();
        var cheat = game.Hub.cheat;
        cheat.Change_Swordsmanship_Amount();
        cheat.Lvup_Swordsmanship();
        cheat.Ultimate_99();
        cheat.Add_Exp();
        cheat.Cheat_Kill();
        // A wrapped sum would be negative and fall outside this range, and a count stuck at
        // int.MaxValue fails too.
        Assert.InRange(game.Hub.rebirth_mgr.rebirth_count, 2_000_000_000, int.MaxValue - 1);

        game.Restart();
        Assert.Equal((30_000, 400, 300_000_000), (game.Hub.st_swordsmanship.lv, game.Hub.rm.relic[0].lv, game.Hub.exp));
    }

    [Fact]
    public void The_hons_of_every_sword_outlast_a_restart()
    {
        // One sword is owned beforehand with Hon 2. The command raises it to 3 and adds the other
        // 39 with Hon 1, which makes 40.
        using var game = new HeadlessHost().With("user_epicsword_inventory", """[{"Id":"0_c","RankType":"C","Hon":2}]""").StartInMain();
        game.Hub.cheat.GetEveryHon();
        // Leaves time for saving, since the crash that follows is meant to find the swords in the
        // stored data.
        game.Play(2);
        game.Restart(crash: true);
        var swords = EpicSwordManager.instance.userEpicSwordInventory;
        Assert.Equal((40, 3, 39), (swords.Count, swords[0].Hon, swords.Count(sword => sword.Hon == 1)));
    }

    [Theory]
    [InlineData(nameof(Cheat.Cheat_1200_User), 1400, 5000, 4000, 725, 1, 0)]
    [InlineData(nameof(Cheat.Cheat_1700_User), 1750, 7800, 1680, 1025, 20, 1)]
    public void A_test_profile_reaches_every_manager(string key, int stage, int attack, int swordsmanship, int sword, int underStage, int skill)
    {
        using var game = new HeadlessHost().StartInMain();
        // The scene is called main before and after the reload, so only a different hub shows that
        // the new profile is in use.
        var before = game.Hub;
        DeveloperSituations.OpenPanel(game);
        game.Click(key);
        game.PlayUntil(() => game.SceneName == "main" && game.Hub != before);
        game.Step(2);

        var hub = game.Hub;
        Assert.Equal(
            [stage, stage, attack, swordsmanship, sword, underStage, hub.arti_debuff.max_lv, 12, skill],
            new[]
            {
                hub.sm.monster_lv, hub.sm.highest_lv, hub.st_atk_mult.lv, hub.st_swordsmanship.lv, hub.swm.hero_sword_lv,
                hub.arti_understagepowerup.lv, hub.arti_debuff.lv, hub.rm.slot_count, hub.skill_mgr.current_skill.num,
            });
        // A profile must not push a stat past its own limit, whichever stats it sets.
        Assert.All(hub.Node.Scene!.All<Game.Stats.Menu.StatManager>(), stat => Assert.InRange(stat.lv, 0, stat.max_lv));
        Assert.False(hub.cheat.Node.Shown);
    }

    [Fact]
    public void A_jump_raises_the_highest_stage_only_by_passing_it()
    {
        using var game = new HeadlessHost().AtStage(5, highest: 18).StartInMain();
        var (cheat, sm) = (game.Hub.cheat, game.Hub.sm);
        // The presses step through the jump sizes, and the fifth lands on +10.
        for (int press = 0; press < 5; press++)
            cheat.Stage_Jump_Change();
        Assert.Equal("스테이지 +10", cheat.txt_stage_jump.Text);

        // The first jump goes from 5 to 15 and leaves the record of 18 alone. The second reaches
        // 25, passes the record and raises it, in the running game and in the profile.
        cheat.Cheat_Stage_Jump();
        Assert.Equal((15, 18), (game.Profile.GetInt("monster_lv"), game.Profile.GetInt("highest_lv")));
        cheat.Cheat_Stage_Jump();
        Assert.Equal((25, 25, 25), (sm.mob.lv, sm.highest_lv, game.Profile.GetInt("highest_lv")));
    }

    [Fact]
    public void Jewels_fill_the_open_slots_and_unlocking_skins_takes_them_away()
    {
        using var game = new HeadlessHost().With("rift_sword_skin_2", 1).StartInMain();
        var hub = game.Hub;
        // Together with the saved rift skin, this gives the player two owned skins that the
        // command has to take away.
        hub.skin_back.GetSkin(hub.skin_back.skin[3]);
        foreach (int type in new[] { 4, 2 })
        {
            hub.cheat.ms_num = type;
            hub.cheat.Make_Magic_Stone();
        }

        hub.cheat.Unlock_All_Skins();

        // The jewels fill the slots in the order they were made, with grade 6 and the chosen type.
        // Empty slots have grade 0 and are filtered out.
        Assert.Equal([new(6, 4), new(6, 2)], hub.rm.relic.Where(slot => slot.grade > 0).Select(slot => slot.Jewel));
        Assert.Equal((0, 0, 0), (hub.skin_back.skin[3].have, hub.skm.rift_skin[2].have, game.Profile.GetInt("rift_sword_skin_2")));
    }

    [Fact]
    public void Auto_play_spends_and_drinks_until_it_is_pressed_again()
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        hub.soul = 1_000_000;
        hub.cheat.Node.Show();
        hub.cheat.Auto_Play();
        Assert.True(hub.st_swordsmanship.lv > 1);
        // Counted from a stock of 999, one potion of each of the last two kinds has been drunk by
        // the first press.
        Assert.Equal((999, 998, 998), (hub.buff_pwup.ea, hub.buff_tm100.ea, hub.buff_atkspeed.ea));

        hub.cheat.Auto_Play();
        // The level is read after the second press and before the new souls arrive. Were auto play
        // still on, a billion souls would raise it during the two seconds.
        int level = hub.st_swordsmanship.lv;
        hub.soul = 1_000_000_000;
        game.Play(2);
        Assert.Equal((level, 999), (hub.st_swordsmanship.lv, hub.buff_tm100.ea));
    }

    [Fact]
    public void The_arena_commands_switch_the_server_and_end_a_running_duel()
    {
        using var game = new HeadlessHost().Duellist().StartSettled();
        var cheat = game.Hub.cheat;
        cheat.TogglePvpServer();
        Assert.Equal((true, "Pvp Server: TEST"), (PvpWebRequestManager.instance.isTestServer, cheat.txtPvpServerType.Text));
        // Switches back before the duel, so the fight starts with the server setting the game
        // began with.
        cheat.TogglePvpServer();
        Assert.Equal("현재 PvP 서버: 본 서버", game.Toast());

        DuelSituations.Fight(DuelSituations.Enter(game));
        var duel = PvpBattleManager.instance;

        // The blow can be dodged or softened like any other.
        for (int press = 0; press < 50 && duel.EnemyUnit.StatForBattle.HpCur > 0; press++)
            cheat.MakePvpWin();
        // The presses stop when the enemy has no health left; the duel then has a second to notice
        // and stop its clock.
        game.PlayUntil(() => !duel.isTimeActive, atMostSeconds: 1);
        Assert.Equal((true, false), (duel.IsEnemyDead, duel.IsMyDead));
    }
}
