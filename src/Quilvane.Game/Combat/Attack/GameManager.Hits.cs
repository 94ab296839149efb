using Quilvane.Game.LiveOps.Quests;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Shell.Hub;

// The two ways in which damage reaches the monster: a tap, and everything else.
public partial class GameManager
{
    public const float HitShakeSeconds = 0.3f;

    private const float FlinchSeconds = 0.2f;
    private const int HitSounds = 3;

    private static readonly Color SoulAttackNumberColor = new(0.63f, 0.25f, 0.83f);

    public bool push_attack;
    public bool is_crit;
    public bool soul_crit;
    public float ran_ciritical;
    public string slash_sound_path = "Sounds/Attack_";
    public string crit_sound_path = "Sounds/Crit_";
    public string soulCritSoundPath = "";
    public Routine? current_auto_atk;

    /// <summary>The damage number shown last.</summary>
    public Eff_DmgPop? dmgpop;

    /// <summary>One tap: by a finger, the auto attack, a skill or a potion.</summary>
    public void OneClick()
    {
        soul_crit = is_crit = false;
        if (player.ps != player_state.battle || dev_mgr.touch_count >= dev_mgr.touch_count_max)
            return;

        if (sm.gt is game_type.field or game_type.rift or game_type.bounty_hunt or game_type.town or game_type.tower)
            SoulAttack.instace.percent_current += soul_gauge_charge;

        dev_mgr.touch_count++;
        if (!player.mob.god)
            Strike();

        ShakeOnHit();
        player.mob.hit_count++;
        CountTouch();
        if (info.win_info.Shown)
            info.info_total_touch.Text = $"{info.total_touch:N0}";
    }

    /// <summary>Damage from skills, perks and helpers. Unlike a tap it needs no battle state and counts for nothing.</summary>
    public void Draw_Damage(BigInteger current_dmg, bool is_crit, Color dmg_txt_color)
    {
        if (player.mob.god)
            return;

        player.mob.hp -= current_dmg;
        PopDamage(current_dmg, dmg_txt_color, is_crit);
        ShakeOnHit();
    }

    /// <summary>Shows a damage number, unless the options or the sleep screen forbid it.</summary>
    public Eff_DmgPop? PopDamage(BigInteger damage, Color color, bool critical)
    {
        if (!mm.obj_main_canvas.Shown || !om.tgl_dmg_info.IsOn)
            return null;

        dmgpop = (Eff_DmgPop)obj_pool_mgr.dmgpop_pool.PopObject();
        nc.Changer(null, damage, dmgpop.txt_dmg);
        dmgpop.txt_dmg.Color = color;
        dmgpop.img_critical.Shown = critical && om.tgl_crit_bubble.IsOn;
        return dmgpop;
    }

    /// <summary>Counts a tap or a dash for the quests and the statistics.</summary>
    public void CountTouch()
    {
        qc.Add_Count_Atk_Count();
        daily_quest.count[(int)daily_quest_type.touch]++;
        qm.tap_count++;
        info.total_touch++;
    }

    public void DoCameraShake(float shakeTime)
    {
        if (om.tgl_camera_shake.IsOn)
            camera_shake.shake = shakeTime;
    }

    public void Run_Auto_Atk()
    {
        Stop_Auto_Atk();
        if (tgl_auto_atk.IsOn)
            current_auto_atk = Start(Cor_Auto_Attack());
    }

    public void Auto_Atk_Control() => Run_Auto_Atk();

    public void Stop_Auto_Atk() => current_auto_atk?.Stop();

    /// <summary>The job bonus that this counted has been retired; a job's level-up still calls it.</summary>
    public void Count_Job_Wis_5()
    {
    }

    /// <inheritdoc cref="Count_Job_Wis_5"/>
    public void Run_Job_Wis_5()
    {
    }

    private static void PlayOneOf(AudioSource[] sources, string pathPrefix)
    {
        int pick = Rng.Range(0, HitSounds);
        sources[pick].Play(Assets.Clip(pathPrefix + pick));
    }

    private IEnumerator<Wait> Cor_Auto_Attack()
    {
        while (true)
        {
            yield return Wait.Seconds(atk_speed);
            OneClick();

            // Automatic hits do not use up the cap on taps.
            dev_mgr.touch_count--;
        }
    }

    private void Strike()
    {
        ran_ciritical = Rng.Range(0f, 100f);
        is_crit = ran_ciritical <= critical_chance;
        var damage = is_crit ? player_crit_dmg : Attack_power;
        player.mob.hp -= damage;
        var number = PopDamage(damage, is_crit ? Color.Yellow : Color.White, is_crit);
        if (is_crit)
            number?.shake.shake = FlinchSeconds;

        if (SoulAttack.instace.is_ready)
        {
            StrikeWithSouls();
        }
        else if (!skill_buff_soulgauge)
        {
            Atk_Motion();
            PlayOneOf(is_crit ? as_crit : as_slash, is_crit ? crit_sound_path : slash_sound_path);
        }
    }

    private void StrikeWithSouls()
    {
        var perk = perkSuperMgr.perk_soulcrit;
        soul_crit = perk.Is_soulcrit_perfect_crit || perk.Is_soulcrit_dam_on;
        if (soul_crit)
        {
            perk.Check_When_Soul_Crit();
            perk.eff_perk_0_soulcrit.Restart();
        }

        // The tap may have killed, and the next monster is out of reach.
        var damage = soul_crit ? soulatk_crit_dmg : soulatk_dmg;
        if (!player.mob.god)
            player.mob.hp -= damage;

        perkSuperMgr.perk_shadow.Activate_Perk_1();
        PopDamage(damage, SoulAttackNumberColor, soul_crit);

        if (skill_buff_soulgauge)
        {
            PlaySoulAttackSound();
            Atk_Motion();
            return;
        }

        if (free_soulatk_chance < Rng.Range(0, 100))
            SoulAttack.instace.Reset_Soul_Gauge();

        Atk_Motion();
        player.eff_soul_atk.Restart();
        player.eff_soul_atk.At(player.eff_soul_atk.Position.X, -0.5 + Rng.Range(-0.25f, 0.25f));
        PlaySoulAttackSound();
    }

    private void PlaySoulAttackSound()
    {
        if (!soul_crit)
        {
            PlayOneOf(as_slash, slash_sound_path);
            return;
        }

        var source = as_soulAtk[Rng.Range(0, HitSounds)];
        soulCritSoundPath = Rng.Range(0, 2) == 1 ? "Sounds/soulcrit" : "Sounds/SoulAtk";
        source.Play(Assets.Clip(soulCritSoundPath));
    }

    public void ShakeOnHit()
    {
        DoCameraShake(HitShakeSeconds);
        player.mob.m_shake.shake = FlinchSeconds;
    }
}
