/*
 * Ties side effects to the states of an animator. AttachTo binds Run to the entry of each named
 * state, or to its exit where RunsOnExit is overridden, and the concrete hooks supply Run. The
 * game manager and the current helper are looked up when Run fires, so one hook goes on working
 * after the helper changes.
 */
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>A rule that runs when an animator enters or leaves one of its states.</summary>
public abstract class AnimationHook
{
    protected static GameManager gm => GameManager.instance;

    protected virtual bool RunsOnExit => false;

    public void AttachTo(Animator animator, params IEnumerable<string> states)
    {
        foreach (string state in states)
        {
            if (RunsOnExit)
                animator.OnExit(state, Run);
            else
                animator.OnEnter(state, Run);
        }
    }

    protected abstract void Run();
}

/// <summary>Puts the player's sword in the grip of a motion.</summary>
public class Ani_Action(Vec2 current_pos, float current_angle) : AnimationHook
{
    protected override void Run() => (gm.player.obj_sword.Position, gm.player.obj_sword.Rotation) = (current_pos, current_angle);
}

public abstract class HelperAnimationHook(Helper_Type type) : AnimationHook
{
    protected bool IsRange => type == Helper_Type.range;

    protected HelperManager Helpers => IsRange ? gm.range_helper_mgr : gm.melee_helper_mgr;
}

/// <summary>
/// The number indexes the swings of whichever helper is current when the state is entered, so that
/// helper must have a swing at that index.
/// </summary>
public class Ani_Helper_Atk(Helper_Type type, int num, bool spell) : HelperAnimationHook(type)
{
    protected override void Run()
    {
        Helpers.current_helper.swing[num].Restart();
        if (spell)
            Helpers.effSpell.Restart();
    }
}

/// <summary>
/// Range helpers share a base effect that restarts as well. A helper without a skill, or a skill
/// without an effect, is passed over.
/// </summary>
public class Ani_Helper_Skill(Helper_Type type) : HelperAnimationHook(type)
{
    protected override void Run()
    {
        if (IsRange)
            Helpers.eff_skill_base.Restart();
        Helpers.current_helper.skill?.eff_skill?.Restart();
    }
}

public class Ani_PerkSahdow : AnimationHook
{
    protected override void Run() => gm.perkSuperMgr.perk_shadow.isSpecialMotionPlaying = false;
}

/// <summary>
/// Runs on exit, so the refresh waits until the attached state has been left.
/// </summary>
public class Ani_Perk_4_Blade : AnimationHook
{
    protected override bool RunsOnExit => true;

    protected override void Run() => gm.perkSuperMgr.perk_soulcrit.Refresh_Perk_3_Blade();
}

public class Ani_Perk_6_Blade : AnimationHook
{
    protected override void Run() => gm.perkSuperMgr.perk_DuelBlade.imgSubSword.SortingOrder = 3;
}

/// <summary>The flight has ended and nobody caught the ruby.</summary>
public class Ani_RubyFly : AnimationHook
{
    protected override bool RunsOnExit => true;

    protected override void Run()
    {
        // Hidden here because Reset hides the ruby only outside the field; in the field it just
        // starts the next countdown.
        gm.rubyfly.obj_rubyfly.Hide();
        gm.rubyfly.Reset();
    }
}
