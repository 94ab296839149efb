using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Helpers.Roster;

/// <summary>One mercenary.</summary>
public sealed class Helper(Helper_Class helperClass, string pieceKey)
{
    public readonly Helper_Class helper_class = helperClass;
    public readonly string piece_savename = pieceKey;
    public int _grade;
    public int _lv;

    // These are in percent.
    public int global_skill;
    public int[] data_global_skill = new int[11];
    public int lv_atk;
    public int grade_atk;

    public Animator[] swing = [];
    public HelperSkill? skill;

    public int grade => _grade;

    public int piece
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 99_999);
            Prefs.SetInt(piece_savename, field);
        }
    }
}
