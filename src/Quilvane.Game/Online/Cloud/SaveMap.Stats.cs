/*
 * Maps levels to the save document: upgrade stats, stage point stats, artifacts and potion counts.
 * `Transfer` calls the four methods one after the other, and in each the chains run from the
 * oldest gate to the newest, so the reach of an apply decides how far down they take effect.
 * Attack and drop-soul stats appear both as numbered fields and in arrays, and the one transferred
 * last prevails.
 */
namespace Quilvane.Game.Online.Cloud;

internal sealed partial class SaveMap
{
    /// <summary>
    /// An apply with a reach of 0.5 opens the gates up to 0.48 and skips those from 0.58 on, so
    /// `stat_atk_8` is restored and `stat_atk_9` is not.
    /// </summary>
    private void Stats()
    {
        var menu = gm.ssm;
        // `stat_atk_mult` and `stat_atkmult` are two fields with two stats behind them, so they
        // must not be merged or swapped.
        Base.Level(ref pd.stat_swordsmanship, gm.st_swordsmanship)
            .Level(ref pd.stat_tapsoul, gm.st_tapsoul)
            .Level(ref pd.stat_crit_chance, gm.st_crit_chance)
            .Level(ref pd.stat_crit_mult, gm.st_crit_mult)
            .Level(ref pd.stat_atk_mult, gm.st_atk_mult)
            .Level(ref pd.stat_dropsoul, gm.st_drop_soul)
            .Level(ref pd.stat_rp_mult, gm.st_rp_mult)
            .Level(ref pd.stat_atk_speed, gm.st_atk_speed)
            .Level(ref pd.stat_mob_skip, gm.st_mob_skip)
            .Level(ref pd.stat_auto_soul, gm.st_auto_soul)
            .Level(ref pd.stat_atkmult, gm.st_atkmult);
        Since(0.19f).Level(ref pd.stat_atk_3, gm.st_atk_3);
        Since(0.24f).Level(ref pd.stat_soulatk_mult, gm.st_soulatk_mult);
        Since(0.29f).Level(ref pd.stat_atk_4, gm.st_atk_4);
        Since(0.34f).Level(ref pd.stat_dropsoul_2, gm.st_drop_soul_2)
            .Level(ref pd.stat_dropsoul_3, gm.st_drop_soul_3)
            .Level(ref pd.stat_dropsoul_4, gm.st_drop_soul_4)
            .Level(ref pd.stat_dropsoul_5, gm.st_drop_soul_5)
            .Level(ref pd.stat_dropsoul_6, gm.st_drop_soul_6)
            .Level(ref pd.stat_atk_5, gm.st_atk_5)
            .Level(ref pd.stat_atk_6, gm.st_atk_6);
        // The level itself already went through the base gate; this adds the highest one, which
        // has its own key on the same stat.
        Since(0.38f).Key(ref pd.highest_swordsmanship_lv, gm.st_swordsmanship.highest_lv_savename);
        Since(0.45f).Level(ref pd.stat_atk_7, gm.st_atk_7).Level(ref pd.stat_atk_8, gm.st_atk_8);
        Since(0.48f).Level(ref pd.stat_dropsoul_7, gm.st_drop_soul_7).Level(ref pd.stat_dropsoul_8, gm.st_drop_soul_8);
        // With a reach from 0.58 to just under 0.81, single fields are all that carries these
        // levels, since the arrays at the end stay closed.
        Since(0.58f).Level(ref pd.stat_atk_9, gm.st_atk_9)
            .Level(ref pd.stat_atk_10, gm.st_atk_10)
            .Level(ref pd.stat_atk_11, gm.st_atk_11)
            .Level(ref pd.stat_atk_12, gm.st_atk_12)
            .Level(ref pd.stat_atk_13, gm.st_atk_13)
            .Level(ref pd.stat_atk_14, gm.st_atk_14)
            .Level(ref pd.stat_atk_15, gm.st_atk_15)
            .Level(ref pd.stat_dropsoul_9, gm.st_drop_soul_9)
            .Level(ref pd.stat_dropsoul_10, gm.st_drop_soul_10)
            .Level(ref pd.stat_dropsoul_11, gm.st_drop_soul_11)
            .Level(ref pd.stat_dropsoul_12, gm.st_drop_soul_12);
        // The condition is evaluated before the call: an apply sees the saved setting there, a
        // capture only the new document's initial one. The stats of this chain come from the
        // menu's arrays, which count from 0, so attack field 16 takes index 15 and drop-soul field
        // 13 takes index 12.
        Since(0.68f).LiveIf(pd.hideMaxLvStat, ref pd.hideMaxLvStat, menu.HideMaxLvStat, menu.HIDE_MAXLV_STAT_SAVENAME)
            .Level(ref pd.stat_atk_16, menu.stat_atk[15])
            .Level(ref pd.stat_atk_17, menu.stat_atk[16])
            .Level(ref pd.stat_atk_18, menu.stat_atk[17])
            .Level(ref pd.stat_atk_19, menu.stat_atk[18])
            .Level(ref pd.stat_atk_20, menu.stat_atk[19])
            .Level(ref pd.stat_dropsoul_13, menu.stat_drop_soul[12])
            .Level(ref pd.stat_dropsoul_14, menu.stat_drop_soul[13])
            .Level(ref pd.stat_dropsoul_15, menu.stat_drop_soul[14]);

        // These repeat the tiers above, and win over them.
        Since(0.81f).Each(ref pd.statAtk, menu.stat_atk, stat => stat.lv, stat => stat.savename)
            .Each(ref pd.statDropSoul, menu.stat_drop_soul, stat => stat.lv, stat => stat.savename);
    }

    private void StagePoints()
    {
        var points = gm.stage_point_mgr;
        // The point balance shares its gate with the first two levels, so a restore does not take
        // the one without the others.
        Since(0.49f).Live(ref pd.stage_point, points.stage_point, points.stage_point_savename)
            .Level(ref pd.st_stage_point_atk_lv, gm.st_stage_point_atk)
            .Level(ref pd.st_stage_point_soul_lv, gm.st_stage_point_soul);
        Since(0.55f).Live(ref pd.sp_boost, points.sp_boost, points.sp_boost_savename)
            .Key(ref pd.sp_boost_state, points.sp_boost_state_savename);
        // A field without a number is the first tier. Attack and soul had theirs in the 0.49 gate
        // and go on with 2 here, while crit and soul attack damage only begin.
        Since(0.62f).Level(ref pd.st_stage_point_atk_lv_2, gm.st_stage_point_atk_2)
            .Level(ref pd.st_stage_point_atk_lv_3, gm.st_stage_point_atk_3)
            .Level(ref pd.st_stage_point_soul_lv_2, gm.st_stage_point_soul_2)
            .Level(ref pd.st_stage_point_soul_lv_3, gm.st_stage_point_soul_3)
            .Level(ref pd.st_stage_point_crit_dmg_lv, gm.st_stage_point_crit_dmg)
            .Level(ref pd.st_stage_point_soul_atk_dmg_lv, gm.st_stage_point_soulatk_dmg);
        // Attack and soul go on with tiers 4 to 6 while crit and soul attack damage reach 2 and 3,
        // so equal numbers do not mean equal versions.
        Since(0.73f).Level(ref pd.st_stage_point_atk_lv_4, gm.st_stage_point_atk_4)
            .Level(ref pd.st_stage_point_atk_lv_5, gm.st_stage_point_atk_5)
            .Level(ref pd.st_stage_point_atk_lv_6, gm.st_stage_point_atk_6)
            .Level(ref pd.st_stage_point_soul_lv_4, gm.st_stage_point_soul_4)
            .Level(ref pd.st_stage_point_soul_lv_5, gm.st_stage_point_soul_5)
            .Level(ref pd.st_stage_point_soul_lv_6, gm.st_stage_point_soul_6)
            .Level(ref pd.st_stage_point_crit_dmg_lv_2, gm.st_stage_point_crit_dmg_2)
            .Level(ref pd.st_stage_point_crit_dmg_lv_3, gm.st_stage_point_crit_dmg_3)
            .Level(ref pd.st_stage_point_soul_atk_dmg_lv_2, gm.st_stage_point_soulatk_dmg_2)
            .Level(ref pd.st_stage_point_soul_atk_dmg_lv_3, gm.st_stage_point_soulatk_dmg_3);
        Since(0.91f).Key(ref pd.spBoostUseCount, points.SP_BOOST_USE_COUNT_SAVENAME);
    }

    private void Artifacts()
    {
        // Each call ties two fields, `open` and `lv`, to one artifact, so both pass the same gate
        // and a level does not arrive without its open state.
        Base.Artifact(ref pd.arti_slavepower_open, ref pd.arti_slavepower_lv, gm.arti_slavepower)
            .Artifact(ref pd.arti_swordsmanship_open, ref pd.arti_swordsmanship_lv, gm.arti_swordsmanship)
            .Artifact(ref pd.arti_atkmult_open, ref pd.arti_atkmult_lv, gm.arti_atkmult)
            .Artifact(ref pd.arti_understagepowerup_open, ref pd.arti_understagepowerup_lv, gm.arti_understagepowerup)
            .Artifact(ref pd.arti_debuff_open, ref pd.arti_debuff_lv, gm.arti_debuff);
        Since(0.19f).Artifact(ref pd.arti_atkmult_2_open, ref pd.arti_atkmult_2_lv, gm.arti_atkmult_2)
            .Artifact(ref pd.arti_soulmult_open, ref pd.arti_soulmult_lv, gm.arti_soulmult)
            .Artifact(ref pd.arti_bosstime_open, ref pd.arti_bosstime_lv, gm.arti_bosstime);
        Since(0.22f).Artifact(ref pd.arti_rpmult_open, ref pd.arti_rpmult_lv, gm.arti_rpmult)
            .Artifact(ref pd.arti_rpatk_open, ref pd.arti_rpatk_lv, gm.arti_rpatk);
        Since(0.29f).Artifact(ref pd.arti_stage_skip_open, ref pd.arti_stage_skip_lv, gm.arti_stage_skip)
            .Artifact(ref pd.arti_atkmult_3_open, ref pd.arti_atkmult_3_lv, gm.arti_atkmult_3);
        Since(0.65f).Artifact(ref pd.arti_stagejump_open, ref pd.arti_stagejump_lv, gm.arti_stage_jump)
            .Artifact(ref pd.arti_rpmult2_open, ref pd.arti_rpmult2_lv, gm.arti_rpmult_2);
    }

    private void Potions()
    {
        // No preference key is named here: a restore hands the count to `ea` through the callback.
        // `Apply` resets the on-state of two of these buffs separately, after the transfer.
        Base.Property(ref pd.potion_powerup, gm.buff_pwup.ea, saved => gm.buff_pwup.ea = saved)
            .Property(ref pd.potion_timeup, gm.buff_tm100.ea, saved => gm.buff_tm100.ea = saved)
            .Property(ref pd.potion_atk_speed, gm.buff_atkspeed.ea, saved => gm.buff_atkspeed.ea = saved);
    }
}
