/*
 * Fills builds from two sources and keeps the player's result. RefreshPlayerPvpData collects the
 * player's levels and sword from the other managers, while BuildPvpDatas reads the same keys from
 * JSON. Both walk Entries, so a new entry there reaches both builds, and it needs a value in
 * OwnValue and a property in the opponent's object. BuildStat then turns a build into stats.
 */
using System.Text.Json;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Swords;
using static Quilvane.Game.Pvp.Builds.PvpStatDataType;

namespace Quilvane.Game.Pvp.Builds;

/// <summary>Keeps the player's build, reads an opponent's, and turns either into duel stats by the same rule.</summary>
public sealed partial class PvpStatManager : KestamBehaviour
{
    /// <summary>The entries of every build, in order.</summary>
    private static readonly (PvpStatDataType Key, PvpStatType Tag)[] Entries =
    [
        (base_Lv, PvpStatType.etc),
        (base_AtkLv, PvpStatType.atk),
        (base_HpLv, PvpStatType.hp),
        (base_AtkSpdLv, PvpStatType.atkSpd),
        (base_DefLv, PvpStatType.def),
        (base_CritChanceLv, PvpStatType.critChance),
        (base_SoulChargeLv, PvpStatType.soulCharge),
        (base_CritAtkLv, PvpStatType.critAtk),
        (base_SoulAtkLv, PvpStatType.soulAtk),
        (base_DodgeLv, PvpStatType.dodge),
        (base_RegenLv, PvpStatType.regen),
        (epicSword_Lv, PvpStatType.etc),
        (epicSword_Upgrade, PvpStatType.etc),
        (epicSword_Id, PvpStatType.etc),
    ];

    public readonly PvpDatas playerData = new();
    public PvpUserStat playerStat = new();

    public static PvpStatManager instance => Live.Get<PvpStatManager>()!;

    public void RefreshPlayerPvpData()
    {
        // The same build object is refilled, and Add throws on a key that is already present, so a
        // second refresh depends on this.
        playerData.pvpData.Clear();
        foreach (var (key, tag) in Entries)
            playerData.pvpData.Add(key, new PvpData(tag, OwnValue(key, tag)));
        // The stats are a new object after each refresh. A reference taken earlier keeps the old
        // numbers.
        playerStat = BuildStat(playerData);
    }

    /// <exception cref="KeyNotFoundException">The object lacks an entry.</exception>
    public PvpDatas BuildPvpDatas(JsonElement enemyObject)
    {
        var build = new PvpDatas();
        // Property names are the enum names in lower case, so base_AtkLv is read from
        // "base_atklv". ToString gives the same text for the number 12 and the string "12".
        foreach (var (key, tag) in Entries)
            build.pvpData.Add(key, new PvpData(tag, enemyObject.GetProperty(key.ToString().ToLowerInvariant()).ToString()));
        return build;
    }

    protected override void OnCreate() => Live.Set(this);

    protected override void OnFirstFrame() => RefreshPlayerPvpData();

    /// <summary>
    /// Keys without a case of their own are looked up by tag, so an entry tagged etc needs its own
    /// case.
    /// </summary>
    private static object OwnValue(PvpStatDataType key, PvpStatType tag) => key switch
    {
        base_Lv => PvpLevelManager.instance.lv,
        epicSword_Lv => PvpEpicSwordManager.GetMyEpicSwordLv(),
        epicSword_Upgrade => PvpEpicSwordManager.GetMyEpicSwordUpgradeCount(),
        epicSword_Id => EpicSwordManager.instance.CurEqupippedPvpSwordId,
        _ => PvpLevelManager.instance.GetLvStatInfo(tag).lv,
    };
}
