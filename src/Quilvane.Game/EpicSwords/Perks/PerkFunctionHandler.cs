using static Quilvane.Game.Shell.Values.CalculationType;

namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>Turns the perks of the equipped epic sword into stat factors and triggers.</summary>
public sealed partial class PerkFunctionHandler
{
    public readonly PerkEffectTrigger effectTigger = new();

    private static readonly IReadOnlyDictionary<string, StatType> PlainStats =
        Enum.GetValues<StatType>().ToDictionary(stat => stat.ToString().Replace("Field_", "").ToLowerInvariant());

    private readonly EpicSwordManager epicSworManager;
    private readonly List<EpicSwordPerk> triggerPerkList = [];

    public PerkFunctionHandler(EpicSwordManager manager)
    {
        epicSworManager = manager;
        manager.Node.Add(effectTigger);
    }

    /// <summary>Whether the id names a stat that factors modify. Any other id is a trigger.</summary>
    public static bool IsNormalPerkPerkType(string statTypeId) => PlainStats.ContainsKey(statTypeId);

    public static bool IsTimeBasedPerkType(string statTypeId) => PerkEffectTrigger.IsTimeBasedPerkType(statTypeId);

    public static StatType ParseToStatType(string statId) => PlainStats[statId];

    public static CalculationType ParseToCalcType(string caclString) => caclString switch
    {
        "*" => PercentIncrease,
        "+" => AddCalculation,
        _ => throw new NotSupportedException("NotSupportedCalcTypeException : " + caclString),
    };

    /// <summary>Does nothing: <see cref="OnPerkChange"/> rebuilds the timed perks too.</summary>
    public void OnChangeTimeBasedPerkFunction()
    {
    }

    /// <summary>Rebuilds the factors and the triggers, and recomputes what they feed. Every period starts anew.</summary>
    public void OnPerkChange()
    {
        triggerPerkList.Clear();
        StatValidater.Instance.OnChangeOrigin(OriginSystemType.EpicSword_EquipSwordPerk);
        effectTigger.Set(triggerPerkList);
        FlushNotYetAppliedStat();
    }

    /// <summary>The factors of the equipped sword's plain stats. Its trigger perks and the stats to recount are noted on the way.</summary>
    public List<StatFactor> ExportEquipPerkStatFactors()
    {
        if (epicSworManager.GetEquippedSword() is not { } sword)
            return [];

        var info = epicSworManager.GetEpicSwordInfo(sword.Id);
        string[] perkIds = [info.sword_perk_1, info.sword_perk_2, info.sword_perk_3, info.sword_perk_4];
        return [.. sword.Perk_Level.SelectMany((level, slot) => ExportEquipPerkStatFactor(sword.Id, perkIds[slot], level))];
    }

    public List<StatFactor> ExportEquipPerkStatFactor(string sword_id, string perk_id, int perk_lv)
    {
        if (!epicSworManager.GetPerkInfoDictionary().TryGetValue(perk_id, out var perk))
            throw new KeyNotFoundException("NoMathcedPerkIdEception");

        List<StatFactor> factors = [];
        bool hasTrigger = false;
        foreach (var stat in PerkStat.Of(perk))
        {
            if (!IsNormalPerkPerkType(stat.Type))
            {
                hasTrigger = true;
                continue;
            }

            var target = ParseToStatType(stat.Type);
            NumericOperation[] chain = [new($"{perk_lv + 1}", AddCalculation), new(stat.Value, MulitplyCalculation)];
            factors.Add(new StatFactor(target, OriginSystemType.EpicSword_EquipSwordPerk, ParseToCalcType(stat.Operator), chain));
            NotYetCalculatedStats.Add(target);
        }

        if (hasTrigger)
            triggerPerkList.Add(new EpicSwordPerk(perk_id, sword_id, perk_lv, perk));
        return factors;
    }
}
