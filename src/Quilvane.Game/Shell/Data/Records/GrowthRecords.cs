using Quilvane.Game.Growth.Pets;
using Quilvane.Game.Growth.Skins;

namespace Quilvane.Game.Shell.Data.Records;

/// <summary>Row n comes into force when the ability level passes n.</summary>
public sealed class Sword_Ability
{
    /// <summary>The seven columns in order; the loader fills it.</summary>
    public int[] ability = [];
    public int atk_boost;
    public int atk_bonus;
    public int crit_mult;
    public int tap_soul;
    public int sword_drop_soul;
    public int soul_atk_boost;
    public int dash_atk_boost;
}

/// <summary>Row n is sword skin n.</summary>
public sealed class Sword_Skin
{
    public string skin_name = "";
    public string rift_skin_name = "";
    public int rift_skin_cost;
    public int rift_skin_stat;
    public int rift_skin_size;
    public int rift_skin_kind;
    public int evol_skin_size;
    public int evol_skin_kind;
}

/// <summary>Row n is skin n of each of the four kinds.</summary>
public sealed class Skin_Data
{
    public string helmet_name = "";
    public Cost_Type helmet_cost_type;
    public string helmet_cost = "";
    public int helmet_stat;
    public string costume_name = "";
    public Cost_Type costume_cost_type;
    public string costume_cost = "";
    public int costume_stat;
    public string back_name = "";
    public Cost_Type back_cost_type;
    public string back_cost = "";
    public int back_stat;
    public string effect_name = "";
    public Cost_Type effect_cost_type;
    public string effect_cost = "";
    public int effect_stat;
}

/// <summary>Row n is jewel level n.</summary>
public sealed class Ultimate_Jewel_Data
{
    public string jewel_power = "";
    public string jewel_hard = "";
    public float jewel_sharp;
    public string jewel_soul = "";
    public string jewel_hunger = "";
    public string jewel_crit = "";
}

/// <summary>Row n is pet n, with its value at each of its five levels.</summary>
public sealed class Data_Pet
{
    public float pet_grade_1;
    public float pet_grade_2;
    public float pet_grade_3;
    public float pet_grade_4;
    public float pet_grade_5;
    public pet_stat_type pet_stat_type;
}
