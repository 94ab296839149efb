/*
 * Keeps CurrentFactorList in step with the systems that export factors. OnChangeOrigin removes an
 * origin's factors and appends fresh ones, which moves them to the end of the list and so to the
 * end of the order in which they apply. Additions go through Append, which also marks the stat in
 * IsStatFactorSync. LoadCalculator reads the list on each request, so a change counts from the
 * next one.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.LiveOps.Trophies;

namespace Quilvane.Game.Shell.Values;

public sealed partial class StatValidater
{
    private static EpicSwordManager Swords => EpicSwordManager.instance;

    /// <summary>Replaces the factors of one origin with those that its system exports now.</summary>
    public void OnChangeOrigin(OriginSystemType targetOriginSystemType)
    {
        // Clearing must come first, or the freshly collected factors would be removed along with
        // the old ones.
        ClearFactors(targetOriginSystemType);
        CollectFactors(targetOriginSystemType);
    }

    /// <summary>Replaces only the factors that carry one id. Perks and trophies can only be replaced whole.</summary>
    public void OnChangeOrigin(OriginSystemType targetOriginSystemType, string specific_factor_id)
    {
        // GetFactors returns a new list, so Remove can change CurrentFactorList while this loop
        // runs.
        foreach (var factor in GetFactors(targetOriginSystemType).Where(factor => factor.UniqueId == specific_factor_id))
            Remove(factor);

        Append(targetOriginSystemType switch
        {
            OriginSystemType.EpicSword_EquipSword => EquippedSwordFactors(),
            OriginSystemType.EpicSword_Passive => [Swords.ExportSwordPassiveStatFactor(specific_factor_id)],
            OriginSystemType.EpicSword_EquipSwordPerk => throw new InvalidOperationException(" 퍽은 단독으로 스탯 팩터를 만들지 않음 !! "),
            OriginSystemType.Trophy => throw new InvalidOperationException(" 트로피는 단독으로 스탯 팩터를 만들지 않음 !! "),
            _ => [],
        });
    }

    /// <summary>
    /// Unlike the overload for one origin, this does not call CountPerkRelatedStat.
    /// </summary>
    public void ClearFactors()
    {
        CurrentFactorList.Clear();
        foreach (var stat in Enum.GetValues<StatType>())
            IsStatFactorSync[stat] = false;
    }

    public void ClearFactors(OriginSystemType origin)
    {
        foreach (var factor in GetFactors(origin))
        {
            Remove(factor);
            // The perk handler is told once for each removed factor, after that factor has left
            // the list.
            if (origin == OriginSystemType.EpicSword_EquipSwordPerk)
                Swords.perkHandler.CountPerkRelatedStat(factor.TargetStatType);
        }
    }

    /// <summary>
    /// Appends in the enum's order, equipped sword first and trophies last, which becomes the order
    /// of application. It removes nothing, so factors still in the list would count twice.
    /// </summary>
    public void CollectFactors()
    {
        foreach (var origin in Enum.GetValues<OriginSystemType>())
            CollectFactors(origin);
    }

    public void CollectFactors(OriginSystemType origin) => Append(origin switch
    {
        OriginSystemType.EpicSword_EquipSword => EquippedSwordFactors(),
        OriginSystemType.EpicSword_Passive => Swords.ExportSwordPassiveStatFactors(),
        OriginSystemType.EpicSword_EquipSwordPerk => Swords.ExportPerkStatFactor(),
        OriginSystemType.EpicSword_EquipSwordPerkBuff => Swords.perkHandler.effectTigger.buffHandler.ExportStatFactors(),
        OriginSystemType.Trophy => TrophyManager.ExportTrophyStats ?? [],
        _ => [],
    });

    /// <summary>
    /// The field attack factor decides for both: when it is null, the Pvp_Atk one is not requested.
    /// </summary>
    private static IEnumerable<StatFactor?> EquippedSwordFactors() => Swords.ExportCurSwordEquipStatFactor(StatType.Field_Atk) is { } field
        ? [field, Swords.ExportCurSwordEquipStatFactor(StatType.Pvp_Atk)]
        : [];

    private void Append(IEnumerable<StatFactor?> factors)
    {
        // OfType drops nulls, so an exporter may return null for a factor it does not have.
        foreach (var factor in factors.OfType<StatFactor>())
        {
            IsStatFactorSync[factor.TargetStatType] = false;
            CurrentFactorList.Add(factor);
        }
    }

    private void Remove(StatFactor factor)
    {
        IsStatFactorSync[factor.TargetStatType] = false;
        CurrentFactorList.Remove(factor);
    }
}
