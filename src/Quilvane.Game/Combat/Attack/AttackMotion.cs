/*
 * Sends one trigger to the figure's animators together so that its parts move in step, and sets
 * the drawing order of the floating second sword when that sword is shown.
 */
namespace Quilvane.Game.Combat.Attack;

public static class AttackMotion
{
    /// <summary>
    /// Falls between the rig's body at 4 and held sword at 6.
    /// </summary>
    private const int SubSwordInFront = 5;
    private const int SubSwordBehind = 3;

    /// <summary>Fires a trigger on every part of the Bearer.</summary>
    public static void PlayAttackMotion(string trigger)
    {
        var gm = GameManager.instance;
        gm.p_ani.Trigger(trigger);
        gm.ani_helmet.Trigger(trigger);
        gm.ani_back.Trigger(trigger);
        gm.ani_sword_position.Trigger(trigger);
        if (!gm.ani_sword_sub_position.Shown)
            return;

        gm.ani_sword_sub_position.Trigger(trigger);
        bool strikes = trigger is "Attack_0" or "Attack_1" or "Attack_2" or "Attack_3" or "soulatk";
        gm.perkSuperMgr.perk_DuelBlade.imgSubSword.SortingOrder = strikes ? SubSwordInFront : SubSwordBehind;
    }
}
