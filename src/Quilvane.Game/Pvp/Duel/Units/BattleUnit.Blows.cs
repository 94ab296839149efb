/*
 * Works out the blows of one side of a duel and their effect on the other. Attack rolls the damage
 * and submits it to the manager, which passes it to the other unit's ReceiveDamage; there a dodge
 * or the defences reduce it before hit points fall. Every hit that lands ends in CheckIsDied,
 * which reports a death back to the manager.
 */
using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.Pvp.Duel.Units;

// Dealing damage, taking it and healing it.
public partial class BattleUnit
{
    private PvpTeamType OtherTeam => TeamType == PvpTeamType.Player ? PvpTeamType.Enemy : PvpTeamType.Player;

    /// <summary>What is left of a hit after one defence, which counts to a hundredth of a percent.</summary>
    public static BigInteger CalcualteDamageOnDefence(float defencePercent, BigInteger rawDamage) =>
        (rawDamage * 10000 - rawDamage * Hundredfold(defencePercent)) / 10000;

    public void Attack()
    {
        var stat = StatForBattle;
        AvatarForPvp.PlayAttackMotionRandomly();
        var damage = BattleUnitUtility.RandomizedDamage(stat);
        bool critical = Rng.Range(0, 1.0001f) <= stat.CriticalChance;
        if (critical)
            damage += gm.nc.BigIntPercent(damage, 1, stat.CriticalMult);
        Duel.SubmitAttack(damage, OtherTeam, critical ? EDamageType.Critical : EDamageType.Normal);

        // A full gauge adds a soul attack to the same blow, and any surplus is lost: with a charge
        // of 0.3 the fourth attack reaches 1.2, fires and starts again from 0.
        stat.soulAtkGauge += stat.SoulAtkCharge;
        if (stat.soulAtkGauge >= 1)
        {
            stat.soulAtkGauge = 0;
            SoulAttack();
        }

        StatusBar.SetSoulGauge(stat.soulAtkGauge);
        Duel.PlayPvpAudio(Assets.Clip((critical ? gm.crit_sound_path : gm.slash_sound_path) + Rng.Range(0, 3)));
    }

    public void SoulAttack()
    {
        AvatarForPvp.AnimController.PlayMotion(EPlayerMotionType.soulatk);
        var damage = BattleUnitUtility.RandomizedDamage(StatForBattle);
        damage += gm.nc.BigIntPercent(damage, 1, StatForBattle.SoulAtkMult);
        AvatarForPvp.EffController!.PlaySoulAtkEffect();
        Duel.SubmitAttack(damage, OtherTeam, EDamageType.SoulAtk);
    }

    public void ReceiveDamage(BigInteger damageValue, EDamageType damageType, string? extraData = null)
    {
        var stat = StatForBattle;
        // The roll goes slightly above 1, so even a dodge of 1 lets a rare hit through.
        if (Rng.Range(0, 1.001f) <= stat.Dodge)
        {
            Pop("Miss", EDamageType.Evade);
            return;
        }

        // Defences apply one after the other: 1000 damage against 10 and then 20 percent leaves
        // 900, then 720, not 700.
        var damage = CalcualteDamageOnDefence(stat.DefencePercent, damageValue);
        damage = damageType switch
        {
            EDamageType.Critical => CalcualteDamageOnDefence(stat.DefCrit, damage),
            EDamageType.SoulAtk => CalcualteDamageOnDefence(stat.DefSoul, damage),
            EDamageType.Skill => CalcualteDamageOnDefence(stat.DefSkill, damage),
            _ => damage,
        };

        TotalReceivedDamage += damage;
        stat.HpCur -= damage;
        RefreshHpGui();
        AvatarForPvp.EffController!.PlayHitEffect(AvatarForPvp.PosHitEffectToPop);
        Pop(damage.ToString(), damageType);
        CheckIsDied();
    }

    /// <summary>Heals whole percents only, so less than half a percent heals nothing.</summary>
    public void RegenHp()
    {
        var stat = StatForBattle;
        var before = stat.HpCur;
        // A fallen unit must not heal back while its death waits to be judged.
        if (before <= 0)
            return;

        stat.HpCur += stat.HpMax * Hundredfold(stat.Regen) / 100;
        RefreshHpGui();
        // Shows what the hit points really gained, not the amount calculated.
        if (stat.HpCur > before)
            Pop((stat.HpCur - before).ToString(), EDamageType.Heal);
    }

    public void CheckIsDied()
    {
        if (StatForBattle.HpCur <= 0)
            Duel.OnUnitDie(TeamType);
    }

    /// <summary>
    /// Serves two scales: a defence of 12.5 percent becomes 1250 ten-thousandths, while a
    /// regeneration of 0.05 becomes 5 percent.
    /// </summary>
    private static int Hundredfold(float value) => (int)MathF.Round(value * 100, MidpointRounding.ToEven);

    private void Pop(string text, EDamageType type) => Duel.DisplayDamageEffect(AvatarForPvp.PosDamTextToPop, text, type, TeamType);
}
