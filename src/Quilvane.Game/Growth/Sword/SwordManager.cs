/*
 * Keeps the sword's level and what follows from it: grade, cost, attack percent and the texts of
 * the page. OnCreate reads the saved level and unlocks the level skins up to its grade.
 * Upgrade_Sword takes the souls, raises and saves the level, and then has the skins, this manager
 * and the abilities refresh in turn. Refresh derives its values from the level's table row, so it
 * must follow a change of level.
 */
using Quilvane.Game.Growth.SwordSkins;

namespace Quilvane.Game.Growth.Sword;

/// <summary>The sword's level, bought with souls. Every fifth level is a new grade, with a new look and one more ability.</summary>
public sealed partial class SwordManager : KestamBehaviour
{
    public const int LevelsPerGrade = 5;

    private const int SmithHelper = 4;

    public readonly string hero_sword_lv_savename = "hero_sword_lv";
    public readonly int hero_sword_lv_max = 1025;

    public int hero_sword_lv;
    public int hero_sword_grade;

    /// <summary>Units of 10 % of the attack.</summary>
    public int hero_sword_lv_atk_repeat;
    public BigInteger upgrade_cost;

    /// <summary>Off until the first refresh, which comes before the combat values can be counted.</summary>
    public bool active_counter;
    public string str_dmg = "";

    public Node obj_page;
    public Node obj_lock;
    public Label txt_cost;
    public Label txt_lv;
    public Label txt_dmg;
    public Image img_gauge;
    public Node eff_round;
    public Shake sword_shaker;

    /// <summary>
    /// Compares with the cost that the last Refresh stored, not with the table.
    /// </summary>
    public bool CanUpgrade => hero_sword_lv < hero_sword_lv_max && gm.soul >= upgrade_cost;

    /// <summary>Each level has a row, and every grade up to it a skin that the load unlocks.</summary>
    private Allowed Levels => Allowed.Within(1, Math.Min(hero_sword_lv_max, gm.ep.list_zip_data_sword.Count - 1));

    private zip_data_sword LevelRow => gm.ep.list_zip_data_sword[hero_sword_lv];

    public void Load()
    {
        // Level 1 gives grade 1, so skins 0 and 1 are unlocked. SwordSkinManager.Load reads these
        // keys on the first frame.
        CountGrade();
        for (int skin = 0; skin <= hero_sword_grade; skin++)
            Prefs.SetInt(SwordSkin.LevelKey(skin), 1);
    }

    public void Open()
    {
        obj_page.Show();
        Refresh();
    }

    public void Upgrade_Sword()
    {
        if (!CanUpgrade)
            return;

        gm.soul -= upgrade_cost;
        gm.Save_Soul();
        if (LevelRow.evol_percent < 0)
            return;

        sword_shaker.shake = 0.5f;
        eff_round.Restart();
        hero_sword_lv++;
        CountGrade();
        Prefs.SetInt(hero_sword_lv_savename, hero_sword_lv);
        // Saved before the skins load again, since that load reads this key to learn that the new
        // grade's skin is owned.
        Prefs.SetInt(SwordSkin.LevelKey(hero_sword_grade), 1);
        gm.skm.Load();
        Refresh();
        gm.sam.Refresh();
        gm.Play_SoundEff("lvup");
    }

    public void Refresh()
    {
        gm.dev_mgr.AddDebugText("SwordManager.Refresh");
        upgrade_cost = LevelRow.evol_cost.Value;
        CountGrade();

        int percent = LevelRow.evol_atk;
        var smith = gm.melee_helper_mgr.helper[SmithHelper];
        // Whole hundreds only, by integer division: a global_skill of 200 makes the factor 3.
        if (smith.grade >= 1)
            percent *= smith.global_skill / 100 + 1;
        // The remainder is dropped: 125 % counts as 12 units, though the label shows 125.
        hero_sword_lv_atk_repeat = percent / 10;

        txt_lv.Text = $"Lv {hero_sword_lv}";
        gm.nc.Changer(null, upgrade_cost, txt_cost);
        gm.Language_Changer(gm.ep.ld_global_info, Texts.GlobalInfo.Damage.Row, ref str_dmg);
        txt_dmg.Text = $"{str_dmg} +{percent:N0}%";
        // Progress within the grade: level 12 fills 0.4, and level 15 starts again at 0.
        img_gauge.FillAmount = hero_sword_lv % LevelsPerGrade * 0.2f;

        if (active_counter)
            gm.Count_Attack_Power();
        // While the rage perk is active the sword's look is left alone.
        if (!gm.perkSuperMgr.perk_rage.is_rage_active)
            Sword_Change();
        if (hero_sword_lv >= hero_sword_lv_max)
            obj_lock.Show();
    }

    protected override void OnCreate()
    {
        hero_sword_lv = Prefs.LoadInt(hero_sword_lv_savename, 1, Levels);
        Load();
    }

    /// <summary>
    /// Levels 1 to 4 are grade 1 and level 5 is grade 2, so the grade is one more than the number
    /// of abilities in force.
    /// </summary>
    private void CountGrade() => hero_sword_grade = hero_sword_lv / LevelsPerGrade + 1;
}
