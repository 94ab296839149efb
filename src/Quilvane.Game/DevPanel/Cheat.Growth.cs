/*
 * Resets or advances what the player grows over time: jewels, dishes, helpers, skins, quests, the
 * rift and the job. Jewel commands write Prefs keys by slot and then call Load_Relic; others
 * change the live objects and refresh them. Rosters is the shared way to reach melee and range
 * helpers alike, and the key prefixes are also used when a ready-made profile is stored.
 */
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Growth.SwordSkins;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.DevPanel;

// Jewels, food, helpers, skins, quests, the rift and jobs.
public sealed partial class Cheat
{
    /// <summary>
    /// A slot's number is appended to both prefixes, so slot 3 uses relic_grade_3 and relic_type_3.
    /// </summary>
    private const string JewelGradeKey = "relic_grade_";
    private const string JewelTypeKey = "relic_type_";

    public BigInteger totalHelperDmg;

    /// <summary>The <see cref="relic_type"/> that <see cref="Make_Magic_Stone"/> makes.</summary>
    public int ms_num { get; set; } = (int)relic_type.atk_mult;

    private HelperManager[] Rosters => [gm.melee_helper_mgr, gm.range_helper_mgr];

    public void Ultimate_99()
    {
        // As with swordsmanship, the table has no row past the highest level.
        var jewel = gm.rm.now_relic;
        // With a max_lv of 99, a jewel at 95 ends at 99, not 105. The one expression sets the live
        // level and stores it.
        Prefs.SetInt(gm.rm.lv_savename + gm.rm.current_relic, jewel.lv = Sum(jewel.lv, 10, jewel.max_lv));
        gm.rm.Load_Relic();
    }

    public void Make_Magic_Stone()
    {
        // With no empty cell left, nothing is stored and no existing jewel is overwritten.
        if (Array.Find(gm.rm.relic, cell => cell.rs == relic_state.empty) is not { } slot)
            return;

        Prefs.SetInt(JewelGradeKey + slot.num, Jewel.EpicGrade);
        Prefs.SetInt(JewelTypeKey + slot.num, ms_num);
        gm.rm.Load_Relic();
    }

    public void Clear_Magic_stone()
    {
        // Just the grade is zeroed; the stored type stays until Make_Magic_Stone or a profile
        // writes over it.
        foreach (var slot in gm.rm.relic)
            Prefs.SetInt(JewelGradeKey + slot.num, 0);
        gm.rm.Load_Relic();
    }

    public void Reset_Food()
    {
        foreach (var dish in gm.food_mgr.food)
            dish.buff_time = 0;
        // The draws are thrown away; their one effect is to move the random sequence on by a
        // thousand values.
        for (int draw = 0; draw < 1000; draw++)
            _ = Rng.Value;
    }

    public void Format_Food_Lv()
    {
        foreach (var dish in gm.food_mgr.food)
        {
            Prefs.SetInt(dish.lv_savename, dish.lv = 1);
            dish.Refresh();
        }
    }

    public void Reset_Helper()
    {
        foreach (var roster in Rosters)
        {
            foreach (var helper in roster.Members)
                (helper.grade, helper.lv) = (0, 0);
            Prefs.SetInt(roster.current_helper_savename, roster.current_helper_num = 0);
        }

        // A second loop, so that both rosters are fully zeroed before either sets its current
        // helper again.
        foreach (var roster in Rosters)
            roster.Set_Current_Helper(reset_skill_cool: true);
        gm.GoToMain();
    }

    public void Helper_Skill_Cool()
    {
        foreach (var roster in Rosters)
            roster.current_helper.skill?.cooltime = 2;
    }

    public void CountHelperDmg()
    {
        // Starts the tally again from zero and readies the range helper's skill, so that a
        // measurement begins with a cast available.
        totalHelperDmg = 0;
        gm.range_helper_mgr.current_helper.skill?.cooltime = 0;
        Start(Wait.RealSeconds(20).Then(gm.Empty_Action));
    }

    public void Unlock_All_Skins()
    {
        foreach (var wardrobe in new[] { gm.skin_helmet, gm.skin_costume, gm.skin_back })
        {
            foreach (var skin in wardrobe.skin)
                Prefs.SetInt(skin.have_savename, 0);
            wardrobe.Setting();
            wardrobe.Refresh();
        }

        foreach (var skin in gm.skm.rift_skin)
        {
            // The same 0 goes to the saved key and, through SetHave, to the live skin, so the two
            // agree.
            Prefs.SetInt(SwordSkin.RiftKey(skin.num), 0);
            skin.SetHave(0);
        }

        gm.skm.Refresh();
    }

    public void Clear_Quest()
    {
        foreach (var quest in gm.qc.quest)
            quest.goal = quest.goal_origin;
    }

    public void Rift_Dungeon() => Prefs.SetInt(gm.rift_mgr.highest_rift_stage_savename, gm.rift_mgr.highest_rift_stage = 1000);

    public void Max_Rift_Stage_Add()
    {
        var rift = gm.rift_mgr;
        // Counts from the stored record, not from the live maximum, and stores the result, so
        // repeated presses climb by 100: 1000, 1100, 1200.
        rift.rift_stage_max = Sum(Prefs.GetInt(rift.highest_rift_stage_savename), 100, MostCounted);
        Prefs.SetInt(rift.highest_rift_stage_savename, rift.rift_stage_max);
    }

    public void Cheat_JobPoint() => gm.jm.LvUp();
}
