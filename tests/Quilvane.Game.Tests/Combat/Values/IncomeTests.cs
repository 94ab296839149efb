/*
 * Pins what a kill, the automatic income and a relic point reward pay once their bonuses are
 * counted. The tests set sources through Loadout, run a count and compare exact totals, because
 * truncation makes the order of terms visible in the result. The drop count leaves two values on
 * the hub: drop_soul, which includes the skill and the tenfold roll, and no_buffed_drop_soul,
 * which does not.
 */
using System.Numerics;
using Quilvane.Game.Shell.Values;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Tests.Combat.Values;

public sealed class IncomeTests : IDisposable
{
    private readonly HeadlessGame game = Loadout.Start();

    private GameManager Hub => game.Hub;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Helper 1 gives 37 more than an exact double of 739,771, so its factor acts before a later
    /// step truncates.
    /// </summary>
    [Theory]
    [InlineData(0, 739_771)]
    [InlineData(1, 1_479_579)]
    public void Every_soul_term_counts_in_its_place(int summoned, long souls)
    {
        Hub.OwnEverything();
        Hub.range_helper_mgr.current_helper_num = summoned;

        Hub.Count_Drop_Soul();

        Assert.Equal(souls, Hub.no_buffed_drop_soul);
        // 1234 + 123 x (1 + 2) = 1603; + 160 x 2 = 1923.
        Assert.Equal<BigInteger>([1603, 320, 1923], [Hub.drop_soul_a, Hub.add_drop_soul_b, Hub.drop_soul_b]);
    }

    // Two swapped steps often truncate alike for one start, but not for thirty.
    [Fact]
    public void The_order_of_the_soul_and_attack_terms_holds_for_many_starts()
    {
        Hub.OwnEverything();
        BigInteger souls = 0, attack = 0;

        for (int start = 0; start < 30; start++)
        {
            (Hub.player.mob.drop_soul, Hub.sam.atk_bonus) = (1000 + start, start);
            Hub.Count_Drop_Soul();
            Hub.Count_Attack_Power();
            souls += Hub.no_buffed_drop_soul;
            attack += Hub.Attack_power;
        }

        Assert.Equal<BigInteger>([18_240_539, 1_653_612_021], [souls, attack]);
    }

    /// <summary>
    /// A chance of -1 rules the tenfold roll out and 100 makes it certain. Helper 1 doubles a
    /// successful roll only when it is out and has grade 5: 1234 x 10 x 2, doubled again by the
    /// skill, is 49,360.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 1, 5, 1234)]
    [InlineData(-1, true, 1, 5, 2468)]
    [InlineData(100, false, 1, 4, 12_340)]
    [InlineData(100, false, 2, 5, 12_340)]
    [InlineData(100, true, 1, 5, 49_360)]
    public void Skill_and_tenfold_roll_multiply_only_the_paid_souls(float chance, bool skill, int summoned, int clericGrade, int souls)
    {
        // Clearing global_skill removes the helper's standing bonus, which would otherwise shift
        // the base of 1234.
        Hub.range_helper_mgr.Summon(1, clericGrade).global_skill = 0;
        Hub.range_helper_mgr.current_helper_num = summoned;
        (Hub.drop_soul_crit_chance, Hub.skill_buff_soulmult) = (chance, skill);

        Hub.Count_Drop_Soul();

        Assert.Equal<BigInteger>([souls, 1234], [Hub.drop_soul, Hub.no_buffed_drop_soul]);
    }

    /// <summary>
    /// The monster's own 1234 souls are ignored here; the table row of stage 700 is used and
    /// doubled by the factor.
    /// </summary>
    [Fact]
    public void Outside_the_field_a_kill_is_worth_the_row_of_the_stage()
    {
        Hub.sm.monster_lv = 700;
        Hub.sm.gt = game_type.rift;
        Loadout.AddFactor(StatType.Field_Soul_Gain, CalculationType.PercentIncrease, 100);

        Hub.Count_Drop_Soul();

        Assert.Equal(Hub.ep.list_zip_data_monster[700].drop_soul.Value * 2, Hub.no_buffed_drop_soul);
    }

    /// <summary>
    /// The parts are taken from the same 1234: a quarter truncates to 308 and a hundredth to 12.
    /// Compounding would make the later parts larger.
    /// </summary>
    [Fact]
    public void Auto_soul_bonuses_do_not_compound()
    {
        Hub.OwnEverything();
        Hub.ep.data_auto_soul = [new(), new() { auto_soul_produce = "1234" }];
        Hub.st_auto_soul.lv = 1;

        Hub.Count_Get_Soul();

        Assert.Equal(1234 + 308 * 2 + 12 * 25 + 1234 * 10, Hub.autosoul);
    }

    /// <summary>
    /// The later percents divide by 100 first, so 280 is 28 x 10 and 217 is 31 x 7. A reward of 0
    /// stays 0, since no term is a flat amount.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1234, 8314)] // 1234 + 369 + 617 + 615 = 2835; + 280 = 3115; + 217 = 3332; doubled = 6664; + 66 x 25
    public void Relic_point_rewards_compound_after_the_first_three_terms(int reward, int paid)
    {
        Hub.OwnEverything();
        Loadout.AddFactor(StatType.Field_Rp_Mult, CalculationType.PercentIncrease, 100);

        Assert.Equal(paid, Hub.CountRpReward(reward));
    }
}
