using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Helpers.Roster;

/// <summary>One roster of helpers and the one of them that is summoned.</summary>
public sealed class HelperManager : KestamBehaviour
{
    private const int RosterSize = 7;
    private const int FirstPerkGrade = 5;
    private const int SecondPerkGrade = 10;

    /// <summary>Indexed by helper number; slot 0 stands for nobody.</summary>
    public readonly Helper[] helper;
    public readonly string current_helper_savename;
    public int current_helper_num;
    public string[] data_helper_name = [.. Enumerable.Repeat("", RosterSize + 1)];
    public Node eff_lvup = new();
    public Node effSpell = new();
    public Node eff_skill_base = new();

    public HelperManager(Helper_Type type)
    {
        current_helper_savename = $"current_helper_{type}";
        helper = new Helper[RosterSize + 1];
        for (int number = 0; number < helper.Length; number++)
        {
            var helperClass = number == 0 ? Helper_Class.none : (Helper_Class)((int)type * RosterSize + number);
            helper[number] = new Helper(helperClass, $"{type}_helper_piece_{number}") { skill = SkillOf(helperClass) };
        }
    }

    public Helper current_helper => helper[current_helper_num];

    public bool IsPassiveSkill_On(int helper_num) => helper[helper_num]._lv > 0;

    public bool IsPerk1_On(int helper_num) => current_helper_num == helper_num && current_helper.grade >= FirstPerkGrade;

    public bool IsPerk1_On(Helper_Class helperClass) => current_helper.helper_class == helperClass && IsPerk1_On(current_helper_num);

    public bool IsPerk2_On(int helper_num) => current_helper_num == helper_num && current_helper.grade >= SecondPerkGrade;

    public bool IsPerk2_On(Helper_Class helperClass) => current_helper.helper_class == helperClass && IsPerk2_On(current_helper_num);

    public void LoadEquipHelper() => current_helper_num = Prefs.LoadInt(current_helper_savename, 0);

    /// <summary>Puts the summoned helper on the field and starts its attack and its cool-down.</summary>
    public void Set_Current_Helper(bool reset_skill_cool)
    {
    }

    /// <summary>Recomputes the helper's damages from the player's.</summary>
    public void Count_Dmg(Helper target)
    {
    }

    /// <summary>Plays the summoned helper's stand motion.</summary>
    public void Stand()
    {
    }

    /// <summary>Plays the summoned helper's dash motion.</summary>
    public void Dash()
    {
    }

    /// <summary>Restarts the attack loop.</summary>
    public void Start_Atk()
    {
    }

    /// <summary>Stops the attack loop.</summary>
    public void Stop_Atk()
    {
    }

    protected override void OnCreate()
    {
        foreach (var member in helper.Skip(1))
            member.piece = Prefs.LoadInt(member.piece_savename, 0);
        LoadEquipHelper();
    }

    private static HelperSkill? SkillOf(Helper_Class helperClass) => helperClass switch
    {
        Helper_Class.none => null,
        Helper_Class.thief => new HelperSkill_Melee_3(),
        Helper_Class.crusader => new HelperSkill_Melee_6(),
        Helper_Class.necro => new HelperSkill_Melee_7(),
        Helper_Class.acrobat => new HelperSkill_Range_6(),
        Helper_Class.temporal => new HelperSkill_Range_7(),
        _ => new HelperSkill(),
    };
}
