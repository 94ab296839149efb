using System.Globalization;

namespace Quilvane.Game.Growth.Relics;

// What each jewel gives, and the totals that the combat values read.
public sealed partial class RelicManager
{
    // Percent by grade, in whole tens because no less counts. Ultimate jewels have a table of their own.
    public readonly int[] data_atk_mult = [0, 20, 50, 100, 200, 400, 800];
    public readonly int[] data_atk_bonus = [0, 10, 30, 60, 120, 250, 500];
    public readonly int[] data_soul_mult = [0, 20, 40, 80, 150, 300, 600];
    public readonly int[] data_soul_atk_charge = [0, 30, 60, 120, 250, 500, 1000];
    public readonly int[] data_crit_mult = [0, 30, 60, 120, 250, 500, 1000];

    /// <summary>Percentage points by grade.</summary>
    public readonly float[] data_crit_chance = [0, 0.5f, 1, 1.5f, 2, 3, 4];

    /// <summary>Units of 10 % of the attack.</summary>
    public BigInteger atk_mult;

    /// <summary>Units of 10 % of the critical damage.</summary>
    public BigInteger crit_mult;

    // These three are in percent.
    public float crit_chance;
    public BigInteger soul_atk_charge;
    public BigInteger soul_mult;

    /// <summary>False during creation, when the combat values cannot be counted yet.</summary>
    public bool active_counter;

    public void Count_Relic_Stat()
    {
        atk_mult = soul_mult = soul_atk_charge = crit_mult = 0;
        crit_chance = 0;
        foreach (var slot in relic.Where(slot => slot.rs == relic_state.have))
            AddToTotals(slot.Jewel);

        if (!active_counter)
            return;

        gm.Count_Attack_Power();
        gm.Count_Critical_Chance();
        gm.Count_AutoSoul();
        gm.Count_SoulAttack_Charge();
    }

    public float CritChanceOf(Jewel jewel) =>
        jewel.IsUltimate ? gm.ep.data_ultimate_jewel[jewel.Level].jewel_sharp : data_crit_chance[jewel.Grade];

    /// <summary>What a jewel of any type but critical chance gives.</summary>
    public BigInteger PercentOf(Jewel jewel)
    {
        return (relic_type)jewel.Type switch
        {
            relic_type.atk_mult => Read(data_atk_mult, row => row.jewel_power),
            relic_type.atk_bonus => Read(data_atk_bonus, row => row.jewel_hard),
            relic_type.soul_mult => Read(data_soul_mult, row => row.jewel_soul),
            relic_type.soul_atk_charge => Read(data_soul_atk_charge, row => row.jewel_hunger),
            relic_type.crit_mult => Read(data_crit_mult, row => row.jewel_crit),
            _ => 0,
        };

        BigInteger Read(int[] byGrade, Func<Ultimate_Jewel_Data, string> column) => jewel.IsUltimate
            ? BigInteger.Parse(column(gm.ep.data_ultimate_jewel[jewel.Level]), CultureInfo.InvariantCulture)
            : byGrade[jewel.Grade];
    }

    private void AddToTotals(Jewel jewel)
    {
        var type = (relic_type)jewel.Type;
        var percent = PercentOf(jewel);
        if (type is relic_type.atk_mult)
            atk_mult += percent / 10;
        if (type is relic_type.crit_chance)
            crit_chance += CritChanceOf(jewel);
        if (type is relic_type.soul_mult)
            soul_mult += percent;
        if (type is relic_type.soul_atk_charge or relic_type.atk_bonus)
            soul_atk_charge += percent;
        if (type is relic_type.crit_mult or relic_type.atk_bonus)
            crit_mult += percent / 10;
    }
}
