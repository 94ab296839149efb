/*
 * Works out what the next badge costs and what a reset gives back. Refresh loads the badges,
 * counts the owned ones and derives both figures from that count, so it must run again after any
 * change to a badge.
 */
namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>Prices the badges, and takes them all back for every coin that they cost.</summary>
public sealed class BountyStore : KestamBehaviour
{
    public readonly string badge_lv_savename = "bounty_badge_lv_";
    public readonly int reset_badge_cost = 500;
    public readonly int lvup_cost_origin = 500;
    public readonly int max_lv = 200;
    public readonly BountyBadge[] badge = [new(0), new(1), new(2), new(3), new(4), new(5)];

    public int badge_have;

    /// <summary>The price of the next badge, whichever it is.</summary>
    public BigInteger current_cost;

    public BigInteger total_hunter_coin;

    public void Refresh()
    {
        foreach (var one in badge)
            one.Load();

        badge_have = badge.Count(one => one.IsOwned);
        // The price depends on how many are owned, not on which. With all six owned this reads row
        // 6, which the table has for the seventh target.
        current_cost = BadgePrice(badge_have);
        foreach (var one in badge)
            one.txt_cost.Text = $"{gm.lm.buy} {gm.nc.BigIntToString(current_cost)}";
        Count_Total_HunterCoin();
    }

    /// <summary>The price of a number of levels, starting from <paramref name="level"/>.</summary>
    public int LevelsPrice(int level, int levels) => Enumerable.Range(level, levels).Sum() * lvup_cost_origin;

    /// <summary>
    /// A badge at level 4 returns (1 + 2 + 3) * 500 = 3000 for its levels, and one at level 1
    /// returns 0. The purchases are added by count: three owned badges return the prices in rows 0,
    /// 1 and 2.
    /// </summary>
    public void Count_Total_HunterCoin()
    {
        total_hunter_coin = badge.Where(one => one.IsOwned).Sum(one => LevelsPrice(1, one.badge_lv - 1));
        for (int owned = 0; owned < badge_have; owned++)
            total_hunter_coin += BadgePrice(owned);
    }

    public void Open_Reset_Badge()
    {
        if (badge_have > 0 && CanPayReset())
            gm.mm.Open_Buy_Message(buy_message_type.buy, "loading_arrow", gm.lm.badge_reset, "ruby", reset_badge_cost, Reset_Badge);
    }

    public void Reset_Badge()
    {
        // Checked again, as the rubies may have changed while the question was open.
        if (!CanPayReset())
            return;

        gm.ruby -= reset_badge_cost;
        gm.Close_Buy_Message();
        foreach (var one in badge)
            one.SetLevel(0);
        // Paid before Refresh, which recounts total_hunter_coin from the emptied badges.
        gm.bhm.bp += total_hunter_coin;
        Refresh();
        Manager.SaveCloudData();

        gm.st_crit_mult.Refresh();
        gm.st_soulatk_mult.Refresh();
        gm.st_swordsmanship.Refresh();
        gm.Count_Attack_Power();
    }

    protected override void OnCreate() => Refresh();

    private BigInteger BadgePrice(int owned) => BigInteger.Parse(gm.ep.data_bounty[owned].bounty_badge_cost);

    private bool CanPayReset()
    {
        if (gm.ruby < reset_badge_cost)
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
        return gm.ruby >= reset_badge_cost;
    }
}
