using Quilvane.Game.Stats.Tiers;

namespace Quilvane.Game.Stats;

/// <summary>Puts the stats, artifacts and potions into the main scene.</summary>
public static class StatsScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        hub.ssm.stat_atk =
        [
            hub.st_atk_mult, hub.st_atkmult, hub.st_atk_3, hub.st_atk_4, hub.st_atk_5, hub.st_atk_6, hub.st_atk_7,
            hub.st_atk_8, hub.st_atk_9, hub.st_atk_10, hub.st_atk_11, hub.st_atk_12, hub.st_atk_13, hub.st_atk_14,
            hub.st_atk_15, new Stat_Atk_16(), new Stat_Atk_17(), new Stat_Atk_18(), new Stat_Atk_19(), new Stat_Atk_20(),
        ];
        hub.ssm.stat_drop_soul =
        [
            hub.st_drop_soul, hub.st_drop_soul_2, hub.st_drop_soul_3, hub.st_drop_soul_4, hub.st_drop_soul_5,
            hub.st_drop_soul_6, hub.st_drop_soul_7, hub.st_drop_soul_8, hub.st_drop_soul_9, hub.st_drop_soul_10,
            hub.st_drop_soul_11, hub.st_drop_soul_12, new Stat_DropSoul_13(), new Stat_DropSoul_14(),
            new Stat_DropSoul_15(),
        ];
        hub.artifact_mgr.arti =
        [
            hub.arti_slavepower, hub.arti_swordsmanship, hub.arti_atkmult, hub.arti_understagepowerup, hub.arti_debuff,
            hub.arti_atkmult_2, hub.arti_soulmult, hub.arti_bosstime, hub.arti_rpmult, hub.arti_rpatk,
            hub.arti_stage_skip, hub.arti_atkmult_3, hub.arti_stage_jump, hub.arti_rpmult_2,
        ];

        screen.Add(
            hub.ssm, hub.st_swordsmanship, hub.st_tapsoul, hub.st_crit_chance, hub.st_crit_mult, hub.st_rp_mult,
            hub.st_atk_speed, hub.st_mob_skip, hub.st_auto_soul, hub.st_soulatk_mult);
        screen.Add([.. hub.ssm.stat_atk, .. hub.ssm.stat_drop_soul]);
        screen.Add(
            hub.stage_point_mgr, hub.st_stage_point_atk, hub.st_stage_point_atk_2, hub.st_stage_point_atk_3,
            hub.st_stage_point_atk_4, hub.st_stage_point_atk_5, hub.st_stage_point_atk_6, hub.st_stage_point_soul,
            hub.st_stage_point_soul_2, hub.st_stage_point_soul_3, hub.st_stage_point_soul_4, hub.st_stage_point_soul_5,
            hub.st_stage_point_soul_6, hub.st_stage_point_crit_dmg, hub.st_stage_point_crit_dmg_2,
            hub.st_stage_point_crit_dmg_3, hub.st_stage_point_soulatk_dmg, hub.st_stage_point_soulatk_dmg_2,
            hub.st_stage_point_soulatk_dmg_3);
        screen.Add([hub.artifact_mgr, .. hub.artifact_mgr.arti]);
        screen.Add(hub.instant_stat_mgr, hub.buff_pwup, hub.buff_tm100, hub.buff_atkspeed);
    }
}
