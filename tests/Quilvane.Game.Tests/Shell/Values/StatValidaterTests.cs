/*
 * Checks how StatValidater gathers the factors of a stat from their origins and applies them to a
 * base value. Trophy factors go in through GiveTrophies, which fills the static export list and
 * has the origin refreshed; sword factors are put straight into CurrentFactorList. The order of
 * that list is the order of calculation, so the tests read it off the results.
 */
using Quilvane.Game.LiveOps.Trophies;
using Quilvane.Game.Shell.Values;
using static Quilvane.Game.Shell.Values.CalculationType;
using static Quilvane.Game.Shell.Values.OriginSystemType;
using static Quilvane.Game.Shell.Values.StatType;
using BigInteger = System.Numerics.BigInteger;

namespace Quilvane.Game.Tests.Shell.Values;

public sealed class StatValidaterTests : IDisposable
{
    private static readonly BigInteger Thousand = 1000;

    private readonly HeadlessGame game = new HeadlessHost().StartInMain();

    private static StatValidater Stats => StatValidater.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stat_takes_only_its_own_factors_in_its_own_kind_of_number()
    {
        GiveTrophies(
            Factor(Trophy, Field_Mob_Hp_Decrease, PercentIncrease, "-30"),
            Factor(Trophy, Field_Crit_Chance, AddCalculation, "2.5"),
            Factor(Trophy, Field_Dash_Atk, PercentIncrease, "50"));

        // -30% of 1000 is -300, 0.5 + 2.5 is 3, and 7 plus half is cut to 10 because this stat is
        // asked for with an int.
        Assert.Equal(-300, Stats.GetValidatedIncrement(Field_Mob_Hp_Decrease, Thousand));
        Assert.Equal(3f, Stats.GetValidatedResult(Field_Crit_Chance, 0.5f));
        Assert.Equal(10, Stats.GetValidatedResult(Field_Dash_Atk, 7));
        Assert.Equal(0.5f, Stats.GetValidatedResult(Field_Sonic_Cool, 0.5f));
        Assert.Equal(0, Stats.GetValidatedIncrement(Field_Atk, Thousand));
        Assert.Throws<NotSupportedException>(() => Stats.GetValidatedResult(Field_Atk, 1000));
    }

    [Fact]
    public void A_refreshed_origin_replaces_its_factors_and_moves_behind_the_others()
    {
        GiveTrophies(Factor(Trophy, Field_Atk, AddCalculation, "50"));
        Stats.CurrentFactorList.Add(Factor(EpicSword_Passive, Field_Atk, PercentIncrease, "100"));
        // The trophy stands first: (1000 + 50) * 2.
        Assert.Equal(2100, Stats.GetValidatedResult(Field_Atk, Thousand));

        Stats.OnChangeOrigin(Trophy);
        // Now the percentage comes first, and BigInteger arithmetic gives 2000 for that order, as
        // in StatArithmeticTests.
        Assert.Equal(2000, Stats.GetValidatedResult(Field_Atk, Thousand));
        Assert.Single(Stats.GetFactors(Trophy));

        // Null is passed as the list itself, not as a list with one empty entry.
        GiveTrophies(null);
        Assert.Empty(Stats.GetFactors(Trophy));
    }

    [Fact]
    public void A_refresh_by_id_touches_only_that_sword()
    {
        Stats.CurrentFactorList.Add(Factor(EpicSword_Passive, Field_Atk, PercentIncrease, "20", id: "lost"));
        Stats.CurrentFactorList.Add(Factor(EpicSword_Passive, Field_Atk, PercentIncrease, "30", id: "kept"));
        Stats.CurrentFactorList.Add(Factor(EpicSword_EquipSword, Field_Atk, PercentIncrease, "100", id: "lost"));

        Stats.OnChangeOrigin(EpicSword_Passive, "lost");

        // Only the 20% is gone: 1000 * 1.3 * 2 = 2600. The equipped sword keeps its factor
        // although it has the same id.
        Assert.Equal(2600, Stats.GetValidatedResult(Field_Atk, Thousand));
        Assert.Throws<InvalidOperationException>(() => Stats.OnChangeOrigin(Trophy, "lost"));
        Assert.Throws<InvalidOperationException>(() => Stats.OnChangeOrigin(EpicSword_EquipSwordPerk, "lost"));
    }

    /// <summary>
    /// The list has to be in place before the refresh, which reads it.
    /// </summary>
    private static void GiveTrophies(params List<StatFactor>? factors)
    {
        TrophyManager.exportTrophyStats = factors;
        Stats.OnChangeOrigin(Trophy);
    }

    private static StatFactor Factor(OriginSystemType origin, StatType stat, CalculationType operation, string value, string id = "") =>
        new(id, stat, origin, operation, [new NumericOperation(value, operation)]);
}
