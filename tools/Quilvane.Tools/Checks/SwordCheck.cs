/*
 * Asks for the sword's pictures and sounds, then compares its tables with the limits that its
 * managers state. Problems is an iterator, so nothing runs until a caller enumerates it. The asset
 * requests yield nothing themselves; the check command afterwards reports what the runtime lists
 * as missing.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Growth.Sword;
using Quilvane.Game.Growth.SwordSkins;

namespace Quilvane.Tools.Checks;

/// <summary>Every grade and skin of the sword has its row, art and sounds, and every percent that is shown really counts.</summary>
public sealed class SwordCheck : IContentCheck
{
    static readonly int[] CountedInTens =
        [SwordAbilityManager.AtkBoost, SwordAbilityManager.CritMult, SwordAbilityManager.DropSoul, SwordAbilityManager.SoulAtk];

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        foreach (var skin in hub.skm.skin)
            Assets.Animation("Sword/sword_" + skin.num);
        foreach (var skin in hub.skm.rift_skin)
            Assets.Animation(SwordSkin.RiftPicture(skin.num));
        Assets.Sprite("Sword/Sword_Img/sword_unkown");
        Assets.Sprite("pickaxe");
        foreach (string sound in (string[])["lvup", "Cash", "laser_0", "laser_1", "laser_2"])
            Assets.Clip("Sounds/" + sound);

        // Whole-number division drops a partly filled grade, and the 1 counts the grade that level
        // 0 starts in: 100 levels at 10 to a grade would give 11. The test below then wants at
        // least 12 entries in both lists.
        int grades = hub.swm.hero_sword_lv_max / SwordManager.LevelsPerGrade + 1;
        if (Math.Min(hub.skm.skin.Length, hub.ep.data_sword_skin.Count) <= grades)
            yield return $"Sword grade {grades} has no skin";
        if (hub.ep.data_sword_ability.Count != hub.sam.sa.Length)
            yield return $"Sword_Ability needs {hub.sam.sa.Length} rows";

        foreach (var (row, values) in hub.ep.data_sword_ability.Select(row => row.ability).Index())
        {
            // A lone 25 in one of the four columns counted in tens is reported, and a lone 30
            // passes.
            if (values.Count(value => value > 0) != 1 || CountedInTens.Any(column => values[column] % 10 != 0))
                yield return $"Sword_Ability row {row} must raise one ability, by an amount that counts in full";
        }

        foreach (int level in Enumerable.Range(1, hub.swm.hero_sword_lv_max))
        {
            // The level itself is the index, so entry 0 is not looked at.
            if (hub.ep.list_zip_data_sword[level] is var row && (row.evol_atk % 10 != 0 || row.evol_cost.Value <= 0))
                yield return $"Sword level {level} needs a price, and an attack in whole tens";
        }

        foreach (var skin in hub.skm.rift_skin.Where(skin => skin.cost < 1 || skin.stat < 1))
            yield return $"Rift sword {skin.num} needs a price and an attack";
    }
}
