/*
 * Overwrites the save with one of two fixed players and reloads the scene so that the game starts
 * from it. Both commands call StoreProfile for the common part, then StoreLevels for their own
 * stats, and finish with LoadProfile. That order matters, since the later writes replace levels
 * that StoreProfile has just stored.
 */
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.DevPanel;

// Two ready-made players, written over the save.
public sealed partial class Cheat
{
    public void Cheat_1200_User()
    {
        StoreProfile(stage: 1400, swordLevel: 725, swordsmanship: 4000, criticalAndSoulAttack: 3000, badges: 1);
        StoreLevels((gm.st_atk_mult, 5000), (gm.st_atkmult, 5000), (gm.st_atk_3, 4000), (gm.st_atk_4, 2000));
        // Must follow StoreProfile, which stores every listed artifact at its max_lv; these two
        // then end at 1.
        StoreLevels((gm.arti_understagepowerup, 1), (gm.arti_soulmult, 1));
        gm.jm.jp = 200;
        gm.bhm.bp += 3000;
        LoadProfile();
    }

    public void Cheat_1700_User()
    {
        Unlock_All_Skins();
        // The sword's level is read from the manager, so this profile follows its maximum when
        // that changes.
        StoreProfile(stage: 1750, swordLevel: gm.swm.hero_sword_lv_max, swordsmanship: 1680, criticalAndSoulAttack: 4300, badges: 3);
        StoreLevels((gm.st_atk_mult, 7800), (gm.st_atkmult, 7700), (gm.st_atk_3, 7000), (gm.st_atk_4, 3800));
        StoreLevels((gm.st_drop_soul, 4850), (gm.st_drop_soul_2, 4200), (gm.st_drop_soul_3, 1650), (gm.arti_understagepowerup, 20));
        Prefs.SetInt(gm.skill_mgr.current_skill_savename, 1);
        Prefs.SetInt(gm.buff_skill_mgr.buff_skill_open_savename, 1);
        Prefs.SetInt(gm.buff_skill_mgr.current_skill_savename, 3);
        LoadProfile();
    }

    private static void StoreLevels(params (StatManager Stat, int Level)[] levels)
    {
        // Writes Prefs alone. The live levels stay as they were until the scene is loaded again.
        foreach (var (stat, level) in levels)
            Prefs.SetInt(stat.savename, level);
    }

    private void StoreProfile(int stage, int swordLevel, int swordsmanship, int criticalAndSoulAttack, int badges)
    {
        Cheat_Open_Artifact();
        // Replaces the level of 1 that Cheat_Open_Artifact has just stored, so that call has to
        // come first.
        foreach (var artifact in Artifacts)
            Prefs.SetInt(artifact.savename, artifact.max_lv);

        StoreLevels((gm.st_swordsmanship, swordsmanship), (gm.st_rp_mult, 50), (gm.st_crit_chance, 50));
        StoreLevels((gm.st_crit_mult, criticalAndSoulAttack), (gm.st_soulatk_mult, criticalAndSoulAttack));
        Prefs.SetInt(gm.swm.hero_sword_lv_savename, swordLevel);
        Prefs.SetInt(gm.sm.currentStage_savename, stage);
        // The highest stage is written along with the current one, so the record cannot lie below
        // the stage where the profile starts.
        Prefs.SetInt(gm.sm.highestStage_savename, stage);

        Prefs.SetInt("slot_count", gm.rm.max_slot);
        // Slots 0 to 5 get crit_chance and the rest crit_mult: ten slots would hold six and four.
        for (int slot = 0; slot < gm.rm.max_slot; slot++)
            Prefs.SetInt(JewelTypeKey + slot, (int)(slot < 6 ? relic_type.crit_chance : relic_type.crit_mult));
        // Badges are numbered from 0, so a count of 3 writes keys 0, 1 and 2.
        for (int badge = 0; badge < badges; badge++)
            Prefs.SetInt(gm.bhm.store.badge_lv_savename + badge, 1);
    }

    /// <summary>A change of mode would not do: it reads only a few of the keys again.</summary>
    private void LoadProfile()
    {
        gm.Reload_Scene();
        gm.FreezeScene();
    }
}
