using Quilvane.Game.Shell.Values.Calculators;

namespace Quilvane.Game.Shell.Values;

/// <summary>
/// The one place where a stat's base value and its factors become the final value. Factors apply in the order in which their
/// origins were last refreshed. The validater outlives every scene.
/// </summary>
public sealed partial class StatValidater
{
    public readonly List<StatFactor> CurrentFactorList = [];

    private readonly Dictionary<StatType, object> CalculatorSet = [];
    private readonly Dictionary<StatType, bool> IsStatFactorSync = [];

    public StatValidater()
    {
        foreach (var stat in Enum.GetValues<StatType>())
        {
            IsStatFactorSync[stat] = false;
            CalculatorSet[stat] = GetNumTypeOfStat(stat) switch
            {
                NumberDataType.Int => new IntCalculator(),
                NumberDataType.Ulong => new UlongCalculator(),
                NumberDataType.Float => new FloatCalculator(),
                _ => new BigIntegerCalculator(),
            };
        }
    }

    public static StatValidater Instance => Live.GetOrCreate<StatValidater>();

    public static NumberDataType GetNumTypeOfStat(StatType statType) => statType switch
    {
        StatType.Field_Drop_Soul_X10_Mult or StatType.Field_Dash_Atk or StatType.Field_Ogre_Potion_Eff
            or StatType.Field_AtkSkill_Double => NumberDataType.Int,

        StatType.Field_Atk or StatType.Pvp_Atk or StatType.Field_Crit_Dmg or StatType.Field_SoulAtk_Dmg
            or StatType.Field_SwordmanShip_Cost or StatType.Field_Swordsmanship_Dmg or StatType.Field_Soul_Gain
            or StatType.Field_Rp_Mult or StatType.Field_Bigsword_Dmg or StatType.Field_Soulstrike_Dmg
            or StatType.Field_Slashcut_Dmg or StatType.Field_Sonic_Dmg or StatType.Field_Mob_Hp_Decrease
            or StatType.Field_RiftBlade_Dmg => NumberDataType.BigInteger,

        StatType.Field_Crit_Chance or StatType.Field_SoulAtk_Gauge_Charge or StatType.Field_Rebirth_Swordsmanship_Lv
            or StatType.Field_Drop_Soul_X10_Chance or StatType.Field_Dash_Crit_Chance or StatType.Field_Mob_Skip_V2
            or StatType.Field_Stage_Jump_Chance or StatType.Field_AtkSpd_Potion_Time or StatType.Field_Speed_Potion_Time
            or StatType.Field_Ogre_Potion_Time or StatType.Field_Food_Dash_Time or StatType.Field_Bigsword_Cool
            or StatType.Field_Soulstrike_Cool or StatType.Field_Slashcut_Cool or StatType.Field_Sonic_Cool
            or StatType.Field_Timestop_Cool or StatType.Field_Timestop_Runtime or StatType.Field_Buff_Rush_Cool
            or StatType.Field_Buff_Rush_Time or StatType.Field_RiftBlade_Cool => NumberDataType.Float,

        _ => throw new NotSupportedException("NotSupportException"),
    };

    /// <summary>The final value of a stat. The input must be of the stat's own kind: see <see cref="GetNumTypeOfStat"/>.</summary>
    public BigInteger GetValidatedResult(StatType targetStatType, BigInteger inputValue) => ResultOf(targetStatType, inputValue);

    public int GetValidatedResult(StatType targetStatType, int inputValue) => ResultOf(targetStatType, inputValue);

    public ulong GetValidatedResult(StatType targetStatType, ulong inputValue) => ResultOf(targetStatType, inputValue);

    public float GetValidatedResult(StatType targetStatType, float inputValue) => ResultOf(targetStatType, inputValue);

    /// <summary>What the stat's factors add to the input.</summary>
    public BigInteger GetValidatedIncrement(StatType targetStatType, BigInteger inputValue) =>
        LoadCalculator(targetStatType, inputValue).Increment;

    public List<StatFactor> GetFactors(OriginSystemType origin) =>
        CurrentFactorList.FindAll(factor => factor.SystemTypeOriginated == origin);

    public List<StatFactor> GetFactors(StatType stat) => CurrentFactorList.FindAll(factor => factor.TargetStatType == stat);

    private T ResultOf<T>(StatType stat, T input) where T : INumber<T> => LoadCalculator(stat, input).Result;

    private IStatCalculator<T> LoadCalculator<T>(StatType stat, T input) where T : INumber<T>
    {
        // Checked with no factors too, so that a wrong overload fails at once and not when a player first owns such a factor.
        var calculator = CalculatorSet[stat] as IStatCalculator<T> ?? throw NumericOperation.UnsupportedKind<T>();
        calculator.SetBase(input);
        foreach (var factor in CurrentFactorList)
        {
            if (factor.TargetStatType == stat)
                calculator.Add(factor.CalculType, factor.GetValue<T>());
        }

        return calculator;
    }
}
