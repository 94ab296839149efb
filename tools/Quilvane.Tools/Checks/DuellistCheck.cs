/*
 * Looks up the duel screens' pictures and sound, then judges two tables: the sword perks against
 * limits for each kind, and the coin stat for steady growth. The lookups run as soon as Problems
 * is called, while the two table passes run only as the caller enumerates the joined result.
 */
using System.Numerics;
using Quilvane.Engine.Resources;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.Swords;
using static Quilvane.Game.Pvp.Swords.EPvpEpicSwordPerkType;

namespace Quilvane.Tools.Checks;

/// <summary>Every epic sword has a duel perk that a duel can bear, and every level of a duel-coin stat is worth its price.</summary>
public sealed class DuellistCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        Assets.Sprite("Icon/loading_arrow");
        Assets.Sprite("Icon/check_mark_green");
        Assets.Clip("Sounds/upgrade");
        return PerkProblems(game.Hub.ep).Concat(CoinProblems(game.Hub.ep));
    }

    private static IEnumerable<string> PerkProblems(ExcelParser tables)
    {
        var ids = EpicSwordManager.instance.GetTotalAllSwordId();
        if (tables.data_pvp_sword_perk_info.Count != ids.Count)
            yield return "SwordPvpPerkInfo does not have one row for each sword";

        // Rows carry no id that is compared here: they are paired with the sword ids by position,
        // so the table must keep the order of the ids. Zip stops at the shorter side, which is why
        // the counts are compared first.
        foreach (var (id, row) in ids.Zip(tables.data_pvp_sword_perk_info))
        {
            PvpEpicSwordPerkManager.GetPerkIcon(id);
            if (!IsSound(Enum.Parse<EPvpEpicSwordPerkType>(row.pvp_stat_type), float.Parse(row.pvp_stat_value)))
                yield return $"The duel perk of {id} cannot be {row.pvp_stat_type} {row.pvp_stat_value}";
        }
    }

    /// <summary>
    /// The value must be above zero for every kind, and the switch then adds a limit for some. An
    /// atk_min of 50 passes but a defence of 80 does not, and an hp_regen of 0.5 fails because it
    /// rounds to 0.
    /// </summary>
    private static bool IsSound(EPvpEpicSwordPerkType kind, float value) => value > 0 && kind switch
    {
        defence => value < 80,
        atk_spd => value < 100,
        atk_min => value <= 50,
        crit_dmg or soulatk_dmg => float.IsInteger(value),
        hp_regen => MathF.Round(value) >= 1,
        _ => true,
    };

    private static IEnumerable<string> CoinProblems(ExcelParser tables)
    {
        var rows = tables.data_DuelCoinStat;
        // The rows begin at level 0, hence one more than the highest level.
        if (rows.Count != PvpDuelCoinStat.MAX_LV + 1)
            yield return "Duel_Coin_Stat does not have one row for each level";

        bool Grows(string before, string after) => BigInteger.Parse(after) > BigInteger.Parse(before);
        // Each row is paired with the next, and both columns must grow strictly, so an equal
        // neighbour fails too.
        if (!rows.Zip(rows.Skip(1)).All(pair => Grows(pair.First.duel_coin_atk, pair.Second.duel_coin_atk) && Grows(pair.First.duel_coin_soul, pair.Second.duel_coin_soul)))
            yield return "A level of a duel-coin stat adds nothing";
    }
}
