/*
 * Pins the attack, crit, dash, soul attack and pet damages that Count_Attack_Power writes to the
 * hub. The tests start from Loadout's sword base of 1234, switch on a few sources or all of
 * Loadout's, count once and compare whole numbers. Integer division truncates at many steps, so an
 * expected value depends on the order of the terms as well as on their size. Setting the mode,
 * buffs and helpers has to precede the count that is being checked.
 */
using System.Numerics;
using Quilvane.Game.Shell.Values;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Tests.Combat.Values;

public sealed class DamageTests : IDisposable
{
    private readonly HeadlessGame game = Loadout.Start();

    private GameManager Hub => game.Hub;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows differ only in the helper number used in both rosters. Number 7 gives the same five
    /// values as 0, and number 3 leaves the attack at 55,094,149 while it doubles the crit damage.
    /// </summary>
    [Theory]
    [InlineData(0, 55_094_149, 372_071_384, 349_746_946, 430_875_787, 899_300_823)]
    [InlineData(1, 110_184_675, 744_118_384, 699_471_045, 861_723_286, 1_798_542_662)]
    [InlineData(2, 110_069_075, 743_337_696, 698_737_214, 1_721_638_461, 2_760_773_289)]
    [InlineData(3, 55_094_149, 744_142_828, 699_493_917, 430_875_787, 1_316_020_847)]
    [InlineData(4, 110_184_675, 744_118_384, 699_471_045, 861_723_286, 1_798_542_662)]
    [InlineData(5, 110_184_675, 744_118_384, 699_471_045, 861_723_286, 1_798_542_662)]
    [InlineData(6, 88_150_807, 1_190_630_802, 1_119_192_954, 689_402_571, 2_105_637_369)]
    [InlineData(7, 55_094_149, 372_071_384, 349_746_946, 430_875_787, 899_300_823)]
    public void Every_term_counts_in_its_place(int summoned, long attack, long crit, long dashCrit, long soulAttack, long pet)
    {
        Hub.OwnEverything();
        Hub.melee_helper_mgr.current_helper_num = Hub.range_helper_mgr.current_helper_num = summoned;

        Hub.Count_Attack_Power();

        Assert.Equal<BigInteger>(
            [attack, crit, dashCrit, soulAttack, pet],
            [Hub.Attack_power, Hub.player_crit_dmg, Hub.dash_crit_dmg, Hub.soulatk_dmg, Hub.pet_atk]);
    }

    /// <summary>
    /// Dividing first is what gives 369: 1234 / 10 = 123, x 3, where multiplying first would give
    /// 370. In the same way a total_amount of 29 counts as 2. The 500 of st_atk_3 adds 0 because
    /// that stat has no level.
    /// </summary>
    [Fact]
    public void Terms_divide_first_compound_and_need_a_level()
    {
        (Hub.st_atk_mult.lv, Hub.st_atk_mult.atk_amount) = (1, 3);
        (Hub.st_atkmult.lv, Hub.st_atkmult.total_amount) = (1, 29);
        Hub.st_atk_3.total_amount = 500;
        Hub.sam.atk_boost = 2;
        Hub.bhm.store.badge[0].badge_lv = 1;

        Hub.Count_Attack_Power();

        // 1234 + 123 x 3 = 1603; + 160 x 2 = 1923; the extra is 192 x 2, and the badge adds a tenth of that extra alone.
        Assert.Equal<BigInteger>(
            [369, 320, 0, 384, 38, 2345],
            [Hub.add_atk, Hub.add_atk_c, Hub.add_atk_d, Hub.extra_atk, Hub.extra_atk2, Hub.Attack_power]);
    }

    /// <summary>
    /// With the bonus of 3, the field uses the current sword row (1234 + 3), the tower the highest
    /// (5000 + 3) and pvp level 1 (200 + 3). The last three modes fix the attack at 10 and ignore
    /// the bonus, yet still keep an unbuffed value of their own.
    /// </summary>
    [Theory]
    [InlineData(game_type.field, 1237, 1237, 2474)]
    [InlineData(game_type.tower, 5003, 5003, 10006)]
    [InlineData(game_type.pvp, 203, 203, 406)]
    [InlineData(game_type.rift, 13, 13, 26)]
    [InlineData(game_type.bounty_hunt, 13, 13, 26)]
    [InlineData(game_type.town, 13, 13, 26)]
    [InlineData(game_type.rp_dungeon, 13, 10, 20)]
    [InlineData(game_type.swordDungeon, 13, 10, 20)]
    [InlineData(game_type.winterDungeon, 203, 10, 20)]
    public void The_play_mode_picks_the_base(game_type mode, int unbuffed, int attack, int critAndSoulAttack)
    {
        Hub.sam.atk_bonus = 3;
        Hub.sm.gt = mode;

        Hub.Count_Attack_Power();

        Assert.Equal<BigInteger>(
            [unbuffed, attack, critAndSoulAttack, critAndSoulAttack],
            [Hub.no_buffed_attack_power, Hub.Attack_power, Hub.player_crit_dmg, Hub.soulatk_dmg]);
    }

    /// <summary>
    /// The skill adds ten tenths, 1234 + 123 x 10 = 2464, which is less than an exact double. The
    /// fixed 10 of the dungeon becomes 20 by the skill, then 60 by the potion's 3, or 100 when
    /// helper 4 has grade 10 and makes it 5. Without a potion that helper changes nothing.
    /// </summary>
    [Theory]
    [InlineData(game_type.field, true, false, 0, 2464)]
    [InlineData(game_type.field, false, false, 10, 1234)]
    [InlineData(game_type.rp_dungeon, true, true, 9, 60)]
    [InlineData(game_type.rp_dungeon, true, true, 10, 100)]
    public void Skill_and_potion_come_after_the_mode(game_type mode, bool skill, bool potion, int alchemistGrade, int attack)
    {
        Hub.sm.gt = mode;
        Hub.skill_buff_atkmult = skill;
        Hub.buff_pwup.is_on = potion;
        Hub.range_helper_mgr.Summon(4, alchemistGrade);

        Hub.Count_Attack_Power();

        Assert.Equal(attack, Hub.Attack_power);
    }

    [Fact]
    public void Fixed_damage_modes_keep_the_unbuffed_values_of_the_field()
    {
        // This count in the field has to come first: it leaves the two unbuffed values of 2 x 1234
        // = 2468 that the count in the jewel dungeon must not overwrite.
        Hub.Count_Attack_Power();
        Hub.sm.gt = game_type.jewel_dungeon;
        Hub.perfect_crit = true;
        Hub.pm.stat_pet_strike_power = 50;
        Hub.perkSuperMgr.perk_soulcrit.base_soul_crit_mult = 4;
        Hub.melee_helper_mgr.Summon(5);

        Hub.Count_Attack_Power();
        Hub.Count_Critical_Chance();

        // The mode wins over perfect_crit, which was switched on above.
        Assert.Equal(0, Hub.critical_chance);
        Assert.Equal<BigInteger>(
            [20, 100, 680, 2468, 2468],
            [Hub.dash_crit_dmg, Hub.pet_atk, Hub.soulatk_crit_dmg, Hub.non_buffed_crit_dmg, Hub.no_buffed_soulatk_dmg]);
    }

    /// <summary>
    /// The final execute needs the plain execute to be active, as the third row shows. A duel stack
    /// also raises the soul attack, 2468 + 246 x 4 = 3452, but the pet attack adds only the
    /// unbuffed 2468 to the buffed crit damage.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0, 2960, 2468)] // 2468 + 246 x 2
    [InlineData(true, true, false, 0, 4440, 2468)] // 2960 + 296 x 5
    [InlineData(false, true, false, 0, 2468, 2468)]
    [InlineData(true, true, true, 1, 8080, 3452)] // 4440 + 444 x 3 = 5772; + 577 x 4
    public void Perk_buffs_leave_the_unbuffed_damages_alone(bool execute, bool final, bool rage, int stacks, int crit, int soulAttack)
    {
        var perks = Hub.perkSuperMgr;
        perks.perk_execute.Learn(25, 0, 0, 0, 0, 55);
        perks.perk_rage.Learn(35);
        perks.perk_DuelBlade.Learn(0, 0, 0, 0, 1);
        perks.current_perk_mgr = perks.perk_DuelBlade;
        (perks.perk_execute.is_execute_avtive, perks.perk_execute.is_final_execute_active) = (execute, final);
        (perks.perk_rage.is_rage_active, perks.perk_DuelBlade._stack_cur, perks.perk_DuelBlade.atkStatMult) = (rage, stacks, 45);

        Hub.Count_Attack_Power();

        Assert.Equal<BigInteger>(
            [crit, soulAttack, 2468, 2468, crit + 2468],
            [Hub.player_crit_dmg, Hub.soulatk_dmg, Hub.non_buffed_crit_dmg, Hub.no_buffed_soulatk_dmg, Hub.pet_atk]);
    }

    /// <summary>
    /// Flat attack terms come before the percent: (1234 + 6 + 10) x 2 = 2500. The potion's 3
    /// becomes 4, giving 10,000, and the dash's 50 percent becomes 60, giving 6000. The crit and
    /// soul attack amounts are added after doubling, hence 20,001 and 20,002.
    /// </summary>
    [Fact]
    public void Stat_factors_apply_at_their_points()
    {
        Loadout.AddFactor(StatType.Field_Swordsmanship_Dmg, CalculationType.AddCalculation, 6);
        Loadout.AddFactor(StatType.Field_Atk, CalculationType.PercentIncrease, 100);
        Loadout.AddFactor(StatType.Field_Ogre_Potion_Eff, CalculationType.AddCalculation, 1);
        Loadout.AddFactor(StatType.Field_Dash_Atk, CalculationType.AddCalculation, 10);
        Loadout.AddFactor(StatType.Field_Crit_Dmg, CalculationType.AddCalculation, 1);
        Loadout.AddFactor(StatType.Field_SoulAtk_Dmg, CalculationType.AddCalculation, 2);
        Hub.sam.atk_bonus = 10;
        Hub.buff_pwup.is_on = true;

        Hub.Count_Attack_Power();

        Assert.Equal<BigInteger>(
            [2500, 10_000, 6000, 20_001, 20_002],
            [Hub.no_buffed_attack_power, Hub.Attack_power, Hub.dash_attack_power, Hub.player_crit_dmg, Hub.soulatk_dmg]);
    }

    /// <summary>
    /// Only the labels lose precision. At 250 the crit label reads 250% although the damage is
    /// exactly twice the attack, which the last assertion confirms for each row, zero included.
    /// </summary>
    [Theory]
    [InlineData(1000, "51%", "200%", "200%")]
    [InlineData(250, "51%", "250%", "250%")]
    [InlineData(150, "51%", "200%", "200%")]
    [InlineData(1, "1%", "0%", "200%")]
    [InlineData(0, "0%", "0%", "0%")]
    public void Labels_show_percents_and_survive_a_zero_divisor(int attack, string dash, string crit, string soulAttack)
    {
        // Cancels the sword base, so the attack comes out as the row's number; for 250 the bonus
        // is -984.
        Hub.sam.atk_bonus = attack - 1234;

        Hub.Count_Attack_Power();

        var info = Hub.info;
        Assert.Equal((dash, crit, soulAttack), (info.info_dash_atk.Text, info.info_crit_dmg.Text, info.txt_soulatk_dmg.Text));
        Assert.Equal(attack * 2, Hub.soulatk_dmg);
    }
}
