using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats;

/// <summary>Puts the stats, artifacts and potions into the main scene.</summary>
public static class StatsScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        TrainingPage.Build(screen);
        SwordStatPage.Build(screen);

        hub.artifact_mgr.arti =
        [
            hub.arti_slavepower, hub.arti_swordsmanship, hub.arti_atkmult, hub.arti_understagepowerup, hub.arti_debuff,
            hub.arti_atkmult_2, hub.arti_soulmult, hub.arti_bosstime, hub.arti_rpmult, hub.arti_rpatk,
            hub.arti_stage_skip, hub.arti_atkmult_3, hub.arti_stage_jump, hub.arti_rpmult_2,
        ];

        screen.Add([hub.artifact_mgr, .. hub.artifact_mgr.arti]);
        screen.Add(hub.instant_stat_mgr, hub.buff_pwup, hub.buff_tm100, hub.buff_atkspeed);
    }
}
