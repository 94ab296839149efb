/*
 * Keeps the stacks of the floating sword and the two bonuses derived from them. The rift blade
 * adds stacks through CountStackAdd, and CountPerk5 spends them after a slash cut; both go through
 * the stack_cur setter, which recounts slashCutMult and atkStatMult. Equipping, taking off and
 * changes of a sub perk's amount recount the same values, so that they stay in step with the
 * stacks and levels.
 */
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Helpers.Skills;
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Perks;

/// <summary>A second, floating sword. Its rift blade gathers stacks, which the slash cut spends.</summary>
public sealed partial class Perk_DuelBlade() : PerkManager(EPerkType.DuelBlade)
{
    public const int STACK_MAX_ORIGIN = 15;
    public const int SubSwordLooks = 5;

    private const int MoreStacks = 1;
    private const int DoubleStack = 2;
    private const int ShorterCool = 3;
    private const int StackPower = 4;
    private const int KeptStacks = 5;

    private const int StacksPerLook = 5;
    private const int SlashCutIndex = 2;

    /// <summary>
    /// Write through stack_cur instead: setting this directly leaves the label and both bonuses
    /// behind.
    /// </summary>
    public int _stack_cur;

    /// <summary>The percent that the stacks add to the slash cut.</summary>
    public int slashCutMult;

    /// <summary>The percent that the stacks add to critical and soul-attack damage.</summary>
    public int atkStatMult;

    public Node objSubSword;
    public Animator animSubSword;
    public Picture imgSubSword;
    public Node effSubSwordChange;
    public Node objStack;
    public Label txtStack;
    public Node effExtraStack;
    public Node effSlashCut;
    public Node effSlashCutAfter;

    public int stack_cur
    {
        get => _stack_cur;
        set
        {
            // Stored before the recounts, since both read it back. The clamp lets callers add or
            // keep too many: at 14 of 15, a gain of 3 ends at 15.
            _stack_cur = Math.Clamp(value, 0, curMaxStack);
            txtStack.Text = $"{_stack_cur}";
            RefreshStack();
            CountPerk_4();
            if (objStack.Shown)
                objStack.Restart();
        }
    }

    public int stackMaxExtra => Counts(MoreStacks) ? IntAmount(MoreStacks) : 0;

    public int curMaxStack => STACK_MAX_ORIGIN + stackMaxExtra;

    public override void Equip_Perk()
    {
        StaticSkillSet();
        OnSubSword();
        RefreshAll();
        AutoSkillManager.Instance.OnSkillReady(skill_type.deal);
    }

    public override void Off_Perk()
    {
        // Zero through the setter takes both bonuses down as well, before the sword and the
        // counter are hidden.
        stack_cur = 0;
        gm.skill_mgr.Refresh();
        objRiftBlade.Hide();
        objSubSword.Hide();
        objStack.Hide();
        RefreshAll();
    }

    public override void OnAmountRefreshed(int perk_num)
    {
        if (perk_num == ShorterCool)
            CountPerk_3();
        // MoreStacks and ShorterCool belong here because each takes its share from the slash cut's
        // bonus.
        if (perk_num is Core or MoreStacks or ShorterCool)
            RefreshStack();
        if (perk_num == MoreStacks)
            CountPerk_1();
        if (perk_num == StackPower)
            CountPerk_4();
    }

    public void OnSubSword()
    {
        objSubSword.Show();
        objStack.Show();
    }

    /// <summary>More stacks and shorter cool times are each paid for with a share of the slash cut's bonus.</summary>
    public void RefreshStack()
    {
        int bonus = stack_cur * IntAmount(Core);
        // Each share is cut to a whole number by itself. A bonus of 15 with both learned loses 1
        // (from 1.5) and 4 (from 4.5), which leaves 10.
        int cut = (Counts(MoreStacks) ? (int)(bonus * 0.1f) : 0) + (Counts(ShorterCool) ? (int)(bonus * 0.3f) : 0);
        slashCutMult = bonus - cut;
    }

    public void CountPerk_1() => ShowMark(EInstantStatType.perk_duel_1, Counts(MoreStacks));

    public void CountPerk_3()
    {
        gm.skill_mgr.skill[SlashCutIndex].Count_CoolTime();
        ShowMark(EInstantStatType.perk_duel_3, Counts(ShorterCool));
    }

    public void CountPerk_4()
    {
        int stacks = Counts(StackPower) ? stack_cur : 0;
        ShowMark(EInstantStatType.perk_duel_4, stacks > 0);
        // Whole division gives a new look every 5 stacks: 0 to 4 show look 0, 12 shows look 2, and
        // from 20 on it stays at look 4, the last.
        imgSubSword.Sprite = Assets.Sprite($"Sword/perk6_subsword_{Math.Min(stacks / StacksPerLook, SubSwordLooks - 1)}");
        effSubSwordChange.Restart();
        // Set before the recounts below, so that they can take in the new value.
        atkStatMult = stacks * IntAmount(StackPower);
        if (!gm.first_count)
            return;

        gm.Count_Critical_Damage_Atk();
        gm.Count_SoulAtk();
    }

    /// <summary>A slash cut has spent the stacks.</summary>
    public void CountPerk5()
    {
        int kept = 0;
        if (gm.range_helper_mgr.current_helper is { skill: HelperSkill_Range_7 { cooltime: <= 0 } temporal } helper)
        {
            // The helper keeps a percentage of the highest stack count, not of the current one.
            // The added 0.01 settles halves upwards, which Round would send to the even number: 30
            // percent of 15 is about 4.5 and gives 5, not 4.
            kept = (int)MathF.Round(temporal.data_active_skill_mult[helper.grade] * 0.01f * curMaxStack + 0.01f);
            temporal.DoActiveSkillManually();
        }

        // Here the level itself is the number kept, and only if that many stacks were there: level
        // 3 keeps 3 out of 8 but nothing out of 2. It adds to what the helper keeps.
        if (Counts(KeptStacks) && stack_cur >= perk[KeptStacks].lv)
            kept += perk[KeptStacks].lv;
        stack_cur = kept;
    }

    public void PlaySlashCutEffect()
    {
        if (Counts(Core))
            effSlashCut.Restart();
    }

    public void PlayAfterSlashCutEffect()
    {
        if (!Counts(Core))
            return;

        effSlashCutAfter.Restart();
        gm.Play_SoundEff("perk_6_slashcut_after");
    }

    private void CountStackAdd()
    {
        bool doubled = Counts(DoubleStack) && Roll(FloatAmount(DoubleStack));
        // One stack, or two on a lucky roll, and one more from the helper, so 1 to 3 for a strike.
        // The helper's stack is not doubled.
        stack_cur += (doubled ? 2 : 1) + (gm.range_helper_mgr.IsPerk1_On(Helper_Class.temporal) ? 1 : 0);
        if (doubled)
            effExtraStack.Restart();
    }

    private void RefreshAll()
    {
        CountPerk_1();
        CountPerk_3();
        CountPerk_4();
        RefreshSkillInfo();
    }
}
