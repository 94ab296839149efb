/*
 * Loads the art and sounds of pets and dishes, then tests their percents against the step of ten
 * in which some stats count. The pets must also match the stat enum one to one.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Growth.Cooking;
using Quilvane.Game.Growth.Pets;
using static Quilvane.Game.Growth.Pets.pet_stat_type;

namespace Quilvane.Tools.Checks;

/// <summary>Every pet and dish has its art and sounds, and no label promises a percent that the rules would round away.</summary>
public sealed class PetAndFoodCheck : IContentCheck
{
    /// <summary>
    /// StepCheck reads this list too and gives these stats a unit of 10, so that 25 would count no
    /// more than 20.
    /// </summary>
    internal static readonly pet_stat_type[] CountedInTens = [skill_soulstrike_dmg, swordsmanship_dmg, skill_slashcut_dmg, bigsword_dmg];

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        foreach (string sound in new[] { "fire", "ice", "Crit_2", "lvup", "upgrade", "eat_1", "eat_2" })
            Assets.Clip("Sounds/" + sound);
        Assets.Sprite(FoodManager.PokedPortrait);

        // Sorting first makes the order of the pets irrelevant; a stat that is missing or given
        // twice breaks the match.
        if (!hub.pm.pet.Select(pet => pet.pst).Order().SequenceEqual(Enum.GetValues<pet_stat_type>()))
            yield return "The pets do not give each stat exactly once";

        foreach (var pet in hub.pm.pet.Skip(1))
        {
            Assets.Animation(Pet.ArtPath(pet.num));
            if (CountedInTens.Contains(pet.pst) && Enumerable.Range(1, Pet.MaxLevel).Any(level => pet.StatAt(level) % 10 != 0))
                yield return $"{pet.pet_name} gives a percent that is no whole ten";
        }

        foreach (var dish in hub.food_mgr.food)
        {
            for (int level = 1; level <= dish.lv_max; level++)
                Assets.Sprite(dish.ArtPath(level));
            // The pattern's "or" binds tighter than &&, so the test for tens covers both dish
            // types.
            if (dish.type is EFoodType.drop_soul or EFoodType.atk && dish.data_stat.Any(percent => percent % 10 != 0))
                yield return $"{dish.str_food_name} gives a percent that is no whole ten";
        }
    }
}
