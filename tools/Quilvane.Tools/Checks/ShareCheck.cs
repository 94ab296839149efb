using Quilvane.Game.Growth.Cooking;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Pets;
using Quilvane.Game.Shell.Values;
using static Quilvane.Game.Growth.Pets.pet_stat_type;

namespace Quilvane.Tools.Checks;

/// <summary>
/// Some percents are shares of a whole, and no rule caps their sum. With every source at its best they must stay below 100, or monsters
/// would spawn dead, a rebirth would lose nothing and swordsmanship would be free. A chance that passed 100 would make its last levels worthless;
/// jewels are left out of that, since how many to wear is the player's choice.
/// </summary>
public sealed class ShareCheck : IContentCheck
{
    private const int SkipPerk = 1;
    private const int HpCutPerk = 2;
    private const int CritPerk = 3;
    private const int DiscountPerk = 4;
    private const int DiscountHelper = 1;

    /// <summary>An epic sword's perk counts once for each level from 0 to 5.</summary>
    private const int EpicPerkSteps = 6;

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        var (eye, skip) = (hub.arti_understagepowerup, hub.arti_stage_skip);
        (string Name, float Percent)[] shares =
        [
            ("The cuts in a monster's hit points",
                hub.arti_debuff.max_lv + Pets(mob_hp_decrease) + GlobalPerk(HpCutPerk) + EpicSword(StatType.Field_Mob_Hp_Decrease)),
            ("The shares of the stage that a rebirth keeps", eye.max_lv * eye.arti_amount + skip.max_lv * skip.arti_amount + Pets(rebirth_stage)),
            ("The shares of swordsmanship that a rebirth keeps", Pets(rebirth_swordsmanship_lv) + EpicSword(StatType.Field_Rebirth_Swordsmanship_Lv)),
            ("The discounts on swordsmanship",
                hub.melee_helper_mgr.helper[DiscountHelper].data_global_skill.Max() + GlobalPerk(DiscountPerk) + EpicSword(StatType.Field_SwordmanShip_Cost)),
            ("The chances to skip a monster", hub.st_mob_skip.max_lv + Pets(mob_skip) + GlobalPerk(SkipPerk) + EpicSword(StatType.Field_Mob_Skip_V2)),
            ("The chances to jump a stage", hub.arti_stage_jump.max_lv + Pets(pet_stage_jump_chance) + EpicSword(StatType.Field_Stage_Jump_Chance)),
            ("The chances of a critical hit",
                1 + hub.st_crit_chance.max_lv * hub.st_crit_chance.crit_lv_amount
                + hub.food_mgr.food.Single(dish => dish.type == EFoodType.crit_chance).data_stat.Max()
                + Pets(crit_chance) + GlobalPerk(CritPerk) + EpicSword(StatType.Field_Crit_Chance)),
            ("The cuts in a pet's wait", Pets(pet_strike_speed) / 2),
            .. Enum.GetValues<StatType>().Where(stat => $"{stat}".EndsWith("_Cool", StringComparison.Ordinal))
                .Select(stat => ($"The cuts in {stat}", EpicSword(stat))),
        ];
        return shares.Where(share => share.Percent >= 100).Select(share => $"{share.Name} add up to {share.Percent}%");

        float Pets(pet_stat_type stat) => hub.pm.pet.Where(pet => pet.pst == stat).Sum(pet => Enumerable.Range(1, Pet.MaxLevel).Max(pet.StatAt));

        float GlobalPerk(int number) => hub.perkSuperMgr.perk_mgr[(int)EPerkType.Global].perk[number].data_amount.Max(float.Parse);

        // Only the equipped sword counts, so the best one decides. A discount is written as a negative percent.
        float EpicSword(StatType stat)
        {
            string id = $"{stat}".Replace("Field_", "").ToLowerInvariant();
            float Step(string type, string value) => type == id ? Math.Abs(float.Parse(value)) : 0;
            var steps = hub.ep.data_sword_perk_info.ToLookup(
                perk => perk.perk_id, perk => Step(perk.stat_1_type, perk.stat_1_value) + Step(perk.stat_2_type, perk.stat_2_value));
            return EpicPerkSteps * hub.ep.data_epic_sword_info
                .Select(sword => new[] { sword.sword_perk_1, sword.sword_perk_2, sword.sword_perk_3, sword.sword_perk_4 }.Sum(perk => steps[perk].Sum()))
                .DefaultIfEmpty()
                .Max();
        }
    }
}
