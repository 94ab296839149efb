/*
 * Lays out the training page and connects its buttons to the stats that do the buying. The stats
 * join the screen first, then the waiting window, then the page with its four entries. Building
 * the window and the card also fills the node fields of Stat_Swordsmanship, which its OnCreate,
 * LvUp and skip methods use without a null check.
 */
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Singles;
using Quilvane.Game.Stats.Swordsmanship;

namespace Quilvane.Game.Stats;

/// <summary>The Bearer menu's first page: swordsmanship, and the three stats bought with rubies.</summary>
public static class TrainingPage
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        // The last stat, st_auto_soul, is added with the others but gets no row on this page.
        screen.Add(hub.st_swordsmanship, hub.st_rp_mult, hub.st_atk_speed, hub.st_mob_skip, hub.st_auto_soul);
        screen.Windows.Add(WaitingWindow(hub.st_swordsmanship));
        screen.Menus.Bearer.AddPage(0, Texts.GlobalInfo.Training, new ScrollList(
            SwordsmanshipCard(hub.st_swordsmanship),
            RubyRow(hub.st_rp_mult, hub.st_rp_mult.AskLvUp),
            RubyRow(hub.st_atk_speed, hub.st_atk_speed.LvUp),
            RubyRow(hub.st_mob_skip, hub.st_mob_skip.Open_Buy_Msg)));
    }

    /// <summary>
    /// The purchase action is passed in because the three stats start a purchase through different
    /// methods, while the price button asks CanBuy of each alike.
    /// </summary>
    private static StatRow RubyRow(RubyStat stat, Action buy) => new(stat, stat.Icon, new PriceButton("ruby", buy, () => stat.CanBuy));

    private static Card SwordsmanshipCard(Stat_Swordsmanship stat)
    {
        var buyOne = new PriceButton("soul", stat.LvUp, () => stat.CanBuy).Named("swordsmanship_lvup").High(46);
        (buyOne.Cost.FontSize, buyOne.Cost.Height) = (12, 34);

        var row = new StatRow(stat, "player_stat_swordsmanship", buyOne);
        row.Frame.OutlineColor = Palette.Soul;
        // Stays hidden until a purchase: LvUp restarts it for one level, and LvUp_Max shows it
        // before its loop.
        row.Frame.Add(new LevelUpSparks().Hidden().IntoNode(out stat.obj_buy_max));

        // The skip button goes through StartSkipLvUp, which shows the waiting window and lets half
        // a second pass before the work; the other runs LvUp_Max at once.
        var bulk = new Row
        {
            Labels.Paragraph(Texts.UiStats.SkipHint, 10).AlignedLeft().Growing(),
            new ActionButton(Texts.UiStats.Skip, stat.StartSkipLvUp).Sized(62, 30),
            new ActionButton(Texts.UiStats.BuyMax, stat.LvUp_Max).Sized(96, 30),
        };
        return new Card { row.Pinned(left: 0, top: 0, right: 0), bulk.High(32).Pinned(left: 9, right: 7, bottom: 5) }.High(92);
    }

    /// <summary>
    /// The label starts empty, and OnCreate writes its text from the stat's name. StartSkipLvUp
    /// does nothing while this window is shown, so a second tap cannot queue another skip.
    /// </summary>
    private static Node WaitingWindow(Stat_Swordsmanship stat) => new Node("skip_window")
    {
        new Cover(Palette.Dim),
        new Frame { new Icon("player_stat_swordsmanship", 40).Pinned(left: 16) }.Sized(290, 68),
        Labels.Strong("", 14).Wide(210).At(24, 0).Into(out stat.txt_LvUpLoading),
    }.Filling().Hidden().With(window => window.RisesWhenShown = true).IntoNode(out stat.win_LvUpLoading);

    private sealed class LevelUpSparks : ParticleEmitter
    {
        public LevelUpSparks()
        {
            (Burst, Color, EndScale, Drag) = (14, Palette.Soul, 0.3f, 3);
            (Speed, ParticleSize, Lifetime) = ((50, 110), (3, 6), (0.3f, 0.55f));
        }
    }
}
