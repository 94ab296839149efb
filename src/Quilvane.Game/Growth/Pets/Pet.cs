namespace Quilvane.Game.Growth.Pets;

/// <summary>One pet of the list. It gives its stat and its attack bonus from level 1 on, whether or not it is summoned.</summary>
public sealed class Pet(pet_element element, pet_grade grade) : KestamBehaviour
{
    public const int MaxLevel = 5;
    private const int RareCostStep = 50;

    public readonly pet_element pe = element;
    public readonly pet_grade pg = grade;
    public pet_stat_type pst;
    public int num;

    /// <summary>0 while it is not owned.</summary>
    public int lv;
    public float stat;

    /// <summary>The percent that it adds to the attack power.</summary>
    public float pet_atk;
    public int cost;
    public string pet_name = "";
    public string str_stat = "";
    public string str_tail = "";
    public string lv_savename = "";

    public bool IsOwned => lv >= 1;
    public bool IsMaxed => lv >= MaxLevel;

    public static string ArtPath(int number) => "Pet/pet_" + number;

    public static float AttackAt(int level) => 10 * MathF.Pow(4, level - 1);

    /// <summary>Outside the levels of the table, the stat as it is.</summary>
    public float StatAt(int level)
    {
        var row = gm.ep.data_pet[num];
        return level switch
        {
            1 => row.pet_grade_1,
            2 => row.pet_grade_2,
            3 => row.pet_grade_3,
            4 => row.pet_grade_4,
            5 => row.pet_grade_5,
            _ => stat,
        };
    }

    public void Select()
    {
        (gm.pm.select_pet, gm.pm.select_pet_num) = (this, num);
        gm.pm.Refresh_Ui();
    }

    /// <summary>Adds this pet to the totals, and prices its next level.</summary>
    public void Refresh()
    {
        if (IsOwned)
        {
            Parse_Data();
            Setting_Stat_Tail();
            pet_atk = AttackAt(lv);
            gm.pm.AddToTotals(this);
        }

        if (lv == MaxLevel)
            return;

        cost = pg switch
        {
            pet_grade.rare => lv * RareCostStep + RareCostStep,
            pet_grade.normal => gm.pm.data_normal_cost[lv],
            _ => cost,
        };
    }

    public void Parse_Data() => stat = StatAt(lv);

    public void Setting_Stat_Tail() => str_tail = pst switch
    {
        pet_stat_type.none => str_tail,
        pet_stat_type.boss_time or pet_stat_type.skill_timestop_runtime => gm.lm.sec,
        _ => "%",
    };
}
