/*
 * Checks what a kill leads to outside the ordinary field: the rift's master and its pay, the next
 * monster of a fixed-damage dungeon, and the call to the current dungeon. Each test starts in the
 * main scene, switches the mode in the spawn manager by hand and then kills, so the rules of that
 * mode apply from the next kill on.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Dungeons.Seasonal;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Tests.Combat.Stage;

public class DungeonKillTests
{
    [Fact]
    public void The_rift_pays_once_for_its_master_and_leaves_nothing_to_hit()
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        hub.sm.gt = game_type.rift;
        // Keeps the record one below the stage being played, so that beating the master of stage 4
        // is a first clear.
        hub.rift_mgr.highest_rift_stage = 3;
        (hub.rift_mgr.rift_stage, hub.sm.rift_kill_count) = (4, 48);

        game.KillMonster();
        Assert.Equal(("Lv4 Rift Master", 17), (hub.mob.txt_name.Text, hub.mob.img.Scale.X));
        Assert.Equal(hub.ep.list_zip_data_monster[4].rift_boss_hp.Value, hub.mob.hp_origin);

        // The first blow kills the master. The other two strike when the rift is already over and
        // must neither pay nor count again.
        for (int i = 0; i < 3; i++)
        {
            hub.Draw_Damage(hub.mob.hp_origin, is_crit: false, Color.White);
            game.Play(0.5);
        }

        // Two kills in all: the monster that brought on the master, and the master.
        Assert.Equal((9, 2, 1), (hub.rift_mgr.rfp, hub.info.total_mob_kill, hub.info.totalDungeonClear));
        Assert.Equal((true, player_state.idle), (hub.dungeon_over, hub.player.ps));
        Assert.Equal(0, hub.soul);
    }

    [Theory]
    [InlineData(game_type.rp_dungeon, 500, 1499, 6, 6)]
    [InlineData(game_type.jewel_dungeon, 500, 1499, 9, 9)]
    [InlineData(game_type.pet_dungeon, 150, 399, 11, 16)]
    [InlineData(game_type.food_dungeon, 100, 299, 11, 16)]
    [InlineData(game_type.swordDungeon, 900, 1199, 15, 15)]
    public void A_fixed_damage_dungeon_follows_each_kill_with_its_own_kind_of_monster(
        game_type mode, int leastHp, int mostHp, double leastScale, double mostScale)
    {
        using var game = new HeadlessHost().AtStage(40).StartInMain();
        var hub = game.Hub;
        hub.sm.gt = mode;

        // Repeated because hit points, and in some modes the size, may fall anywhere in a range.
        for (int i = 0; i < 5; i++)
        {
            game.KillMonster();
            Assert.InRange(hub.mob.hp_origin, leastHp, mostHp);
            Assert.InRange(hub.mob.img.Scale.X, leastScale, mostScale);
        }

        Assert.True(hub.sm.staticDmgZone);
        // Kills in a dungeon leave the field's count where it started, at 1.
        Assert.Equal(1, hub.sm.kill_count);
    }

    [Theory]
    [InlineData(game_type.town, 0)]
    [InlineData(game_type.pvp, 0)]
    [InlineData(game_type.winterDungeon, 1)]
    public void Only_its_own_modes_tell_the_current_dungeon_of_a_kill(game_type mode, int told)
    {
        using var game = new HeadlessHost().StartInMain();
        var dungeon = new CountingDungeon();
        game.Hub.dungeon_mgr.currentDungeon = dungeon;
        game.Hub.sm.gt = mode;

        // Half a second is enough for one kill to be dealt with, and the dungeon must hear of it
        // once at most.
        game.Hub.mob.hp = 0;
        game.Play(0.5);

        Assert.Equal(told, dungeon.Kills);
    }

    /// <summary>
    /// Stands in for a real dungeon and does nothing but count the calls of DieMonster.
    /// </summary>
    private sealed class CountingDungeon : Dungeon
    {
        public int Kills { get; private set; }

        public override void DieMonster() => Kills++;
    }
}
