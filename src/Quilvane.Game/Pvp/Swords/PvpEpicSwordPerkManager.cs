/*
 * Finds a sword's perk by its position in the perk table and turns it into a value, caption or
 * icon. The public methods start from Row, which yields null for the None id, so they answer that
 * id with null or "0".
 */
using Quilvane.Game.EpicSwords;
using static Quilvane.Game.Pvp.Swords.EPvpEpicSwordPerkType;

namespace Quilvane.Game.Pvp.Swords;

/// <summary>Looks up the one duel perk of an epic sword.</summary>
public static class PvpEpicSwordPerkManager
{
    /// <summary>The sword's value for this kind of perk, or "0".</summary>
    public static string GetPerkStat(EPvpEpicSwordPerkType kind, string id) =>
        Row(id) is { } row && Kind(row) == kind ? float.Parse(row.pvp_stat_value).ToString() : "0";

    public static string? GetPerkStatInfo(string id) => Row(id) is { } row ? Name(Kind(row)) : null;

    /// <summary>
    /// The table's text as it stands, whereas GetPerkStat passes it through a float.
    /// </summary>
    public static string? GetStatValue(string id) => Row(id)?.pvp_stat_value;

    public static Sprite? GetPerkIcon(string id) => Row(id) is { } row ? Assets.Sprite($"PvpEpicSwordPerk/{Kind(row)}") : null;

    /// <summary>
    /// The table's rows must keep the order of the sword indexes, as no id is compared here.
    /// </summary>
    private static PvpSwordPerkInfo? Row(string id) => PvpEpicSwordManager.CheckPvpEpicSwordEquip(id)
        ? GameManager.instance.ep.data_pvp_sword_perk_info[EpicSwordManager.instance.GetSwordIndex(id)]
        : null;

    /// <summary>
    /// An unknown or differently cased name throws.
    /// </summary>
    private static EPvpEpicSwordPerkType Kind(PvpSwordPerkInfo row) => Enum.Parse<EPvpEpicSwordPerkType>(row.pvp_stat_type);

    /// <summary>
    /// The last arm stands for atk_max, so a new kind would get that caption until it has its own
    /// arm.
    /// </summary>
    private static string Name(EPvpEpicSwordPerkType kind) => kind switch
    {
        crit_chance => Texts.Pvp.CritChance,
        soulatk_gauge_charge => Texts.Pvp.SoulCharge,
        hp_regen => Texts.Pvp.Regen,
        atk_min => Texts.Pvp.AtkMin,
        defence => Texts.Pvp.Def,
        atk_spd => Texts.Pvp.AtkSpd,
        dodge_chance => Texts.Pvp.Dodge,
        crit_dmg => Texts.Pvp.CritDmg,
        soulatk_dmg => Texts.Pvp.SoulDmg,
        _ => Texts.Pvp.AtkMax,
    };
}
