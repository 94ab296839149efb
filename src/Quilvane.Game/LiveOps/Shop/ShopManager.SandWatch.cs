/*
 * Sells souls for rubies, in amounts worth a fixed number of ordinary kills. ShopScene fills the
 * rows, SandWatch_Setting writes their prices, and SandWatch_Refresh works out the rewards. A
 * purchase sets current_sandwatch_num, asks through Ask_Buy_SandWatch, and pays in Buy_SandWatch
 * what the last refresh found.
 */
namespace Quilvane.Game.LiveOps.Shop;

// The sand watches, which pay the souls of many kills at once.
public sealed partial class ShopManager
{
    // What a boss pays, in ordinary kills.
    private const int BossWorth = 20;
    private const int NamedBossWorth = 50;

    public readonly int[] data_sandwatch_cost = [100, 400];
    /// <summary>
    /// Kills by watch, in the same order as the costs and the names.
    /// </summary>
    public readonly int[] data_sandwatch_kill = [1000, 5000];

    public Item[] sandwatch = [];
    public BigInteger[] sandwatch_reward = [];

    /// <summary>The souls of one ordinary kill, at the last refresh.</summary>
    public BigInteger drop_soul;

    public string str_info = "";

    /// <summary>The watch that the next question is about.</summary>
    public int current_sandwatch_num { get; set; }

    public string[] data_sandwatch_name => [gm.lm.sand_watch_1, gm.lm.sand_watch_2];

    public void SandWatch_Setting()
    {
        // The rows must be in place by now, since their number sets the size of the rewards.
        sandwatch_reward = new BigInteger[sandwatch.Length];
        foreach (var (i, row) in sandwatch.Index())
            row.txt_cost.Text = $"{data_sandwatch_cost[i]}";
    }

    public void SandWatch_Refresh()
    {
        gm.Count_Drop_Soul();
        drop_soul = gm.no_buffed_drop_soul;
        // Brings a boss's drop back to one ordinary kill. A named boss that drops 1,000,000 gives
        // 20,000, so the first watch pays 20,000,000. The division drops any remainder.
        if (gm.player.mob is { is_boss: true } boss)
            drop_soul /= boss.named ? NamedBossWorth : BossWorth;

        foreach (var (i, row) in sandwatch.Index())
        {
            sandwatch_reward[i] = drop_soul * data_sandwatch_kill[i];
            // The info rows of the watches must stay next to each other, because the index is
            // added to the first.
            gm.Language_Changer(gm.ep.ld_shop_usable_info, Texts.MainShopUsableInfo.SandWatch1.Row + i, ref str_info);
            gm.nc.Changer(str_info + "\n+", sandwatch_reward[i], row.txt_info);
        }
    }

    public void Ask_Buy_SandWatch()
    {
        int watch = current_sandwatch_num;
        if (watch is not (0 or 1))
            return;

        // Brings the reward up to date before the player decides, as Buy_SandWatch doesn't count
        // it again.
        SandWatch_Refresh();
        gm.mm.Open_Buy_Message(
            buy_message_type.buy, $"sand_watch_{watch}", data_sandwatch_name[watch], "ruby", data_sandwatch_cost[watch], Buy_SandWatch);
    }

    public void Buy_SandWatch()
    {
        int watch = current_sandwatch_num;
        gm.Close_Buy_Message();
        // Checked again here, as the rubies may have changed while the question was open.
        if (gm.ruby < data_sandwatch_cost[watch])
        {
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
            return;
        }

        GameEventListener.Listen(watch == 0 ? GameEventType.UseHourglass0 : GameEventType.UseHourglass1);
        Sell(Resourse_Type.soul, sandwatch_reward[watch], data_sandwatch_cost[watch]);
    }
}
