/*
 * Fills the detail window for the helper at select_helper_num. Open_Info sets that number first,
 * because the four refresh methods read their helper through select_helper. Each refresh can also
 * run alone, as when a buff ends and BuffSkill calls Refresh_Info_Page. The info, upgrade and
 * level pages first count their figures into the Helper and then write the labels from its fields,
 * so the counting has to stay ahead of the text.
 */
namespace Quilvane.Game.Helpers.Roster;

// The window that shows one helper in full.
public sealed partial class HelperManager
{
    private static readonly Color LockedSkillTint = new(0.4f, 0.4f, 0.4f);

    /// <summary>The grade that opens the active skill, the passive and the two perks.</summary>
    private static readonly int[] SkillGrades = [1, 1, FirstPerkGrade, SecondPerkGrade];

    public Node win_info;
    public Image img_helper, img_piece;
    public Label txt_name, txt_class;
    public Button btn_next_helper, btn_prev_helper, btn_portrait;
    public Node eff_lvup;

    public Label txt_dmg, txt_crit_dmg, txt_crit_chance, txt_atk_speed;

    public Image[] star;
    public Image piece_gauge;
    public Label txt_piece, txt_upgrade_cost;
    public Label txt_current_crit_chance, txt_current_crit_mult, txt_current_atk_speed, txt_current_global_passive;
    public Label txt_current_skill_cooltime, txt_current_indie_atk, txt_current_max_lv;
    public Label txt_next_crit_chance, txt_next_crit_mult, txt_next_atk_speed, txt_next_global_passive;
    public Label txt_next_skill_cooltime, txt_next_indie_atk, txt_next_max_lv;
    public Button btn_upgrade;

    public Image stage_point_gauge;
    public Label txt_stage_point, txt_lvup_cost, txt_lv_atk;
    public Label txt_current_crit_inherit, txt_current_soul_inherit, txt_next_crit_inherit, txt_next_soul_inherit;
    public Button btn_lvup;

    /// <summary>
    /// btn_skill, skill_locker and SkillGrades run in parallel: 0 is the active skill, 1 the
    /// passive, 2 and 3 the perks. Reordering one means reordering the others.
    /// </summary>
    public Button[] btn_skill;
    public Node[] skill_locker;
    public Node obj_check_mark;
    public Label txt_skill_name, txt_skill_type, txt_skill_info;

    public string info_img_path => animation_path;

    public void Open_Info(int select_num)
    {
        // Has to come first: the loads and refreshes below would otherwise show the previously
        // selected helper.
        select_helper_num = select_num;
        EscapeKeyHandler.Open(win_info);
        img_piece.Load(select_helper.GetIconPath());
        img_helper.Load(info_img_path + select_num);
        txt_class.Text = data_class_name[select_num];
        // Only an unlocked helper, of grade 1 or more, offers its portrait.
        btn_portrait.Shown = select_helper.grade > 0;
        Refresh_Info_Page();
        Refresh_Upgrade_Page();
        Refresh_LvUp_Page();
        Refresh_Skill_Page();
    }

    public void Open_Info_Next()
    {
        // RosterSize is itself a valid number, so paging stops at helper 7 and does not wrap
        // round.
        if (select_helper_num < RosterSize)
            Open_Info(select_helper_num + 1);
    }

    public void Open_Info_Prev()
    {
        // Stops at 1, since slot 0 stands for nobody.
        if (select_helper_num > 1)
            Open_Info(select_helper_num - 1);
    }

    /// <summary>
    /// The path contains the enum member's name, such as portrait_knight for melee helper 2, so
    /// renaming a Helper_Class member changes which image is loaded.
    /// </summary>
    public void Open_Portrait() => gm.mm.Open_Portrait($"Dialog/portrait_{select_helper.helper_class}");

    public void Refresh_Info_Page()
    {
        // The selection is 0 until a helper is picked, and a refresh may arrive before that.
        if (select_helper_num == 0)
            return;

        var shown = select_helper;
        Count_Inherit(shown);
        Count_Dmg(shown);
        gm.nc.Changer(null, shown.helper_dmg, txt_dmg);
        gm.nc.Changer(null, shown.helper_crit_dmg, txt_crit_dmg);
        txt_crit_chance.Text = $"{shown.crit_chance:N1}%";
        txt_atk_speed.Text = $"{shown.atk_speed:N1}{gm.lm.sec}";
    }

    public void Refresh_Upgrade_Page()
    {
        var shown = select_helper;
        // Both counts precede the gauge and the cost label, which read their figures from the
        // helper's fields.
        Count_Stat(shown);
        Count_Upgrade_Cost(shown);
        Refresh_Star(star, shown.grade);
        Refresh_Piece_Gauge(txt_piece, piece_gauge, shown.piece, shown.upgrade_cost);
        txt_upgrade_cost.Text = $"{shown.upgrade_exp:N0}";

        // Each pair of labels shows one table at the present grade and at the next. The tables are
        // indexed by grade itself, so they need an entry for grade 0, the locked helper.
        Compare(txt_current_crit_chance, txt_next_crit_chance, grade => $"{shown.data_crit_chance[grade]}%");
        Compare(txt_current_crit_mult, txt_next_crit_mult, grade => $"{shown.data_crit_mult[grade]}%");
        Compare(txt_current_atk_speed, txt_next_atk_speed, grade => $"{shown.data_atk_speed[grade]}");
        Compare(txt_current_global_passive, txt_next_global_passive, grade => $"{shown.data_global_skill[grade]}%");
        Compare(txt_current_skill_cooltime, txt_next_skill_cooltime, grade => $"{shown.data_skill_cool[grade]}{gm.lm.sec}");
        Compare(txt_current_indie_atk, txt_next_indie_atk, grade => $"{data_helper_indie_atk[grade]:N0}%");
        // The level cap has no table; it is the grade times LevelsPerGrade, hence 0 for a locked
        // helper.
        Compare(txt_current_max_lv, txt_next_max_lv, grade => $"{grade * Helper.LevelsPerGrade:N0}");

        // At grade 3 this writes row 3 and row 4. At MaxGrade the next label is left blank and
        // valueAt is not called, which keeps the lookup inside the tables.
        void Compare(Label current, Label next, Func<int, string> valueAt) =>
            (current.Text, next.Text) = (valueAt(shown.grade), shown.grade < Helper.MaxGrade ? valueAt(shown.grade + 1) : "");
    }

    /// <summary>Also counts the price of the next level.</summary>
    public void Refresh_LvUp_Page()
    {
        if (select_helper_num == 0)
            return;

        var shown = select_helper;
        // Capped at max_lv so that the inherit lookups below stay in range. At the top level both
        // columns show the same value, where the upgrade page shows a blank.
        int level = shown.lv, next = Math.Min(level + 1, Helper.max_lv);
        // The price of going from this level to the next stands in the row of the present level.
        // It is stored on the helper before the gauge below reads it.
        shown.lvup_cost = LevelCell(level, "lvup_cost");
        shown.lvup_exp = LevelCell(level, "lvup_exp");
        shown.lv_atk = LevelCell(level, "inherit_damage");

        txt_name.Text = $"LV.{level} {shown.GetHelperName()}";
        Refresh_Sp_Gauge(txt_stage_point, stage_point_gauge, gm.stage_point_mgr.stage_point, shown.lvup_cost);
        txt_lvup_cost.Text = $"{shown.lvup_exp:N0}";
        (txt_current_crit_inherit.Text, txt_next_crit_inherit.Text) = ($"{shown.crit_inherit[level]:N0}%", $"{shown.crit_inherit[next]:N0}%");
        (txt_current_soul_inherit.Text, txt_next_soul_inherit.Text) = ($"{shown.soul_inherit[level]:N0}%", $"{shown.soul_inherit[next]:N0}%");
        txt_lv_atk.Text = $"{gm.lm.lv_dmg} {shown.lv_atk:N0}%";
    }

    public void Refresh_Skill_Page()
    {
        foreach (var (index, button) in btn_skill.Index())
        {
            // A grade 5 helper meets 1, 1 and 5 but not 10, so only the second perk stays locked.
            bool locked = select_helper.grade < SkillGrades[index];
            // Takes the first Image found under the button, so the icon has to come before any
            // other image there.
            var icon = button.All<Image>().First();
            icon.Load($"{skill_icon_path}{select_helper_num}_{index}");
            icon.Color = locked ? LockedSkillTint : Color.White;
            skill_locker[index].Shown = locked;
        }

        // Leaves the active skill selected, so the check mark and description match the helper
        // just opened instead of the one before.
        select_helper.skill?.Select_Skill_Active();
    }
}
