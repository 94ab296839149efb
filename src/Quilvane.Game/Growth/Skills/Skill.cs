using Quilvane.Game.Growth.Perks;

namespace Quilvane.Game.Growth.Skills;

/// <summary>What all skills share: the perk hooks around a use, and the start of the cool time.</summary>
public abstract class Skill(skill_type type, string icon, string sound, float coolTime, float runTime) : KestamBehaviour
{
    private const int Novice = 1;
    private const int NoviceDoubleChance = 30;

    public readonly skill_type st = type;
    public readonly string skill_icon_path = icon;
    public readonly string skill_sound_path = sound;

    /// <summary>The cool time before any bonus.</summary>
    public readonly float cooltime = coolTime;

    /// <summary>The cool time as last counted.</summary>
    public float cooltime_origin = coolTime;
    public float runtime_origin = runTime;

    /// <summary>What is left of a timed run.</summary>
    public float runtime;
    public bool is_skill_on;
    public int num;
    public string skill_name = "";
    public string skill_info = "";

    /// <summary>In percent: the chance that a use costs no cool time.</summary>
    public int cur_AtkSkill_Double_Chance;

    /// <summary>Shown by a use, and hidden when a cool time begins.</summary>
    public Node? obj_effect;

    /// <summary>Makes another effect like <see cref="obj_effect"/>.</summary>
    public Template? EffectTemplate;

    public SkillManager skill_mgr => gm.SkillSlot(st);

    public string IconPath => "Icon/skill_" + skill_icon_path;

    protected static StatValidater Validater => StatValidater.Instance;

    protected PerkSuperManager Perks => gm.perkSuperMgr;

    public virtual BigInteger SkillDmg() => 0;

    /// <summary>The skill's own action. It calls <see cref="Do_CoolTimer"/> once, when it ends.</summary>
    public abstract void Do_Skill();

    public virtual void Enable_Behaviour()
    {
    }

    public virtual void Disable_Behaviour()
    {
    }

    /// <summary>Ends a timed skill early.</summary>
    public virtual void StopSkill()
    {
    }

    public virtual void Count_CoolTime()
    {
    }

    public virtual void Count_Run_Time()
    {
    }

    public void Default_Behaviour()
    {
        Perks.perk_rage.Check_Act_Sub_Perk_Imomotal();
        if (st != skill_type.deal)
            return;

        Perks.perk_rage.Check_Rage_Perk_Call();
        Perks.perk_shadow.Active_Perk_4();
    }

    public void Default_Behaviour_After()
    {
        Perks.perk_execute.Active_Execute_With_Time_Limit();
        Perks.perk_shadow.Active_Perk_5();
    }

    public void Do_CoolTimer()
    {
        obj_effect?.Hide();
        skill_mgr.BeginCoolTime(cooltime_origin);
        if (skill_mgr.current_skill.st != skill_type.deal)
            return;

        int roll = Rng.Range(0, 100);
        Count_AtkSkill_Double_Chance();
        if (roll < cur_AtkSkill_Double_Chance)
            skill_mgr.cooltime_current = 0;
    }

    public void Count_AtkSkill_Double_Chance()
    {
        int chance = Perks.perk_rage.Is_Activated_Sub_Perk_QuilvaneTrick() ? Perks.perk_rage.GetCurQuilvaneTrickChance() : 0;
        if (gm.melee_helper_mgr.IsPerk1_On(Novice))
            chance += NoviceDoubleChance;
        cur_AtkSkill_Double_Chance = gm.cheat.newLogic ? 100 : Validater.GetValidatedResult(StatType.Field_AtkSkill_Double, chance);
    }

    /// <summary>What the perks add to a skill's base damage. It spends the blade charges that soul crits have stored.</summary>
    public BigInteger Count_Extra_Skill_Dmg(BigInteger dmg)
    {
        BigInteger extra = 0;
        if (Perks.IsPerkActive(EPerkType.Execute, 3) && Perks.perk_execute.is_execute_avtive)
            extra += Tens(dmg, Perks.GetAmount<int>(EPerkType.Execute, 3));

        var soulCrit = Perks.perk_soulcrit;
        if (soulCrit.Is_explosion_charged)
        {
            extra += dmg * (soulCrit.explosion_num * Perk_SoulCrit.explosion_amount / 100);
            SpendCharges(soulCrit);
        }

        return extra;
    }

    /// <summary>A percent of a value, in whole tens. Both divisions truncate, which is part of the balance.</summary>
    protected static BigInteger Tens(BigInteger value, float percent) => percent > 0 ? value / 10 * ((int)percent / 10) : 0;

    // The end of the blade's motion puts it back at rest.
    private static void SpendCharges(Perk_SoulCrit soulCrit)
    {
        soulCrit.explosion_num = 0;
        soulCrit.anim_perk_3_skillCharge.Trigger("atk");
        soulCrit.img_blade.Ordered(8).Scaled(8);
        soulCrit.eff_blade_slash.Restart();
    }
}
