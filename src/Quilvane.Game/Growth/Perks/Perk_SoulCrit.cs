using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Perks;

/// <summary>Lets soul attacks land as soul crits, which charge a blade that the next skill spends.</summary>
public sealed class Perk_SoulCrit() : PerkManager(EPerkType.SoulCrit, feeds: new()
{
    [Core] = ECountStatType.SoulCritChance,
    [RushChance] = ECountStatType.SoulCritChance,
})
{
    /// <summary>The percent of a skill's damage that each charge adds.</summary>
    public const int explosion_amount = 200;

    /// <summary>The percent that an exploding soul strike gains.</summary>
    public const int soulStrikeCritDmgAmount = 1000;

    public const int BladeRestScale = 6;
    public const int BladeCharges = 3;

    private const int PerfectCrit = 1;
    private const int RushChance = 2;
    private const int StrikeExplosion = 4;
    private const int InstantRush = 5;

    private const int BladeRestOrder = 6;
    private const int SoulGaugeSkillIndex = 3;
    private const float SamuraiRushFactor = 1.5f;
    private const float Tick = 0.1f;

    /// <summary>A soul crit deals this many times a soul attack.</summary>
    public int base_soul_crit_mult = 5;
    public int explosion_num;
    public int soul_attack_num_cur;
    public bool isInstantSoulrushActive;
    public float instnat_soulrush_time_base;
    public float instnat_soulrush_time_cur;

    public Node eff_perk_0_soulcrit;
    public Node eff_perk_4_skillcrit;
    public Animator anim_perk_3_skillCharge;
    public Picture img_blade;
    public Node eff_blade_change;
    public Node eff_blade_slash;

    /// <summary>One for each number of charges.</summary>
    public Sprite?[] sprite_blade = [];

    public int soul_attack_num_threshold => IntAmount(PerfectCrit);

    /// <summary>Each read counts one soul attack.</summary>
    public bool Is_soulcrit_perfect_crit
    {
        get
        {
            if (!Counts(PerfectCrit) || ++soul_attack_num_cur < soul_attack_num_threshold)
                return false;

            soul_attack_num_cur = 0;
            return true;
        }
    }

    /// <summary>Each read is a roll.</summary>
    public bool Is_soulcrit_dam_on => Counts(Core) && Roll(gm.soulatk_crit_chance);

    /// <summary>Each read is a roll.</summary>
    public bool Is_Soul_Strike_Explosion => Counts(StrikeExplosion) && IntAmount(StrikeExplosion) >= Rng.Range(1, 101);

    public bool Is_explosion_charged => Counts(BladeCharges) && explosion_num > 0;

    public bool Is_Instant_Soulrush => Counts(InstantRush) && !SoulGaugeSkill.is_skill_on;

    private Skill SoulGaugeSkill => gm.buff_skill_mgr.skill[SoulGaugeSkillIndex];

    public override void Equip_Perk()
    {
        gm.Count_SoulAtk_Crit_Chance();
        anim_perk_3_skillCharge.Show();
        // Showing cuts an attack motion short, whose end would have put the blade back at rest.
        Refresh_Perk_3_Blade();
    }

    public override void Off_Perk()
    {
        gm.Count_SoulAtk_Crit_Chance();
        anim_perk_3_skillCharge.Hide();
        explosion_num = 0;
        Refresh_Perk_3_Blade();
    }

    public void Check_When_Soul_Crit()
    {
        if (!Counts(BladeCharges) || explosion_num >= IntAmount(BladeCharges))
            return;

        explosion_num++;
        Refresh_Perk_3_Blade();
    }

    /// <summary>Draws the blade at rest, with its charges.</summary>
    public void Refresh_Perk_3_Blade()
    {
        img_blade.Scaled(BladeRestScale).Ordered(BladeRestOrder);
        img_blade.Sprite = sprite_blade[explosion_num];
        img_blade.Color = Color.White;
        if (explosion_num > 0)
            eff_blade_change.Scaled(explosion_num + 3).Restart();
    }

    public void Active_Instant_Soulrush()
    {
        float factor = gm.melee_helper_mgr.IsPerk1_On(Helper_Class.samurai) ? SamuraiRushFactor : 1;
        instnat_soulrush_time_cur = instnat_soulrush_time_base = FloatAmount(InstantRush) * factor;
        ShowTime(EInstantStatType.skill_soul_atk, instnat_soulrush_time_cur);
        SoulGaugeSkill.Enable_Behaviour();
        if (!isInstantSoulrushActive)
            Start(CountDownRush());
    }

    private IEnumerator<Wait> CountDownRush()
    {
        isInstantSoulrushActive = true;
        do
        {
            yield return Wait.RealSeconds(Tick);
            instnat_soulrush_time_cur -= Tick;
            // The skill shares the entry, and shows its own time while it runs.
            if (!SoulGaugeSkill.is_skill_on)
                ShowTime(EInstantStatType.skill_soul_atk, Math.Max(0, instnat_soulrush_time_cur));
        }
        while (instnat_soulrush_time_cur > 0);

        if (!SoulGaugeSkill.is_skill_on)
            SoulGaugeSkill.Disable_Behaviour();
        instnat_soulrush_time_cur = 0;
        isInstantSoulrushActive = false;
    }
}
