/*
 * Runs the player's dash as a state. Setting ps to move calls EnterMove, which restores the
 * current monster's health and starts one coroutine; that coroutine steps towards the monster once
 * a frame, strikes on arrival and then sets ps to battle. Its handle stays in
 * Cor_Current_Move_Action, so that Stop_Dash can end the run from outside. The stop state is
 * checked before each step and again in the strike.
 */
using Quilvane.Game.EpicSwords.Perks;
using Quilvane.Game.Growth.Perks;

namespace Quilvane.Game.Combat.Attack;

// The run to the next monster, which ends in one strike.
public partial class Player
{
    private const float ExtraSecondsPerStep = 0.02f;

    private static readonly Vec2 DashGrip = new(-1.75, -2.12);

    public Vec2 battle_position;
    public float player_mob_distance = 2.5f;
    public float dash_speed = 45;
    public float add_time_speed;
    public float time_speed = 0.06f;

    /// <summary>How often the backdrop may move a block forward in one frame of a dash.</summary>
    public int bg_move_repeat = 3;
    public Routine? Cor_Current_Move_Action;

    public bool is_dash_crit;
    public BigInteger current_dash_dmg;
    public float ran_dash_crit;

    /// <summary>The last pick of a dash motion.</summary>
    public int a, b, c;

    /// <summary>One for each dash motion.</summary>
    public Node[] eff_dash_slash = [];
    public Vec2[] eff_dash_slash_size_origin = [];
    public ParticleEmitter eff_shadow;

    public void Dash_Motion()
    {
        a = b = c = Rng.IndexOtherThan(b, eff_dash_slash.Length);
        AttackMotion.PlayAttackMotion("Dash_" + c);
        eff_dash_slash[c].Restart();
    }

    public void Dash_Attack()
    {
        if (ps == player_state.stop || gm.rebirth_mgr.rebirth_active)
            return;

        mob.god = false;
        RollDashDamage();
        // Compared before the subtraction, so the event is raised only for a strike that leaves
        // some health: 100 health against 100 damage raises nothing.
        if (mob.hp > current_dash_dmg)
            GameEventDetector.Instance.OnEventInvoke(GameEventType.OnDashAtkNotExecute);

        mob.hp -= current_dash_dmg;
        gm.PopDamage(current_dash_dmg, is_dash_crit ? Color.Yellow : Color.White, is_dash_crit);
        gm.DoCameraShake(GameManager.HitShakeSeconds);
        gm.CountTouch();
    }

    public void Stop_Dash() => Cor_Current_Move_Action?.Stop();

    public IEnumerator<Wait> Cor_Chain_Move()
    {
        yield return Wait.Seconds(5);
        ps = player_state.none;
        ps = player_state.move;
    }

    private void EnterMove()
    {
        mob.hp = mob.hp_origin;
        gm.mob.obj_monster_info.Hide();
        eff_shadow.Play();
        // Comes before the start below, as it would otherwise stop the new dash too. It also ends
        // a dash still under way, so that two never move him at once.
        StopAllRoutines();
        Cor_Current_Move_Action = Start(Cor_Move_Action());
        Dash_Motion();

        gm.melee_helper_mgr.Dash();
        gm.range_helper_mgr.Dash();
        if (gm.perkSuperMgr.IsPerkActive(EPerkType.Shadow, 0))
            gm.perkSuperMgr.perk_shadow.shadow_cur?.Play_Anim_Dash();

        obj_sword.Position = DashGrip;
        obj_sword.Rotation = -90;
    }

    private IEnumerator<Wait> Cor_Move_Action()
    {
        do
        {
            if (ps == player_state.stop)
                yield break;

            StepTowardsMonster();
            yield return Wait.EndOfFrame;
        }
        while (pp != battle_position);

        // Remembered to notice whether mob changes during the strike. If it does, or a rebirth is
        // active, the state is left alone instead of being overwritten with battle.
        var target = mob;
        Dash_Attack();
        if (mob == target && !gm.rebirth_mgr.rebirth_active)
            ps = player_state.battle;
    }

    private void StepTowardsMonster()
    {
        // Worked out anew at each step, so a monster that moves is still followed. With the
        // initial values, a monster at x 12 gives 12 - 2.5 = 9.5, and a frame of 0.01 s covers
        // (0.01 + 0.02) * 45 = 1.35 units. MoveTowards lands exactly on the goal, which the loop's
        // exact comparison relies on.
        battle_position = new Vec2(mob.Node.Position.X - player_mob_distance, 0);
        Node.Position = Vec2.MoveTowards(pp, battle_position, (GameTime.Delta + ExtraSecondsPerStep) * dash_speed);
        for (int i = 0; i < bg_move_repeat; i++)
            gm.bm.Block_Move();
        gm.bm.MoveMidBackGround();
    }

    private void RollDashDamage()
    {
        is_dash_crit = false;
        if (gm.dash_crit_chacne > 0)
        {
            ran_dash_crit = Rng.Range(0, 100);
            is_dash_crit = ran_dash_crit <= gm.dash_crit_chacne;
        }

        current_dash_dmg = is_dash_crit ? gm.dash_crit_dmg : gm.dash_attack_power;
    }
}
