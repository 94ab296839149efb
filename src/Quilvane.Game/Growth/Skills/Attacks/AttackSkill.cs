namespace Quilvane.Game.Growth.Skills.Attacks;

/// <summary>A skill of the deal slot.</summary>
public abstract class AttackSkill(string icon, string sound, StatType coolStat, float coolTime, float runTime = 0)
    : Skill(skill_type.deal, icon, sound, coolTime, runTime)
{
    private const int Crusader = 6;

    /// <summary>The cool time with the bonus of the skill's helper or perk.</summary>
    protected virtual float ShortenedCoolTime => cooltime;

    public override void Count_CoolTime() => cooltime_origin = Validater.GetValidatedResult(coolStat, ShortenedCoolTime);

    protected BigInteger WithPerks(BigInteger baseDamage) => baseDamage + Count_Extra_Skill_Dmg(baseDamage);

    protected BigInteger CrusaderBonus(BigInteger damage) => gm.melee_helper_mgr.IsPerk1_On(Crusader) ? Tens(damage, 50) : 0;
}
