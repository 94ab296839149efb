/*
 * Checks the way through the stages: kills lead to a boss, the boss to the next stage, and some
 * bosses to a reward, a fade into another world, a jump or a rival. Tests place the game just
 * before the event through the stored stage, kill count and record, then kill and read the result.
 * Where chance would decide, it is set to 100 so that the outcome is certain.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Combat.Stage;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Combat.Stage;

public class StageLoopTests
{
    [Fact]
    public void A_new_player_taps_through_the_first_stage_and_finds_it_kept_after_a_restart()
    {
        using var game = new HeadlessHost().StartInMain();
        var first = game.Hub.ep.list_zip_data_monster[0];

        // The limit of 1000 taps makes a stage that cannot be finished fail at the check below
        // instead of running for ever.
        for (int taps = 0; taps < 1000 && game.Hub.sm.monster_lv == 0; taps++)
            game.Tap();
        game.Restart();

        var hub = game.Hub;
        Assert.Equal((1, 1, 1), (hub.sm.monster_lv, hub.sm.highest_lv, hub.sm.kill_count));
        // Nine ordinary monsters drop the row's souls once each and the boss 20 times, so 29 times
        // in all.
        Assert.Equal(first.drop_soul.Value * (9 + 20), hub.soul);
        Assert.Equal((1000, 10, 1), (hub.ruby, hub.info.total_mob_kill, hub.info.total_boss_kill));
        Assert.True(game.Shows("Stage 1 Greenmoor"));
    }

    /// <summary>
    /// Only a tenth stage that is also the record pays. Stage 52 closes no block of ten, and with a
    /// record of 300 stage 60 was passed long ago.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 1000)]
    [InlineData(60, 60, 100)]
    [InlineData(52, 52, 0)]
    [InlineData(60, 300, 0)]
    public void King_pays_for_each_new_block_of_ten_stages(int stage, int highest, int rubies)
    {
        using var game = new HeadlessHost().AtBossOf(stage, highest).StartInMain();
        game.KillMonster();

        Assert.Equal(rubies, game.Hub.ruby);
        Assert.Equal(rubies > 0, game.Hub.king_reward.obj_window.Shown);
    }

    /// <summary>
    /// Up to stage 1000 a world closes after ten stages, but 1010 closes none while 1100 does.
    /// Stage 30000 is the last, yet its boss still brings the fade.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(1000, true)]
    [InlineData(1010, false)]
    [InlineData(1100, true)]
    [InlineData(30000, true)]
    public void A_boss_that_closes_a_world_is_followed_by_a_fade(int stage, bool fades)
    {
        using var game = new HeadlessHost().AtBossOf(stage).StartInMain();
        var hub = game.Hub;

        hub.mob.hp = 0;
        // Asked without a step in between, so the cover has to appear in the same moment as the
        // kill.
        Assert.Equal(fades, hub.sm.img_cover.Shown);
        game.Play(0.9);

        // After 0.9 seconds the cover is gone either way, but only without a fade has the next
        // fight begun.
        Assert.Equal(fades ? player_state.idle : player_state.battle, hub.player.ps);
        Assert.False(hub.sm.img_cover.Shown);
        // The boss of stage 30000 leads back to the same stage, because there is none above it.
        Assert.Equal(Math.Min(stage + 1, 30000), Prefs.GetInt("monster_lv"));
        Assert.Contains($"world_{hub.sm.world}/", hub.bm.img_far_bg.Sprite!.Path, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// From stage 19 a jump passes over 20 and lands on 21, which is allowed with a record of 22.
    /// With a record of 21 it would reach the record, so the player moves on to 20 only. World 2
    /// begins at 21.
    /// </summary>
    [Theory]
    [InlineData(22, 21, 2)]
    [InlineData(21, 20, 1)]
    public void A_stage_jump_stays_below_the_record_and_can_change_the_world(int highest, int stageAfter, int worldAfter)
    {
        using var game = new HeadlessHost().AtBossOf(19, highest).StartInMain();
        game.Hub.stage_jump_chance = 100;
        game.KillMonster();

        Assert.Equal((stageAfter, worldAfter), (game.Hub.sm.monster_lv, game.Hub.sm.world));
    }

    [Fact]
    public void A_monster_skip_counts_twice_but_never_passes_the_boss()
    {
        using var game = new HeadlessHost().AtStage(3, killCount: 7).StartInMain();
        game.Hub.pm.stat_mob_skip = 100;

        game.KillMonster();
        Assert.Equal(9, game.Hub.sm.kill_count);
        // Counting twice from 9 would give 11 and miss the boss, so the skip has to stop at it.
        game.KillMonster();
        Assert.True(game.Hub.mob.is_boss);
    }

    [Theory]
    [InlineData(10, mob_list.slime_green, "Lv10 Boss Gloopert the Vast", 15)]
    [InlineData(150, mob_list.orc_lord, "Lv150 Boss Chief Gruddok", 15)]
    [InlineData(500, mob_list.hunter, "Lv500 Boss The Antlered Huntsman", 6)]
    public void Every_tenth_stage_has_a_named_boss_worth_fifty_monsters(int stage, mob_list kind, string label, double scale)
    {
        using var game = new HeadlessHost().AtBossOf(stage).StartInMain();
        var (boss, row) = (game.Hub.mob, game.Hub.ep.list_zip_data_monster[stage]);

        Assert.Equal((kind, label, scale), (boss.kind, boss.txt_name.Text, boss.img.Scale.X));
        // The reduction has already been taken off the boss's hit points, so it is added back
        // before comparing with the table. The souls are 50 times the row's, against 20 for an
        // ordinary boss.
        Assert.Equal((row.hp_boss.Value, row.drop_soul.Value * 50), (boss.hp + game.Hub.sm.debuff_hp, boss.drop_soul));
    }

    [Fact]
    public void Reductions_of_hit_points_add_up_from_the_full_value()
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        (hub.arti_debuff.lv, hub.pm.stat_mob_hp_decrease, hub.mob.hp_origin) = (10, 5.9f, 1999);

        hub.sm.Count_Mob_Hp_Debuff();

        // One percent of 1999 is rounded down to 19, and 5.9 to 5. That takes off 190 and 95,
        // leaving 1714. Neither reduction is worked out from what the other has left.
        Assert.Equal(1999 - 19 * 10 - 19 * 5, hub.mob.hp_origin);
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(99999, 30000)]
    public void A_stored_stage_out_of_range_is_clamped(int stored, int stage)
    {
        using var game = new HeadlessHost().AtStage(stored).StartInMain();

        Assert.Equal((stage, stage), (game.Hub.sm.monster_lv, game.Hub.mob.lv));
    }

    [Fact]
    public void Starting_on_an_artifact_stage_grants_the_missing_artifact_once()
    {
        using var game = new HeadlessHost().AtStage(51).StartInMain();
        string level = game.Hub.arti_slavepower.savename;
        Assert.Equal(1, Prefs.GetInt(level));

        // A level of 7 differs from the 1 that is granted, so a second grant at the restart would
        // show.
        Prefs.SetInt(level, 7);
        game.Restart();
        Assert.Equal(7, Prefs.GetInt(level));
    }

    /// <summary>
    /// The first costume has six numeric parts. The second is too short and holds a word, so the
    /// ordinary boss must appear instead.
    /// </summary>
    [Theory]
    [InlineData("0/0/0/0/0/0", true)]
    [InlineData("0/zero", false)]
    public void A_rival_stands_in_for_the_boss_if_the_costume_can_be_worn(string costume, bool appears)
    {
        using var game = new HeadlessHost().AtStage(33, killCount: 9).StartInMain();
        var hub = game.Hub;
        (hub.rank_mgr.IsDownloadedRankData, hub.rank_mgr.curMyRankNum) = (true, 101);
        // The rival ranks one place above the player, with a score equal to the stage. The braces
        // in the name must come through as plain text, since string formatting would take {9} for
        // a placeholder.
        hub.rank_mgr.stage_rankers = [new() { rank_num = 100, rank_score = 33, ranker_name = "{9}Odd", rankger_costume = costume }];

        game.KillMonster();
        game.Play(0.3);
        var boss = hub.mob;
        Assert.True(boss.is_boss);
        Assert.Equal(appears, game.Shows("Lv33 Rival {9}Odd"));
        // The rival's figure and chat window replace the monster's own picture, so exactly one of
        // the two is seen.
        Assert.Equal((appears, appears, !appears), (hub.sm.keeper.IsActive, hub.sm.Window_Chat_Monster.Shown, boss.m_ani.Shown));

        game.KillMonster();
        // Once the boss is dead the next monster is an ordinary one, and nothing of the rival may
        // be left behind.
        Assert.Equal((false, false, true), (hub.sm.keeper.IsActive, hub.sm.Window_Chat_Monster.Shown, boss.m_ani.Shown));
    }
}
