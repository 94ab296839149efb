namespace Quilvane.Game.Growth.Relics;

/// <summary>A jewel as it is saved. The default is no jewel.</summary>
public readonly record struct Jewel(int Grade, int Type, int Level = 0)
{
    public const int TypeCount = 6;
    public const int EpicGrade = (int)relic_grade.epic;
    public const int UltimateGrade = (int)relic_grade.ultimate;
    private const int LastPlainLevel = 200;

    /// <summary>None, or one of the grades, each of which has its row in the grades' tables.</summary>
    public static Allowed Grades => Allowed.RowOf(Enum.GetValues<relic_grade>().Length);

    /// <summary>None, or one of the types.</summary>
    public static Allowed Types => Allowed.OneOf(0, TypeCount);

    public bool IsUltimate => Grade == UltimateGrade;

    /// <summary>Of so high a level that it has a picture and a shine of its own.</summary>
    public bool IsRadiant => Level > LastPlainLevel;

    public string PicturePath =>
        Grade < 1 || Type < 1 ? "Relic/stone_empty"
        : IsRadiant ? $"Relic/ulti_stone_{Type}"
        : $"Relic/stone_{Grade}_{Type}";
}
