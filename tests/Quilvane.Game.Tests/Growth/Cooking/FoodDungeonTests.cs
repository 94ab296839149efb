/*
 * Runs the food dungeon from entry to return and checks drops, clear reward, entry count and ruby
 * price. FoodSituations.Hunt enters and makes the given number of kills, and the tests then
 * finish, give up or let the loop play on. AssertInField is the common end state: field mode,
 * dungeon windows closed and no back key action left behind.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Growth;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Tests.Growth.Cooking;

public sealed class FoodDungeonTests
{
    [Fact]
    public void Ten_kills_pay_once_and_the_back_key_returns_to_the_field()
    {
        using var game = new HeadlessHost().StartInMain();
        var (hub, kitchen) = (game.Hub, game.Hub.food_mgr);

        // Nine kills stop one short of the goal. At one to five food a kill they give 9 to 45.
        FoodSituations.Hunt(game, kills: 9);
        int drops = kitchen.food_material;
        Assert.InRange(drops, 9, 45);
        Assert.Equal(("Hunts left: 9 / 10", "9 / 10", false), (hub.sm.txt_stage.Text, hub.sm.txt_killcount.Text, hub.mm.win_buymsg.Shown));
        FoodSituations.Kill(game, 1);
        game.Play(15);
        Assert.Equal((10, player_state.idle), (kitchen.kill_count, hub.player.ps));
        // Asks for the reward after the dungeon has had time to end. The tenth kill drops 1 to 5
        // and the clear pays 10, so 11 to 15 means one payment; a second would give at least 21.
        kitchen.Get_Clear_Reward();
        Assert.InRange(kitchen.food_material - drops, 11, 15);
        Assert.Equal((1, true), (hub.info.totalDungeonClear, kitchen.win_dungeon_clear.Shown));

        game.Escape();
        game.PassDoors();
        AssertInField(game);
    }

    [Fact]
    public void Giving_up_pays_no_clear_and_keeps_the_entry_spent()
    {
        using var game = new HeadlessHost().StartInMain();
        FoodSituations.Hunt(game, kills: 0);

        game.Escape();
        game.Click("Button_Exit");
        game.PassDoors();

        AssertInField(game);
        // The entry stays counted although nothing was earned.
        Assert.Equal((0, 1), (game.Hub.food_mgr.food_material, game.Profile.GetInt("food_dungeon_enter_count")));
    }

    /// <summary>
    /// Entries up to the fifth are free, later ones cost 100 rubies, and at ten no amount of rubies
    /// buys another.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 5, 0)]
    [InlineData(5, 99, 5, 99)]
    [InlineData(5, 100, 6, 0)]
    [InlineData(10, 500, 10, 500)]
    public void An_entry_counts_its_own_price_and_limit(int used, int rubies, int usedAfter, int rubiesAfter)
    {
        using var game = new HeadlessHost().With("food_dungeon_enter_count", used).With("ruby", rubies).StartInMain();

        game.Hub.food_mgr.Enter_Food_Dungeon();

        Assert.Equal((usedAfter, rubiesAfter), (game.Profile.GetInt("food_dungeon_enter_count"), game.Hub.ruby));
    }

    [Fact]
    public void The_loop_uses_up_the_free_entries_and_then_leaves()
    {
        using var game = new HeadlessHost().With("food_dungeon_enter_count", 3).With("ruby", 500).With("pet_lv_1", 1).With("current_pet", 1).StartInMain();
        var hub = game.Hub;
        hub.dungeon_mgr.dungeon_loop = hub.dungeon_mgr.auto_exit = true;

        FoodSituations.Hunt(game, kills: 0);
        game.PlayUntil(() => hub.sm.gt == game_type.field, atMostSeconds: 200);

        AssertInField(game);
        // Three entries were used at the start, so the loop makes two free runs, stops at five and
        // leaves the 500 rubies alone.
        Assert.Equal((5, 2, 500), (hub.food_mgr.dungeon_enter_count, hub.info.totalDungeonClear, hub.ruby));
    }

    private static void AssertInField(HeadlessGame game)
    {
        var hub = game.Hub;
        Assert.Equal((game_type.field, 0), (hub.sm.gt, EscapeKeyHandler.instance.CurrentStack()));
        Assert.Equal((false, false, true), (hub.food_mgr.food_dungeon_ui.Shown, hub.img_dungeon_loop_cover.Shown, hub.mm.obj_icons.Shown));
    }
}
