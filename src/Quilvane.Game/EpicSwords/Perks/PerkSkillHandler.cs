/*
 * Carries out the perks that hit with blades or repeat a skill. PerkEffectTrigger calls Activate,
 * which works out blade damage at once and starts a DoAfterDelay routine on the GameManager. Extra
 * blades ask the trigger for the blade they copy. Because the GameManager runs the routine, a
 * change of perks does not stop a run already begun.
 */
namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>Runs the perks that strike the monster. A run keeps the damage that was counted when it began.</summary>
public sealed class PerkSkillHandler(PerkEffectTrigger effectTrigger)
{
    private const float AfterSingleBlade = 0.001f;
    private const float BetweenExtraBlades = 0.1f;

    private readonly GameManager gm = GameManager.instance;

    /// <summary>The perk table writes these by name.</summary>
    public enum SkillStatIdType
    {
        crit_blade,
        soulatk_blade,
        soulatk_blade_extra,
        crit_blade_extra,
        atkskill_double,
    }

    public static bool IsSkillEffect(EpicSwordPerkEffect eff) => Enum.IsDefined(typeof(SkillStatIdType), eff.StatId);

    public void Activate(EpicSwordPerkEffect effect)
    {
        // The activation is dropped and not kept for later; a timed perk starts a full period
        // again.
        if (Player.instace.ps == player_state.stop)
            return;

        switch (Enum.Parse<SkillStatIdType>(effect.StatId))
        {
            case SkillStatIdType.crit_blade:
                SingleBlade(ActionCritBlade, gm.player_crit_dmg * effect.Amount);
                break;
            case SkillStatIdType.soulatk_blade:
                SingleBlade(ActionSoulBlade, gm.soulatk_dmg * effect.Amount);
                break;
            case SkillStatIdType.soulatk_blade_extra:
                ExtraBlades(ActionSoulBlade, gm.soulatk_dmg, SkillStatIdType.soulatk_blade, effect.Amount);
                break;
            case SkillStatIdType.crit_blade_extra:
                ExtraBlades(ActionCritBlade, gm.player_crit_dmg, SkillStatIdType.crit_blade, effect.Amount);
                break;
            case SkillStatIdType.atkskill_double:
                // current_skill is read when the routine acts, not when the event comes.
                gm.Start(DoAfterDelay(0, () => gm.skill_mgr.current_skill.Do_Skill(), 1, 0));
                break;
        }
    }

    /// <summary>
    /// Waits once before the first action and again after each one. With a repeatCount of 0 or less
    /// the action does not run.
    /// </summary>
    private static IEnumerator<Wait> DoAfterDelay(float delayTime, Action action, int repeatCount, float repeatDelay)
    {
        yield return Wait.Seconds(delayTime);
        for (int done = 0; done < repeatCount; done++)
        {
            action();
            yield return Wait.Seconds(repeatDelay);
        }
    }

    private void SingleBlade(Action<BigInteger> hit, BigInteger damage) => gm.Start(DoAfterDelay(0, () => hit(damage), 1, AfterSingleBlade));

    /// <summary>Extra blades copy the sword's own blade. Without one there is nothing to copy.</summary>
    private void ExtraBlades(Action<BigInteger> hit, BigInteger baseDamage, SkillStatIdType copied, int count)
    {
        // A copied blade with an Amount of 10 and a count of 3 gives three hits of 10 times the
        // base damage, 0.1 seconds apart.
        if (effectTrigger.GetTimeEffectByStatId(copied.ToString()) is { } blade)
            gm.Start(DoAfterDelay(BetweenExtraBlades, () => hit(baseDamage * blade.Amount), count, BetweenExtraBlades));
    }

    /// <summary>
    /// The damage is passed on even if all blades of the pool are showing and none is free for this
    /// hit.
    /// </summary>
    private void ActionCritBlade(BigInteger damage)
    {
        gm.Draw_Damage(damage, is_crit: true, gm.clr_epicSword);
        EpicSwordPerkEffectManager.instance.ActiveCritBlade();
    }

    private void ActionSoulBlade(BigInteger damage)
    {
        gm.Draw_Damage(damage, is_crit: true, gm.clr_epicSword);
        EpicSwordPerkEffectManager.instance.ActiveSoulBlade();
    }
}
