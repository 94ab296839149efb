/*
 * Creates the stats, artifacts and effects as single instances that live as long as the hub,
 * through which they reach one another. Construction alone does not make them usable: the page
 * builders put them into lists and give them rows, and the managers then name them by their place
 * in those lists. Levels are loaded only in the set-up that follows.
 */
using Quilvane.Game.Stats.ActiveEffects;
using Quilvane.Game.Stats.Artifacts;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Potions;
using Quilvane.Game.Stats.Singles;
using Quilvane.Game.Stats.StagePoints;
using Quilvane.Game.Stats.Swordsmanship;
using Quilvane.Game.Stats.Tiers;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    /// <summary>
    /// Its stat arrays are filled by SwordStatPage.Build. Its OnCreate walks them, so they must be
    /// complete by then.
    /// </summary>
    public readonly SwordStatManager ssm = new();
    /// <summary>
    /// Its highest_lv scales the percent of arti_slavepower, and arti_swordsmanship refreshes it on
    /// each change of its own level.
    /// </summary>
    public readonly Stat_Swordsmanship st_swordsmanship = new();
    /// <summary>
    /// This stat and the crit chance, crit multiplier and soul attack multiplier below make up
    /// stat_etc, where their order decides which texts they get.
    /// </summary>
    public readonly Stat_TapSoul st_tapsoul = new();
    public readonly Stat_CritChance st_crit_chance = new();
    public readonly Stat_CritMult st_crit_mult = new();
    /// <summary>
    /// Its level is a factor in arti_rpatk's percent, and arti_rpmult refreshes it.
    /// </summary>
    public readonly Stat_RpMult st_rp_mult = new();
    public readonly Stat_AtkSpeed st_atk_speed = new();
    public readonly Stat_MobSkip st_mob_skip = new();
    public readonly Stat_AutoSoul st_auto_soul = new();
    public readonly Stat_SoulAtkMult st_soulatk_mult = new();

    /// <summary>
    /// Mind the next two names: st_atk_mult is a Stat_Atk, while st_atkmult is a Stat_AtkMult. A
    /// tier's stat_num, texts and highest level come from its place in stat_atk, not from the
    /// number in its field name.
    /// </summary>
    public readonly Stat_Atk st_atk_mult = new();
    public readonly Stat_AtkMult st_atkmult = new();
    public readonly Stat_Atk_3 st_atk_3 = new();
    public readonly Stat_Atk_4 st_atk_4 = new();
    public readonly Stat_Atk_5 st_atk_5 = new();
    public readonly Stat_Atk_6 st_atk_6 = new();
    public readonly Stat_Atk_7 st_atk_7 = new();
    public readonly Stat_Atk_8 st_atk_8 = new();
    public readonly Stat_Atk_9 st_atk_9 = new();
    public readonly Stat_Atk_10 st_atk_10 = new();
    public readonly Stat_Atk_11 st_atk_11 = new();
    public readonly Stat_Atk_12 st_atk_12 = new();
    public readonly Stat_Atk_13 st_atk_13 = new();
    public readonly Stat_Atk_14 st_atk_14 = new();
    public readonly Stat_Atk_15 st_atk_15 = new();

    /// <summary>
    /// The place in stat_drop_soul numbers and names a soul tier in the same way, starting again
    /// from 1.
    /// </summary>
    public readonly Stat_DropSoul st_drop_soul = new();
    public readonly Stat_DropSoul_2 st_drop_soul_2 = new();
    public readonly Stat_DropSoul_3 st_drop_soul_3 = new();
    public readonly Stat_DropSoul_4 st_drop_soul_4 = new();
    public readonly Stat_DropSoul_5 st_drop_soul_5 = new();
    public readonly Stat_DropSoul_6 st_drop_soul_6 = new();
    public readonly Stat_DropSoul_7 st_drop_soul_7 = new();
    public readonly Stat_DropSoul_8 st_drop_soul_8 = new();
    public readonly Stat_DropSoul_9 st_drop_soul_9 = new();
    public readonly Stat_DropSoul_10 st_drop_soul_10 = new();
    public readonly Stat_DropSoul_11 st_drop_soul_11 = new();
    public readonly Stat_DropSoul_12 st_drop_soul_12 = new();

    /// <summary>
    /// Keeps a buy mode apart from that of ssm. On the stage point tab the mode button steps this
    /// one and calls CountAllSpStat.
    /// </summary>
    public readonly StagePointManager stage_point_mgr = new();
    public readonly Stage_Stat_Atk st_stage_point_atk = new();
    public readonly Stage_Stat_Atk_2 st_stage_point_atk_2 = new();
    public readonly Stage_Stat_Atk_3 st_stage_point_atk_3 = new();
    public readonly Stage_Stat_Atk_4 st_stage_point_atk_4 = new();
    public readonly Stage_Stat_Atk_5 st_stage_point_atk_5 = new();
    public readonly Stage_Stat_Atk_6 st_stage_point_atk_6 = new();
    public readonly Stage_Stat_Soul st_stage_point_soul = new();
    public readonly Stage_Stat_Soul_2 st_stage_point_soul_2 = new();
    public readonly Stage_Stat_Soul_3 st_stage_point_soul_3 = new();
    public readonly Stage_Stat_Soul_4 st_stage_point_soul_4 = new();
    public readonly Stage_Stat_Soul_5 st_stage_point_soul_5 = new();
    public readonly Stage_Stat_Soul_6 st_stage_point_soul_6 = new();
    public readonly Stage_Stat_CritAtk st_stage_point_crit_dmg = new();
    public readonly Stage_Stat_CritAtk_2 st_stage_point_crit_dmg_2 = new();
    public readonly Stage_Stat_CritAtk_3 st_stage_point_crit_dmg_3 = new();
    public readonly Stage_Stat_SoulAtk st_stage_point_soulatk_dmg = new();
    public readonly Stage_Stat_SoulAtk_2 st_stage_point_soulatk_dmg_2 = new();
    public readonly Stage_Stat_SoulAtk_3 st_stage_point_soulatk_dmg_3 = new();

    /// <summary>
    /// Its list is empty until ArtifactsPage.Build fills it, and an artifact missing there is not
    /// granted by OnStageReached.
    /// </summary>
    public readonly ArtifactManager artifact_mgr = new();
    /// <summary>
    /// Progress is saved under the key given in each artifact's constructor, so renaming a field
    /// keeps it, while changing the key loses it.
    /// </summary>
    public readonly Arti_SlavePower arti_slavepower = new();
    public readonly Arti_Swordsmanship arti_swordsmanship = new();
    public readonly Arti_AtkMult arti_atkmult = new();
    public readonly Arti_UnderStagePowerUp arti_understagepowerup = new();
    public readonly Arti_Debuff arti_debuff = new();
    public readonly Arti_AtkMult_2 arti_atkmult_2 = new();
    public readonly Arti_SoulMult arti_soulmult = new();
    public readonly Arti_BossTime arti_bosstime = new();
    public readonly Arti_RpMult arti_rpmult = new();
    /// <summary>
    /// StatManager.Refresh refreshes this one whenever its level is above 0. Artifact.Refresh does
    /// not call that base method, or the two would call each other without end.
    /// </summary>
    public readonly Arti_RpAtk arti_rpatk = new();
    public readonly Arti_StageSkip arti_stage_skip = new();
    public readonly Arti_AtkMult_3 arti_atkmult_3 = new();
    public readonly Arti_StageJump arti_stage_jump = new();
    public readonly Arti_RpMult_2 arti_rpmult_2 = new();

    public readonly InstantStatManager instant_stat_mgr = new();
    public readonly Buff_PowerUp buff_pwup = new();
    public readonly Buff_Time100 buff_tm100 = new();
    public readonly Buff_AtkSpeed buff_atkspeed = new();

    /// <summary>
    /// The same instance under a second name, so a level gained through one shows through the
    /// other.
    /// </summary>
    public Stat_AtkSpeed st_autoatk => st_atk_speed;

    public Stat_AutoSoul st_autosoul => st_auto_soul;
}
