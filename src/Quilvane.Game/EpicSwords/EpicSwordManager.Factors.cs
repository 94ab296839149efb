/*
 * Turns the player's swords into stat factors and tells the stat system when to collect them
 * again. The equipped sword gives one factor per attack stat, and each crafted sword gives a
 * passive one, equipped or not. Factor builds them from the data holder's attack chain. Code that
 * changes a sword calls Recollect or RefreshStats afterwards.
 */
namespace Quilvane.Game.EpicSwords;

public sealed partial class EpicSwordManager
{
    /// <summary>The equipped sword's attack factor; none without an equipped sword.</summary>
    public StatFactor? ExportCurSwordEquipStatFactor(StatType statType) => GetEquippedSword() is { } sword
        ? Factor(sword, statType, OriginSystemType.EpicSword_EquipSword, statType == StatType.Pvp_Atk ? AtkStatType.Pvp : AtkStatType.Field)
        : null;

    public StatFactor? ExportSwordPassiveStatFactor(string id) => GetSwordOnInven(id) is { } sword ? ExportSwordPassiveStatFactor(sword) : null;

    /// <summary>
    /// Does not look at IsHave. The list version below filters for crafted swords itself, so
    /// records that only hold hons add nothing there.
    /// </summary>
    public StatFactor ExportSwordPassiveStatFactor(EpicSword sword) =>
        Factor(sword, StatType.Field_Atk, OriginSystemType.EpicSword_Passive, AtkStatType.Passive);

    public List<StatFactor> ExportSwordPassiveStatFactors() =>
        [.. userEpicSwordInventory.Where(sword => sword.IsHave).Select(ExportSwordPassiveStatFactor)];

    public List<StatFactor> ExportPerkStatFactor() =>
        perkHandler?.ExportEquipPerkStatFactors() ?? throw new InvalidOperationException(" 현재 퍽 핸들러가 Null 이다 ! ");

    /// <summary>
    /// Perk factors are not part of this list; they come from ExportPerkStatFactor.
    /// </summary>
    public List<StatFactor> ExportAllStatFactors() =>
    [
        .. new[] { StatType.Field_Atk, StatType.Pvp_Atk }.Select(ExportCurSwordEquipStatFactor).OfType<StatFactor>(),
        .. ExportSwordPassiveStatFactors(),
    ];

    /// <summary>Collects the origin again, if one is given, and then the passives, which every change can touch.</summary>
    private static void Recollect(OriginSystemType? origin = null)
    {
        if (origin is { } changed)
            StatValidater.Instance.OnChangeOrigin(changed);
        StatValidater.Instance.OnChangeOrigin(OriginSystemType.EpicSword_Passive);
    }

    /// <summary>
    /// The factors are collected before the attack power is counted, and the perk handler hears of
    /// the change last. It needs perkHandler, so it can't run before OnCreate has made one.
    /// </summary>
    private void RefreshStats(OriginSystemType origin)
    {
        Recollect(origin);
        gm.Count_Attack_Power();
        perkHandler.OnPerkChange();
    }

    private StatFactor Factor(EpicSword sword, StatType stat, OriginSystemType origin, AtkStatType kind) =>
        new(stat, origin, CalculationType.PercentIncrease, dataHolder.GetEuipSwordAtk(sword, kind));
}
