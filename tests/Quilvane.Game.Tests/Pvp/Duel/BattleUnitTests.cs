/*
 * Checks the arithmetic and rhythm of a single duel unit, and the damage numbers, buffs and effect
 * pools around it. A field initialiser brings a headless game into a duel, because the units, the
 * interface and the avatars are reached through static instances that the duel sets up. Arm then
 * gives a unit round stats, so that the expected values can be worked out by hand.
 */
using System.Numerics;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.Duel.Units;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Game.Tests.Pvp.Duel;

public sealed class BattleUnitTests : IDisposable
{
    private readonly HeadlessGame game = DuelSituations.Enter(new HeadlessHost().Duellist().StartSettled());

    private static PvpBattleManager Duel => PvpBattleManager.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Defence comes first: 25 percent off 1000 leaves 750. The defence of the kind then works on
    /// that rest: 10 percent gives 675, 20 percent gives 600, and defSkill 0.2 counts as 0.2
    /// percent, so 748.5 is cut to 748. SoulAtk_Crit meets neither special defence.
    /// </summary>
    [Fact]
    public void A_hit_passes_the_dodge_the_defence_and_the_defence_of_its_kind()
    {
        var unit = Arm(Duel.EnemyUnit, stat => (stat.def, stat.defCrit, stat.defSoul, stat.defSkill) = (25, 10, 20, 0.2f));
        (EDamageType Type, int Taken)[] cases =
            [(EDamageType.Normal, 750), (EDamageType.Critical, 675), (EDamageType.SoulAtk, 600), (EDamageType.Skill, 748), (EDamageType.SoulAtk_Crit, 750)];
        foreach (var (type, taken) in cases)
        {
            var before = unit.StatForBattle.HpCur;
            unit.ReceiveDamage(1000, type);
            Assert.Equal(taken, before - unit.StatForBattle.HpCur);
        }

        // The five blows took 3523, which leaves 96,477. The text cuts this to 96.4A and the gauge
        // goes by whole percents, 0.96.
        Assert.Equal(("96.4A", 0.96f), (PvpBattleGUI.instance.txtEnemyHpPercent.Text, MathF.Round(PvpBattleGUI.instance.imgEnemyHpGauge.FillAmount, 3)));
        // A chance of 2 is above any roll, so the dodge is certain. Arming again also refills the
        // hit points and sets the received damage back to 0.
        Arm(unit, stat => stat.dodgeChance = 2).ReceiveDamage(1000, EDamageType.Critical);
        Assert.Equal((0, 100_000), ((int)unit.TotalReceivedDamage, (int)unit.StatForBattle.HpCur));
        Assert.True(game.Shows("Miss"));
    }

    [Fact]
    public void Criticals_and_every_fourth_blow_of_a_quarter_charge_add_their_percents()
    {
        var target = Arm(Duel.EnemyUnit);
        // The critical is certain and adds 150 percent, so a blow of 1000 does 2500 and three do
        // 7500. The fourth fills the charge and does 4500: the critical 2500 plus 2000, which is
        // the blow with soulMult's 100 percent on top. The charge then starts again at 0.
        var unit = Arm(Duel.MyUnit, stat => (stat.critChance, stat.critMult, stat.soulCharge, stat.soulMult) = (2, 150, 0.25f, 100));
        for (int blow = 0; blow < 3; blow++)
            unit.Attack();
        Assert.Equal((7500, "75.0%"), ((int)target.TotalReceivedDamage, PvpBattleGUI.instance.txtPlayerSoulPercent.Text));

        unit.Attack();
        Assert.Equal((12_000, "0.0%"), ((int)target.TotalReceivedDamage, PvpBattleGUI.instance.txtPlayerSoulPercent.Text));
    }

    /// <summary>
    /// The range is cut to whole percents, here 2 down and 1 up, and one step is a hundredth of the
    /// attack in whole numbers. 1050 has steps of 10 and runs from 1030 to 1060; 99 has steps of 0
    /// and never changes.
    /// </summary>
    [Fact]
    public void Damage_is_spread_in_hundredths_with_both_ends()
    {
        Assert.Equal([1030, 1040, 1050, 1060], Draws(1050));
        Assert.Equal([99], Draws(99));

        static int[] Draws(int attack)
        {
            var stat = new InstantBattleStat(new PvpUserStat { atk = attack, atkRangeMin = 2.9f, atkRangeMax = 1.9f });
            return [.. Enumerable.Range(0, 200).Select(_ => (int)BattleUnitUtility.RandomizedDamage(stat)).Distinct().Order()];
        }
    }

    /// <summary>
    /// The rate is rounded to whole percents of the maximum: 0.004 becomes 0 and heals nothing,
    /// 0.016 becomes 2 percent, or 2000 points. A unit below zero stays there.
    /// </summary>
    [Fact]
    public void Regeneration_heals_whole_percents_up_to_the_maximum_and_never_the_dead()
    {
        (float Regen, int From, int To)[] cases = [(0.004f, 500, 500), (0.016f, 500, 2500), (0.02f, 99_999, 100_000), (0.02f, -5, -5)];
        foreach (var (regen, from, to) in cases)
        {
            var unit = Arm(Duel.MyUnit, stat => stat.regenAmount = regen);
            unit.StatForBattle.HpCur = from;
            unit.RegenHp();
            Assert.Equal(to, unit.StatForBattle.HpCur);
        }
    }

    [Fact]
    public void Blows_follow_the_wall_clock_at_any_game_speed_and_a_stall_gives_only_one()
    {
        DuelSituations.Fight(game);
        var target = Arm(Duel.EnemyUnit);
        Arm(Duel.MyUnit, stat => stat.atkSpd = 0.49f);
        GameTime.Speed = 2;
        // At 0.49 seconds a blow, 5.1 seconds hold ten blows; following the doubled game speed
        // would give about twenty.
        game.Play(5.1);
        Assert.Equal(10_000, target.TotalReceivedDamage);

        // Five seconds pass at once without a frame. The 0.3 seconds after it are shorter than one
        // interval, so a second blow could only come from catching up.
        game.Host.Clock.Now += TimeSpan.FromSeconds(5);
        game.Play(0.3);
        Assert.Equal(11_000, target.TotalReceivedDamage);
    }

    [Fact]
    public void Buffs_run_out_and_change_nothing()
    {
        var stat = new BattleStat().ToInstantBattleStat();
        // Each call takes 0.01 seconds off, so both buffs survive the first and end together in
        // the second; taking out one must not make the loop skip the other.
        stat.AddBuffAndNuff(new BuffAndNuff { DurationTime = 0.015f });
        stat.AddBuffAndNuff(new BuffAndNuff { DurationTime = 0.012f });
        stat.ElapseTime10millisecondForBuffAndNuff();
        Assert.Equal((2, (BigInteger)100, (BigInteger)10_000, 1.6f), (stat.buffAndNuffList.Count, stat.AttackPower, stat.HpCur, stat.RegenPeriod));
        stat.ElapseTime10millisecondForBuffAndNuff();
        Assert.Empty(stat.buffAndNuffList);
    }

    [Fact]
    public void Numbers_are_coloured_by_kind_and_side()
    {
        (EDamageType Type, PvpTeamType Target, Color Color)[] cases =
        [
            (EDamageType.Evade, PvpTeamType.Enemy, Color.Red), (EDamageType.Evade, PvpTeamType.Player, Color.White),
            (EDamageType.Heal, PvpTeamType.Player, Color.Green), (EDamageType.SoulAtk, PvpTeamType.Enemy, game.Hub.clr_soulatk),
            (EDamageType.Critical, PvpTeamType.Player, Color.Red), (EDamageType.Critical, PvpTeamType.Enemy, game.Hub.clr_heroYellow),
        ];
        foreach (var (type, target, color) in cases)
        {
            Duel.DisplayDamageEffect(Vec2.Zero, "777", type, target);
            // Numbers from earlier cases may still be on screen with the same text, so the newest
            // is taken.
            var number = game.Shown<Label>().Last(label => label.Text == "777");
            Assert.Equal((color, type == EDamageType.Critical), (number.Color, number.Parent!.Find("Image")!.Shown));
        }

        game.Play(1);
        Assert.False(game.Shows("777"));
    }

    [Fact]
    public void A_full_pool_hands_its_oldest_effect_out_again_and_keeps_each_once()
    {
        var pool = Duel.myAvatar!.EffController!.SwordLinePools[0];
        var taken = Enumerable.Range(0, 6).Select(_ => pool.GetObject()).ToList();
        // The pool holds four. The fifth and sixth requests get the first and second effect again,
        // so two effects are in the list twice and are retired twice, yet only four may end up
        // inactive.
        Assert.Equal(taken[..2], taken[4..]);
        taken.ForEach(pool.RetireObject);
        Assert.Equal(4, pool.InactiveObjects.Count);
    }

    /// <summary>Gives a unit 100,000 hit points and an even blow of 1000.</summary>
    private static BattleUnit Arm(BattleUnit unit, Action<PvpUserStat>? change = null)
    {
        var stat = new PvpUserStat { hp = 100_000, atk = 1000, atkSpd = 0.5f, regenPeriod = 1.6f };
        // The change has to come before InstantBattleStat is built from the stat. SetUp keeps
        // user, avatar and team and only swaps the numbers.
        change?.Invoke(stat);
        unit.SetUp(unit.UserInfo, new InstantBattleStat(stat), unit.AvatarForPvp, unit.TeamType);
        return unit;
    }
}
