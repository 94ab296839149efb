/*
 * Checks the cook's dishes: eating for food or rubies, learning a higher level, the buff's running
 * time and what the cook does when poked. Prices are tested by giving the game just enough or one
 * too little, and buffs by reading the stats they change. Stored values are set on the host before
 * StartInMain, because the game loads them as it starts.
 */
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Growth.Cooking;

public sealed class FoodTests
{
    [Fact]
    public void A_meal_raises_the_attack_is_refreshed_by_another_and_waits_while_the_game_is_closed()
    {
        // The food and rubies are just enough for one meal of each kind and one level, so both
        // must end at zero.
        using var game = new HeadlessHost().With("food_material", 350).With("ruby", 200).With("swordsmanship_lv", 100).StartInMain();
        var (hub, dish, attack) = (game.Hub, game.Hub.food_mgr.food[3], game.Hub.Attack_power);

        FoodSituations.Open(game, "eat_atk_food");
        game.Click(hub.mm.btn_buymsg_buy);
        // Dividing before multiplying follows the game's integer arithmetic: 1234 gains 123 * 5 =
        // 615, not 617.
        Assert.Equal(attack + attack / 10 * 5, hub.Attack_power);
        game.Play(5);
        game.Click("eat_atk_ruby");
        game.Click(hub.mm.btn_buymsg_buy);
        // The second meal sets the time back to 1800 seconds instead of adding to what was left.
        Assert.InRange(dish.buff_time, 1799, 1800);

        game.Click(Texts.UiFood.Recipes);
        game.Click(dish.btn_lvup);
        game.Click(hub.mm.btn_buymsg_buy);
        Assert.Equal((attack + attack / 10 * 10, 0, 0), (hub.Attack_power, hub.food_mgr.food_material, hub.ruby));

        float left = dish.buff_time;
        // Two hours is far longer than the buff, yet at most one second of it may be gone.
        game.Restart(away: TimeSpan.FromHours(2));
        Assert.InRange(game.Hub.food_mgr.food[3].buff_time, left - 1, left);
        Assert.Equal(attack + attack / 10 * 10, game.Hub.Attack_power);
    }

    [Fact]
    public void Buffs_end_in_real_time_and_take_their_bonus_and_icon_with_them()
    {
        using var game = new HeadlessHost().With("food_buff_time_0", 4f).With("food_buff_time_1", 4f).StartInMain();
        var hub = game.Hub;
        var (crit, icons) = (hub.critical_chance, hub.instant_stat_mgr.actived_stat);
        GameTime.Speed = 2;

        // At double speed a buff on game time would have ended after 2 seconds. Both still run at
        // 2.5 and are over at 4.
        game.Play(2.5);
        Assert.Equal(2, icons.Count(icon => icon is not null));
        game.Play(1.5);

        Assert.Equal((crit - 5, 0, false), (hub.critical_chance, icons.Count(icon => icon is not null), hub.food_mgr.food[0].isActive));
    }

    [Fact]
    public void Nothing_is_served_or_learned_without_its_price_or_past_the_last_level()
    {
        using var game = new HeadlessHost().With("food_material", 49).With("food_lv_1", 5).StartInMain();
        var (kitchen, dishes) = (game.Hub.food_mgr, game.Hub.food_mgr.food);

        dishes[0].Ask_Eat();
        Assert.False(game.Hub.mm.win_buymsg.Shown);
        // Eat is called without the question before it, so it has to check the price itself.
        dishes[0].Eat();
        dishes[0].LvUp();
        Assert.Equal((49, 1, false), (kitchen.food_material, dishes[0].lv, dishes[0].isActive));

        // With plenty of food, the last level is all that can stop this.
        kitchen.food_material = 9999;
        dishes[1].LvUp();
        Assert.Equal((9999, "LV MAX", false), (kitchen.food_material, dishes[1].txt_food_info_upgrade.Text, dishes[1].btn_lvup.Shown));
    }

    [Fact]
    public void The_cook_complains_of_a_poke_and_shows_the_door()
    {
        using var game = new HeadlessHost().StartInMain();
        var kitchen = game.Hub.food_mgr;

        FoodSituations.Open(game, "cook");
        Assert.Contains(kitchen.txt_npc_script.Text, Texts.NpcFoodTouch.Rows.Select(row => row.ToString()));
        game.Play(1.1);

        Assert.True(game.Shows(game.Hub.lm.kicked_out));
        Assert.Equal((false, 0), (kitchen.win_shop.Shown, EscapeKeyHandler.instance.CurrentStack()));
    }
}
