/*
 * Lets the developer change swordsmanship, artifacts, attack pace and skill cooldowns while the
 * game runs. The commands write straight into the objects held by gm and, where a value is derived
 * from what changed, call the recount or refresh that brings it up to date. The step set by
 * Change_Swordsmanship_Amount is what Lvup_Swordsmanship adds.
 */
using Quilvane.Game.Helpers.Skills;
using Quilvane.Game.Stats.Artifacts;

namespace Quilvane.Game.DevPanel;

// Stats, attacks and skills.
public sealed partial class Cheat
{
    public Label txt_swordsmanship_lv;
    public Label txt_auto_atk_gap;
    public int swordsmanship_amount = 1;

    /// <summary>While on, buying a soul tier first gives a thousand levels.</summary>
    public bool lvup_1k;

    /// <summary>While on, every attack skill is doubled. No command changes it: <see cref="new_logic"/> is another flag.</summary>
    public bool newLogic;
    public bool new_logic;

    /// <summary>
    /// Built anew on each read, so it follows whatever gm holds at that moment. StoreProfile walks
    /// the same list.
    /// </summary>
    private Artifact[] Artifacts =>
    [
        gm.arti_slavepower, gm.arti_swordsmanship, gm.arti_atkmult, gm.arti_understagepowerup, gm.arti_debuff, gm.arti_atkmult_2,
        gm.arti_bosstime, gm.arti_soulmult, gm.arti_rpmult, gm.arti_rpatk, gm.arti_stage_skip, gm.arti_atkmult_3,
    ];

    public void Reset_Swordsmanhsip() => gm.st_swordsmanship.SetLevel(1);

    public void Change_Swordsmanship_Amount()
    {
        // Steps run 1, 10, 100, 1000 and back to 1.
        swordsmanship_amount = NextStep(swordsmanship_amount);
        txt_swordsmanship_lv.Text = $"노예검술+{swordsmanship_amount}";
    }

    // The table ends at the highest level, and a stored level beyond it would fail every start.
    public void Lvup_Swordsmanship() => gm.st_swordsmanship.SetLevel(Sum(gm.st_swordsmanship.lv, swordsmanship_amount, gm.st_swordsmanship.max_lv));

    public void LvUp_1k() => lvup_1k = !lvup_1k;

    /// <summary>
    /// Multiplies nothing: it just runs the recount from the present sources.
    /// </summary>
    public void Cheat_Atk_x1000() => gm.Count_Attack_Power();

    public void Cheat_Atk_x10000()
    {
        gm.critical_chance = 100;
        gm.Count_Attack_Power();
    }

    public void Auto_Atk_Gap_Up() => MoveAutoAttackGap(0.01f);

    public void Auto_Atk_Gap_Down() => MoveAutoAttackGap(-0.01f);

    public void Skill_Cool_Reset() => gm.skill_mgr.cooltime_current = gm.buff_skill_mgr.cooltime_current = 0;

    public void Cheat_Push_Attack()
    {
        Prefs.SetInt("push_attack", 1);
        gm.push_attack = true;
        gm.am.Load();
    }

    public void Cheat_Open_Artifact()
    {
        foreach (var artifact in Artifacts)
        {
            Prefs.SetInt(artifact.lockname, 1);
            // savename holds the level, so an artifact that stood higher is stored at 1 again.
            Prefs.SetInt(artifact.savename, 1);
            artifact.Refresh();
        }
    }

    public void Change_Dash_Logic()
    {
        new_logic = !new_logic;
        gm.dev_mgr.AddDebugText($" NEW LOGIC: {new_logic}");
    }

    public void Chance_Dash_Speed()
    {
        // Throws if helper 3 has no skill or one of another type.
        var skill = (HelperSkill_Melee_3)gm.melee_helper_mgr.helper[3].skill!;
        // Goes up by ten until it has passed 99, then wraps: 90, 100, 50, 60.
        skill.data_dash_speed = skill.data_dash_speed > 99 ? 50 : skill.data_dash_speed + 10;
        gm.dev_mgr.AddDebugText($" 케이 대쉬 속도: {skill.data_dash_speed}");
        // The new figure reaches the player's speed when helper 3 is the current one at grade 5 or
        // more; otherwise the recount gives the same speed as before.
        gm.Count_Dash_Speed();
    }

    private void MoveAutoAttackGap(float seconds)
    {
        gm.am.auto_atk_gap += seconds;
        txt_auto_atk_gap.Text = $"AutoAtkGap: {gm.am.auto_atk_gap:N3}";
    }
}
