/*
 * Holds the choice of duel sword and the skin setting. Equip and UnEquip meet in SetEquipped,
 * which keeps the id in EpicSwordManager and the stored one the same; Load brings the stored id
 * back. The attack and hit point methods pass on to the data holder, split by level and upgrade,
 * and the gui adds the two parts.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Pvp.Builds;

namespace Quilvane.Game.Pvp.Swords;

/// <summary>The epic sword that is equipped for duels.</summary>
public static class PvpEpicSwordManager
{
    public const string EQUIPED_PVP_EPICSWORD_SAVENAME = "equiped_pvp_epicsword";
    public const string PVP_EPICSWORD_SKIN_CHANGE_SAVENAME = "pvp_epicsword_skin_change";

    /// <summary>Whether the avatar shows that sword in place of the field sword.</summary>
    public static bool isSkinChangeInPvp
    {
        get => Prefs.GetInt(PVP_EPICSWORD_SKIN_CHANGE_SAVENAME) != 0;
        set => Prefs.SetFlag(PVP_EPICSWORD_SKIN_CHANGE_SAVENAME, value);
    }

    private static EpicSwordManager Swords => EpicSwordManager.instance;

    /// <summary>
    /// Needs PvpEpicSwordGui.InitiateGui to have run, because the last step sets the toggle that it
    /// finds.
    /// </summary>
    public static void Load()
    {
        Manager.LoadString(EQUIPED_PVP_EPICSWORD_SAVENAME, EpicSwordManager.None);
        Swords.CurEqupippedPvpSwordId = Swords.StoredSwordId(EQUIPED_PVP_EPICSWORD_SAVENAME);
        Manager.LoadInt(PVP_EPICSWORD_SKIN_CHANGE_SAVENAME, 1);
        Swords.pvpGuiSystem.RefreshSkinToggle();
    }

    /// <summary>Equips the sword that is selected.</summary>
    public static void Equip() => SetEquipped(Swords.CurSelectingSwordId);

    public static void UnEquip() => SetEquipped(EpicSwordManager.None);

    /// <summary>
    /// Tells whether the id stands for a sword at all, not whether that sword is equipped or owned.
    /// </summary>
    public static bool CheckPvpEpicSwordEquip(string id) => id != EpicSwordManager.None;

    /// <summary>0 without a sword, and for one that has left the inventory.</summary>
    public static int GetMyEpicSwordLv() => Swords.GetEquippedSwordPvp()?.Level ?? 0;

    public static int GetMyEpicSwordUpgradeCount() => Swords.GetEquippedSwordPvp()?.UpgradeCount ?? 0;

    /// <summary>
    /// The first match wins, and case counts: "b2" is B, an id with both s and a is S, and one with
    /// none of the three letters is C.
    /// </summary>
    public static EpicSwordRankType GetRank(string id) =>
        id.Contains('s') ? EpicSwordRankType.S
        : id.Contains('a') ? EpicSwordRankType.A
        : id.Contains('b') ? EpicSwordRankType.B
        : EpicSwordRankType.C;

    public static BigInteger GetAtkByLevel(int level, EpicSwordRankType rank) => Swords.dataHolder.GetPvpAtkByLevel(level, rank);

    public static BigInteger GetAtkByUpgrade(int upgrade, EpicSwordRankType rank) => Swords.dataHolder.GetPvpAtkByUpgrade(upgrade, rank);

    public static BigInteger GetHpByLevel(int level, EpicSwordRankType rank) => Swords.dataHolder.GetPvpHpByLevel(level, rank);

    public static BigInteger GetHpByUpgrade(int upgrade, EpicSwordRankType rank) => Swords.dataHolder.GetPvpHpByUpgrade(upgrade, rank);

    /// <summary>
    /// Upgrade count, id, level: sword "a2" with upgrade 3 and level 15 gives "3/a2/15".
    /// </summary>
    public static string GetCustomStringForPvp() =>
        Swords.GetEquippedSwordPvp() is { } sword ? $"{sword.UpgradeCount}/{sword.Id}/{sword.Level}" : EpicSwordManager.None;

    /// <summary>
    /// The id changes before the refresh, so that the duel data can be worked out for the new
    /// sword.
    /// </summary>
    private static void SetEquipped(string id)
    {
        Swords.CurEqupippedPvpSwordId = id;
        Prefs.SetString(EQUIPED_PVP_EPICSWORD_SAVENAME, id);
        PvpStatManager.instance.RefreshPlayerPvpData();
    }
}
