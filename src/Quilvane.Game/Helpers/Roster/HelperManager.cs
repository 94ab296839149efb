/*
 * Builds one roster, melee or range, and answers who is summoned, who is selected and which
 * bonuses are on. The constructor derives the save keys and asset paths from the type, then links
 * each Helper with its skill. Load runs on creation, and the first frame puts the summoned helper
 * on the field. Both current_helper_num and select_helper_num are plain indexes into helper, so
 * they must stay within 0 to RosterSize.
 */
using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Helpers.Roster;

/// <summary>One roster of helpers and the one of them that is summoned.</summary>
public sealed partial class HelperManager : KestamBehaviour
{
    /// <summary>
    /// Helper_Class is numbered in blocks of this size and the constructor lists this many skills
    /// for each type, so all three have to change together.
    /// </summary>
    public const int RosterSize = 7;
    public const int FirstPerkGrade = 5;
    public const int SecondPerkGrade = 10;

    public readonly Helper_Type helper_type;

    /// <summary>Indexed by helper number; slot 0 stands for nobody.</summary>
    public readonly Helper[] helper = new Helper[RosterSize + 1];

    public readonly string current_helper_savename;
    public readonly string helper_piece_savename_origin;
    public readonly string helper_grade_savename_origin;
    public readonly string helper_lv_savename_origin;
    public readonly string csv_data_inherit_path;
    public readonly string csv_data_stat_path;
    public readonly string skill_icon_path;
    public readonly string piece_icon_path;
    public readonly string animation_path;

    /// <summary>
    /// 0 means that nobody is summoned; current_helper then returns the empty helper of slot 0, not
    /// null.
    /// </summary>
    public int current_helper_num;

    /// <summary>The helper that the window shows, or whose card was pressed last.</summary>
    public int select_helper_num;

    public HelperManager(Helper_Type type)
    {
        bool melee = type == Helper_Type.melee;
        helper_type = type;
        current_helper_savename = $"current_helper_{type}";
        // The keys contain the enum member's name, so renaming melee or range would leave existing
        // saves unread.
        helper_piece_savename_origin = $"{type}_helper_piece_";
        helper_grade_savename_origin = $"{type}_helper_grade_";
        helper_lv_savename_origin = $"{type}_helper_lv_";
        csv_data_inherit_path = $"{type}_";
        csv_data_stat_path = melee ? "m" : "r";
        skill_icon_path = melee ? "Icon/_helper_skill/meele_" : "Icon/_helper_skill/range_";
        piece_icon_path = $"Icon/{type}_helper";
        animation_path = $"helper/{type}_";

        HelperSkill[] skills = melee
            ? [new HelperSkill_Melee_1(), new HelperSkill_Melee_2(), new HelperSkill_Melee_3(), new HelperSkill_Melee_4(),
                new HelperSkill_Melee_5(), new HelperSkill_Melee_6(), new HelperSkill_Melee_7()]
            : [new HelperSkill_Range_1(), new HelperSkill_Range_2(), new HelperSkill_Range_3(), new HelperSkill_Range_4(),
                new HelperSkill_Range_5(), new HelperSkill_Range_6(), new HelperSkill_Range_7()];
        // All three share one empty helper, so the first Set_Current_Helper finds an outgoing
        // helper with number 0 and no skill, and needs no special case.
        void_helper = helperOnField = helper[0] = new Helper(this, 0, Helper_Class.none);
        for (int number = 1; number <= RosterSize; number++)
        {
            // The skill list starts at 0 while helper numbers start at 1.
            var skill = skills[number - 1];
            // The class follows from type and number: range is 1, so range helper 3 gets 1 * 7 + 3
            // = 10, the hunter. Helper and skill point at each other, which lets a skill reach its
            // roster.
            skill.helper = helper[number] = new Helper(this, number, (Helper_Class)((int)type * RosterSize + number)) { skill = skill };
        }
    }

    public Helper current_helper => helper[current_helper_num];

    public Helper select_helper => helper[select_helper_num];

    /// <summary>The helpers without slot 0.</summary>
    public IEnumerable<Helper> Members => helper.Skip(1);

    /// <summary>The player's choice, for saves: <see cref="current_helper_num"/> is 0 during a duel.</summary>
    public int StoredHelperNum => Prefs.GetInt(current_helper_savename, 0, Allowed.RowOf(helper));

    /// <summary>
    /// The passive needs only a level above 0; unlike the perks, it works without being summoned.
    /// </summary>
    public bool IsPassiveSkill_On(int helper_num) => helper[helper_num].lv > 0;

    /// <summary>
    /// A perk counts only while its helper is on the field, so callers must recount after a switch,
    /// which Set_Current_Helper does through RefreshPerks.
    /// </summary>
    public bool IsPerk1_On(int helper_num) => current_helper_num == helper_num && current_helper.grade >= FirstPerkGrade;

    /// <summary>
    /// The class is compared first because a number exists in both rosters; asking the range roster
    /// about the knight gives false.
    /// </summary>
    public bool IsPerk1_On(Helper_Class helperClass) => current_helper.helper_class == helperClass && IsPerk1_On(current_helper_num);

    public bool IsPerk2_On(int helper_num) => current_helper_num == helper_num && current_helper.grade >= SecondPerkGrade;

    public bool IsPerk2_On(Helper_Class helperClass) => current_helper.helper_class == helperClass && IsPerk2_On(current_helper_num);

    protected override void OnCreate() => Load();

    /// <summary>
    /// Starts on a full cool time. Without the reset, a buff whose cooltime is still 0 would be
    /// taken for one in progress.
    /// </summary>
    protected override void OnFirstFrame() => Set_Current_Helper(reset_skill_cool: true);
}
