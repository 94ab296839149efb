using Quilvane.Game.Growth.Cooking;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Saves its ingredients for the attack dish's levels, and from the third on eats it at the end of a run.</summary>
public sealed class FoodHabit : Habit
{
    private const int WorthEating = 3;

    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        int held = hub.food_mgr.food_material;
        var dish = hub.food_mgr.food.Single(dish => dish.type == EFoodType.atk);
        if (dish.lv < dish.lv_max && held >= dish.lvup_cost)
            yield return new Offer(dish.lvup_cost, dish.LvUp);
        else if (dish is { lv: >= WorthEating, isActive: false } && held >= dish.eat_cost && hub.sm.monster_lv == hub.sm.highest_lv)
            yield return new Offer(dish.eat_cost, dish.Eat);
    }
}
