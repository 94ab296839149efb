/*
 * Holds the state of one helper: its saved pieces, grade and level, the numbers derived from them,
 * its tables and the parts of its card. HelperManager fills the tables and does most of the
 * counting, while the setters here clamp, save and ask for the recounts that depend on them.
 * Pieces buy grades, a grade raises the level cap, and level and grade together decide what the
 * helper inherits from the player's damage and what attack it lends back.
 */
using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Helpers.Roster;

/// <summary>One mercenary, with its card in the roster.</summary>
public sealed class Helper(HelperManager roster, int number, Helper_Class helperClass)
{
    public const int max_lv = 100;
    public const int MaxGrade = 10;
    /// <summary>
    /// Grade 3 allows levels up to 30, and MaxGrade * 10 comes to max_lv, so the two limits must
    /// change together.
    /// </summary>
    public const int LevelsPerGrade = 10;
    public const int MaxPieces = 99_999;

    /// <summary>"m3" or "r7": the name under which expeditions store it.</summary>
    public readonly string id = roster.csv_data_stat_path + number;

    public readonly HelperManager helper_mgr = roster;
    public readonly Helper_Class helper_class = helperClass;
    public readonly int num = number;
    /// <summary>
    /// The save keys are a roster prefix plus the number, so renumbering a helper would cut it off
    /// from its saved progress.
    /// </summary>
    public readonly string piece_savename = roster.helper_piece_savename_origin + number;
    public readonly string grade_savename = roster.helper_grade_savename_origin + number;
    public readonly string lv_savename = roster.helper_lv_savename_origin + number;

    /// <summary>Slot 0 has none.</summary>
    public HelperSkill? skill;

    /// <summary>
    /// The raw values behind piece, grade and lv. A write here neither saves nor recounts, which
    /// only loading wants; other code should go through the properties.
    /// </summary>
    public int _piece;
    public int _grade;
    public int _lv;

    // These are in seconds.
    public float atk_speed;
    public float skill_cool;

    // These are in percent.
    public ulong crit_dmg_percent;
    public ulong soul_dmg_percent;
    public int grade_atk;
    public int lv_atk;
    public float crit_chance;
    public long crit_mult_percent;
    public int global_skill;

    /// <summary>
    /// Count_Dmg sets helper_dmg_origin and helper_dmg to the same value and then lets the skill
    /// add its share.
    /// </summary>
    public BigInteger helper_dmg_origin, helper_dmg, helper_crit_dmg;

    /// <summary>In stage points.</summary>
    public int lvup_cost;
    public int lvup_exp;

    /// <summary>In pieces; at grade 0 it is the price of the unlock.</summary>
    public int upgrade_cost;
    public int upgrade_exp;

    // By level.
    public int[] crit_inherit = new int[max_lv + 1];
    public int[] soul_inherit = new int[max_lv + 1];

    // By grade.
    public float[] data_atk_speed = new float[MaxGrade + 1];
    /// <summary>
    /// One entry more than MaxGrade, since the grade itself is the index and entry 0 serves a
    /// locked helper.
    /// </summary>
    public int[] data_crit_chance = new int[MaxGrade + 1];
    public int[] data_crit_mult = new int[MaxGrade + 1];
    public int[] data_global_skill = new int[MaxGrade + 1];
    public float[] data_skill_cool = new float[MaxGrade + 1];

    /// <summary>Slot 0 has no card, and so no label.</summary>
    public Label? txt_equip;
    public Label txt_piece = new();
    public Image piece_gauge = new();
    public Image[] star = [];
    public Sprite? img_piece;

    /// <summary>One effect for each attack motion.</summary>
    public Animator[] swing = [];
    public AudioClip?[] sound_atk = [];

    /// <summary>Each motion has the sound of its own number, instead of any.</summary>
    public bool fixedAttackSound;

    public GameManager gm => helper_mgr.gm;

    /// <summary>
    /// A grant beyond the limit is cut off: 99,990 + 50 is stored as 99,999.
    /// </summary>
    public int piece
    {
        get => _piece;
        set
        {
            Prefs.SetInt(piece_savename, _piece = Math.Clamp(value, 0, MaxPieces));
            Refresh_Card();
        }
    }

    /// <summary>0 while it is locked.</summary>
    public int grade
    {
        get => _grade;
        set
        {
            // Saves and redraws, but does not recount the stats or the next price. Code that
            // raises the grade has to do that and then refresh the card again, because the gauge
            // drawn here still uses the old upgrade_cost.
            Prefs.SetInt(grade_savename, _grade = Math.Clamp(value, 0, MaxGrade));
            Refresh_Card();
            skill?.RefreshPerks();
        }
    }

    public int lv
    {
        get => _lv;
        set
        {
            Prefs.SetInt(lv_savename, _lv = Math.Clamp(value, 0, max_lv));
            // The inherited percentages come first, as Count_Dmg multiplies by them.
            helper_mgr.Count_Inherit(this);
            helper_mgr.Count_Dmg(this);
        }
    }

    public bool IsSummoned => helper_mgr.current_helper_num == num;

    public bool CanUnlock => grade == 0 && piece >= upgrade_cost;

    /// <summary>
    /// Unlike the unlock, which takes pieces alone, an upgrade needs exp as well.
    /// </summary>
    public bool CanUpgrade => grade is > 0 and < MaxGrade && piece >= upgrade_cost && gm.exp >= upgrade_exp;

    public bool CanPayForLevel => gm.stage_point_mgr.stage_point >= lvup_cost && gm.exp >= lvup_exp;

    /// <summary>
    /// At grade 2 this turns true at level 20. A locked helper has a cap of 0 and is at it from the
    /// start.
    /// </summary>
    public bool IsAtLevelCap => lv >= grade * LevelsPerGrade;

    public void Refresh_Card()
    {
        HelperManager.Refresh_Star(star, grade);
        HelperManager.Refresh_Piece_Gauge(txt_piece, piece_gauge, piece, upgrade_cost);
    }

    public void CountGradeAtkAmount()
    {
        grade_atk = helper_mgr.data_helper_indie_atk[grade];
        helper_mgr.Count_Lv_Atk();
    }

    public void CountLvAtkAmount()
    {
        // Count_Inherit has already read the same cell when the level was set; what this adds is
        // the call that passes the new attack on to the player.
        lv_atk = helper_mgr.LevelCell(lv, "inherit_damage");
        helper_mgr.Count_Lv_Atk();
    }

    public string GetHelperName() => helper_mgr.data_helper_name[num];

    public string GetIconPath() => helper_mgr.piece_icon_path + num;

    public Helper_Type GetHelperType() => helper_mgr.helper_type;
}
