/*
 * Drives the fight through the ps property: each assignment stores the state and runs its entry
 * method, which starts or stops routines, motions and companions. Entering move starts the dash,
 * whose end leads to battle, while idle and stop bring a running dash to a halt. The monster in
 * play is mob, and SwapMonsters exchanges it with the waiting one. OnCreate registers the object
 * that instace looks up, so it has to run before that property is used.
 */
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Combat.Attack;

/// <summary>The Bearer on the field: his two monsters, and the cycle of dash, battle and rest.</summary>
public partial class Player : KestamBehaviour
{
    /// <summary>The monster being fought, or dashed to.</summary>
    public Monster mob;
    public Monster wait_mob;
    public Monster? void_mob;

    /// <summary>He has stood in battle with the current monster.</summary>
    public bool encount;

    public BearerRig rig;
    public Node eff_soul_atk;
    public Node eff_spike;
    public Label txt_killcount;

    public static Player instace => Live.Get<Player>()!;

    /// <summary>Setting it runs the state's entry actions, also when the state stays the same.</summary>
    public player_state ps
    {
        get;
        set
        {
            // Stored first, so that the entry method and whatever it calls already read the new
            // state.
            field = value;
            switch (value)
            {
                case player_state.none: EnterNone(); break;
                case player_state.battle: EnterBattle(); break;
                case player_state.move: EnterMove(); break;
                case player_state.idle: EnterIdle(); break;
                case player_state.stop: Stop_All_Attacks(); break;
            }
        }
    }

    public int kill_count
    {
        get;
        set
        {
            field = value;
            txt_killcount.Text = $"{value} / 10";
        }
    }

    public Vec2 pp => Node.Position;
    public bool isOnBattle => ps is player_state.battle or player_state.move;

    public Node obj_sword => rig.obj_sword;
    public Node obj_helmet => rig.obj_helmet;
    public SkinAnimator img_helmet => rig.img_helmet;
    public Picture img_back => rig.img_back;
    public Picture img_hand => rig.img_hand;

    /// <summary>
    /// Evaluated afresh in each loop, so a group takes part as soon as its current_helper_num is no
    /// longer zero; until then it is skipped.
    /// </summary>
    private IEnumerable<HelperManager> SummonedHelpers =>
        new[] { gm.melee_helper_mgr, gm.range_helper_mgr }.Where(group => group.current_helper_num != 0);

    public void Reset()
    {
        encount = false;
        ps = player_state.none;
        battle_position = Vec2.Zero;
    }

    public void SwapMonsters()
    {
        // With A in play and B waiting, B comes into play and A waits. void_mob serves as the
        // temporary and goes on pointing at A.
        void_mob = mob;
        mob = wait_mob;
        wait_mob = void_mob;
    }

    public void Stop_All_Attacks()
    {
        Stop_Dash();
        StopCompanions();
    }

    public void Start_All_Attacks()
    {
        gm.pm.pa.Start_Attack();
        foreach (var group in SummonedHelpers)
            group.Start_Atk();
    }

    public void TogglePlayerImage(bool state) => rig.Body.Shown = rig.SwordPosition.Shown = state;

    public void Make_Default()
    {
        Node.Position = Vec2.Zero;
        mob.Node.At(2, 0);
        wait_mob.Node.At(12, 0);
        gm.bm.LayOutBlocks();
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        eff_dash_slash_size_origin = Array.ConvertAll(eff_dash_slash, effect => effect.Scale);
    }

    private void EnterNone()
    {
        StopPet();
        Stop_Dash();
    }

    private void EnterBattle()
    {
        gm.mob.obj_monster_info.Show();
        mob.RefreshHpText();
        AttackMotion.PlayAttackMotion("Stand");
        gm.melee_helper_mgr.Stand();
        gm.range_helper_mgr.Stand();
        // Tested before encount is set below, so entering battle again with the same flag does not
        // start the timer a second time. Reset clears the flag.
        if (mob.is_boss && gm.sm.monster_lv >= gm.sm.highest_lv && !encount)
            mob.Run_Boss_Timer();
        encount = true;
    }

    private void EnterIdle()
    {
        // Ends a dash and his other routines, whereas the pet and the helpers are halted only
        // while a rebirth is active.
        StopAllRoutines();
        if (gm.rebirth_mgr.rebirth_active)
            StopCompanions();
    }

    private void StopPet() => gm.pm.pa.Currnt_Cor_Cooltimer?.Stop();

    private void StopCompanions()
    {
        StopPet();
        foreach (var group in SummonedHelpers)
            group.Stop_Atk();
    }
}
