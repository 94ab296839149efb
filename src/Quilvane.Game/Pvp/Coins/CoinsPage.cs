/*
 * Builds the coin page and connects its widgets to the coin managers. The constructor creates both
 * wallet guis, hands them their labels and gives the duel gui the column of stat rows.
 * PvpDuelCoinStat.Setting later finds the row widgets by name and attaches the purchase.
 */
namespace Quilvane.Game.Pvp.Coins;

/// <summary>The two wallets of the league, and the stats that duel coins buy.</summary>
public sealed class CoinsPage : Column
{
    private readonly PvpDuelCoinManager coins;
    private readonly Label paidToday;

    public CoinsPage(MainScreen screen)
    {
        coins = screen.Hub.pvpDuelCoinMgr;
        var (duel, honor) = (new PvpDuelCoinGui(), new PvpHonorCoinGui());
        // The managers' OnCreate methods use the gui instances, the labels and the stat column, so
        // all of these must be in place when OnCreate runs.
        screen.Add(duel, honor, coins, new PvpHonorCoinManager());
        Add(Wallet(Texts.UiDuellist.CoinsHint, new CurrencyPill("duelCoin", out duel.txtDuelCoin, 116)));
        Add(new ValueRow(Texts.UiDuellist.PaidToday, out paidToday));
        Add(duel.Stats = new Column { StatRow(coins.duelCoinStat_Atk), StatRow(coins.duelCoinStat_Soul) }.Fitting());
        Add(Wallet(Texts.UiDuellist.HonorHint, new CurrencyPill("honorCoin", out honor.txtHonorCoin, 116)));
    }

    /// <summary>
    /// Rewritten on every draw, so the count needs no refresh call when a duel is paid.
    /// </summary>
    protected override void Draw(Painter painter) => paidToday.Text = $"{coins.dailyRewardGetCount} / {PvpDuelCoinManager.DAILY_REWARD_GET_COUNT_MAX}";

    private static Card Wallet(string hint, CurrencyPill balance) =>
        new Card { new Row(10) { balance, Labels.Quiet(hint).AlignedLeft().Wrapping().High(56).Growing() }.Pinned(12, 2, 8, 2) }.Growing();

    private ListRow StatRow(PvpDuelCoinStat stat)
    {
        // The price button only judges whether the coins suffice. These names must match the ones
        // that Setting searches for.
        var buy = new PriceButton("duelCoin", null, () => coins.duelCoin >= stat.CurrentCost(), Texts.UiDuellist.LevelUp).Named("Button_LvUp");
        var row = new ListRow($"Icon/duel_stat_{stat.type}", buy).Named(stat.PanelName);
        (row.Frame.Picture.Name, row.Head.Name, row.Info.Name, buy.Cost.Name) = ("Image_Icon", "Text_Head", "Text_Info", "Text_Cost");

        // The icon is a black shape until the first level.
        row.Frame.Color = Palette.Violet;
        return row;
    }
}
