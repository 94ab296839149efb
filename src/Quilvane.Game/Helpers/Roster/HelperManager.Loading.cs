/*
 * Fills the roster at start: Load reads the balance sheet and the texts, then gives each member
 * its card parts, its columns and its saved progress. A row of the sheet stands for a level in
 * some columns and for a grade in others, so LevelCell and ByLevel index it by level and ByGrade
 * by grade. Arrays by helper number keep slot 0 empty, which lets a helper's number serve as the
 * index.
 */
using System.Globalization;

namespace Quilvane.Game.Helpers.Roster;

// Fills the roster from the sheet, the language tables and the save.
public sealed partial class HelperManager
{
    public readonly string str_active_skill = Texts.Helper.ActiveSkill;
    public readonly string str_active_skill_info = Texts.Helper.ActiveSkillInfo;
    public readonly string str_passive = Texts.Helper.Passive;
    public readonly string str_passive_info = Texts.Helper.PassiveInfo;
    public readonly string str_perk_1 = Texts.Helper.FirstPerk;
    public readonly string str_perk_2 = Texts.Helper.SecondPerk;
    public readonly string str_perk_info = Texts.Helper.PerkInfo;

    public List<Dictionary<string, object>> csv_data = [];

    // By grade.
    public int[] upgrade_exp = [];
    public int[] data_helper_indie_atk = [];

    // By helper number.
    public string[] data_helper_name = [];
    public string[] data_class_name = [];
    public string[] data_active_skill_name = [];
    public string[] data_global_skill_name = [];
    public string[] data_perk_1_name = [];
    public string[] data_perk_2_name = [];

    /// <summary>
    /// The cast unboxes, so the cell must hold an int; a float or a string there throws.
    /// </summary>
    public int LevelCell(int level, string column) => (int)csv_data[level][column];

    private void Load()
    {
        // The sheet comes first because every table is cut from it. For each member the card parts
        // precede the progress, which redraws the card, and the columns precede it too, since the
        // stats are looked up in them.
        csv_data = Assets.Csv("helper_data")!;
        upgrade_exp = ByGrade<int>("upgrade_exp");
        data_helper_indie_atk = ByGrade<int>("upgrade_power");
        LoadTexts();
        foreach (var member in Members)
        {
            FindCardParts(member);
            LoadColumns(member);
            LoadProgress(member);
        }

        // Waits for the loop to end, because it needs the saved grade of every helper.
        Count_Indie_Atk();
        LoadEquipHelper();
    }

    private void LoadTexts()
    {
        var ep = gm.ep;
        data_helper_name = Words(ep.ld_helper_melee_name, ep.ld_helper_range_name);
        data_class_name = Words(ep.ld_helper_melee_class, ep.ld_helper_range_class);
        data_active_skill_name = Words(ep.ld_helper_melee_skill_name, ep.ld_helper_range_skill_name);
        data_global_skill_name = Words(ep.ld_helper_melee_passive_name, ep.ld_helper_range_passive_name);
        data_perk_1_name = Words(ep.ld_helper_melee_perk_1_name, ep.ld_helper_range_perk_1_name);
        data_perk_2_name = Words(ep.ld_helper_melee_perk_2_name, ep.ld_helper_range_perk_2_name);

        string[] active = Words(ep.ld_helper_melee_skill_info, ep.ld_helper_range_skill_info);
        string[] passive = Words(ep.ld_helper_melee_passive_info, ep.ld_helper_range_passive_info);
        string[] firstPerk = Words(ep.ld_helper_melee_perk_1_info, ep.ld_helper_range_perk_1_info);
        string[] secondPerk = Words(ep.ld_helper_melee_perk_2_info, ep.ld_helper_range_perk_2_info);
        // Each slot from 1 to RosterSize must already have its skill, for the texts are written
        // into it.
        for (int number = 1; number <= RosterSize; number++)
        {
            var skill = helper[number].skill!;
            (skill.active_skill_info, skill.global_skill_info) = (active[number], passive[number]);
            (skill.perk_1_info, skill.perk_2_info) = (firstPerk[number], secondPerk[number]);
        }
    }

    /// <summary>
    /// The empty first entry moves helper 1 to index 1, which holds as long as Members runs in
    /// number order.
    /// </summary>
    private string[] Words(List<Language_Data> melee, List<Language_Data> range) =>
        ["", .. Members.Select(member => gm.LanguageChanger_v2(helper_type == Helper_Type.melee ? melee : range, member.num))];

    private void LoadColumns(Helper member)
    {
        member.crit_inherit = ByLevel($"crit_inherit_{csv_data_inherit_path}{member.num}");
        member.soul_inherit = ByLevel($"soul_inherit_{csv_data_inherit_path}{member.num}");
        // The id is part of the column name, so helper "m3" reads atk_spd_m3.
        member.data_atk_speed = ByGrade<float>("atk_spd_" + member.id);
        member.data_crit_chance = ByGrade<int>("crit_chance_" + member.id);
        member.data_crit_mult = ByGrade<int>("crit_mult_" + member.id);
        member.data_global_skill = ByGrade<int>("global_skill_" + member.id);
        member.data_skill_cool = ByGrade<float>("skill_cool_" + member.id);
    }

    // Around the setters, whose recounts would reach managers that have not loaded yet.
    private void LoadProgress(Helper member)
    {
        // A missing value counts as 0, and each limit matches the clamp in the property that is
        // bypassed here.
        member._piece = Prefs.LoadInt(member.piece_savename, 0, Allowed.UpTo(Helper.MaxPieces));
        member._grade = Prefs.LoadInt(member.grade_savename, 0, Allowed.UpTo(Helper.MaxGrade));
        member._lv = Prefs.LoadInt(member.lv_savename, 0, Allowed.UpTo(Helper.max_lv));
        // These read the three fields just loaded. The card is drawn last because its gauge needs
        // the upgrade_cost that Count_Upgrade_Cost sets.
        Count_Inherit(member);
        Count_Stat(member);
        Count_Upgrade_Cost(member);
        member.Refresh_Card();
    }

    /// <summary>
    /// Takes 101 rows, levels 0 to 100, so a sheet with fewer rows fails here at loading and not
    /// later in play.
    /// </summary>
    private int[] ByLevel(string column) => [.. Enumerable.Range(0, Helper.max_lv + 1).Select(level => LevelCell(level, column))];

    /// <summary>
    /// Reads rows 0 to 10. The cell goes through text because a float column may hold whole numbers
    /// boxed as int, which a direct cast to float would reject. The invariant culture on both sides
    /// keeps the decimal point the same on every device.
    /// </summary>
    private T[] ByGrade<T>(string column) where T : IParsable<T> =>
    [
        .. Enumerable.Range(0, Helper.MaxGrade + 1)
            .Select(grade => T.Parse(Convert.ToString(csv_data[grade][column], CultureInfo.InvariantCulture)!, CultureInfo.InvariantCulture)),
    ];
}
