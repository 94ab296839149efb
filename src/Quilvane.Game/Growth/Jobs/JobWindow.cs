/*
 * Builds the job window and hands its controls to JobManager, to each JobKind and to each talent.
 * Level makes the upper card with the exp gauge and the invest and reset buttons; Talents makes a
 * job's page with tiles, progress bars and a detail card. Tabs, pages and totals share the order
 * of jobs.kinds, so one index serves them all. Tiles and the learn button read the current state
 * at each draw, while labels are written by the managers and jobs.
 */
namespace Quilvane.Game.Growth.Jobs;

/// <summary>The job level over the talents of the three jobs. Only the developer panel opens it.</summary>
public static class JobWindow
{
    public static void Build(MainScreen screen)
    {
        var jobs = screen.Hub.jm;
        // Kept in the order str, dex, wis, which must match jobs.kinds because the tabs pick their
        // total by index.
        Label[] totals = [jobs.txt_str_lv = Total(), jobs.txt_dex_lv = Total(), jobs.txt_wis_lv = Total()];
        jobs.menu = [.. jobs.kinds.Select(Talents)];
        screen.Add(jobs.kinds);

        var tabs = new TabBar();
        foreach (var (index, page) in jobs.menu.Index())
        {
            // Each pass captures its own index. The callback stores it in select_num, which
            // Open_Menu reads to choose the page to show.
            var tab = tabs.AddTab(Texts.JobKind.Rows[index], page, () => jobs.select_num = index);
            tab.Clicked.Bind(jobs.Open_Menu);
            tab.Add(totals[index]);
        }

        var window = new Window(Texts.UiJobs.Title, 520) { Level(jobs), tabs, new Node("jobs") { jobs.menu }.High(184) };
        window.Header.Insert(1, Labels.Strong().Colored(Palette.Gain).Snug().Into(out jobs.txt_job_point));
        screen.Windows.Add(jobs.window = window);
        // Applies select_num once, so that a single page is shown before a tab is clicked.
        jobs.Open_Menu();
    }

    private static Label Total() => Labels.Outlined("", 12).Wide(26).Pinned(right: 6);

    private static Card Level(JobManager jobs)
    {
        var gauge = new Gauge(Palette.Relic);
        (jobs.img_exp_gauge, jobs.txt_exp) = (gauge.Bar, gauge.Caption);

        // The gauge's caption repeats this label's text.
        gauge.Add(Labels.Quiet().Hidden().Into(out jobs.txt_exp_max));

        // The price button gets no action of its own; JobManager.OnCreate gives Exp_Invest to the
        // Button_Over inside it.
        var invest = new PriceButton("rp", null, () => jobs.gm.rm.rp >= jobs.exp_per_invest, Texts.UiJobs.Invest)
        {
            new Button_Over().Into(out jobs.btn_lvup),
        };
        var reset = new PriceButton("ruby", jobs.Open_Buy_Msg, () => jobs.gm.ruby >= jobs.reset_cost, Texts.UiJobs.Reset);
        (jobs.txt_exp_per_invest, jobs.txt_reset_cost) = (invest.Cost, reset.Cost);
        // Lies over the invest button and is shown by Exp_Refresh once the level reaches max_lv.
        jobs.btn_locker = new LockCover(Texts.UiJobs.TopLevel).Hidden();
        jobs.eff_round = new Animator("UI/wave") { new Image("UI/wave_ring").Sized(110, 110), new ObjectTimer(0.45f) }.Hidden();

        var level = new Row(4)
        {
            Labels.Title().AlignedLeft().Growing().Into(out jobs.txt_lv),
            Labels.Quiet(Texts.UiJobs.Earned).Snug(),
            Labels.Strong().Snug().Into(out jobs.txt_total_jp),
        };
        return new Card
        {
            new Row(8)
            {
                new Column(4) { level.High(22), gauge }.Growing(),
                new Node { invest.Filling(), jobs.btn_locker, jobs.eff_round }.Sized(112, 44),
                reset,
            }.Filling(8),
        }.High(60);
    }

    private static Node Talents(JobKind kind)
    {
        // Eight talents of 10 levels sum to 80, which at 10 levels a line makes 8 bars.
        // JobKind.Refresh colours them by index, so img_line must be filled before it runs.
        int lineCount = kind.item.Sum(talent => talent.max_lv) / JobKind.LevelsPerLine;
        kind.img_line = [.. Enumerable.Range(0, lineCount).Select(_ => new Box(Color.White, 4) { Tint = Palette.Gold }.Growing())];
        var board = new Column
        {
            new Grid(columns: 4, cellHeight: 81) { kind.item.Select(Tile) },
            new Row(4) { kind.img_line }.High(8),
        };
        var detail = new Card
        {
            new Image().Sized(50, 50).Pinned(left: 8, top: 8).Into(out kind.img_icon),
            Labels.Quiet(Texts.JobKind.Rows[(int)kind.jt - 1]).AlignedLeft().Pinned(left: 66, top: 14, right: 6).Into(out kind.txt_item_name),
            Labels.Title().AlignedLeft().Pinned(left: 66, top: 29, right: 6).Into(out kind.txt_lv),
            Labels.Quiet().Wrapping().AlignedLeft().Pinned(10, 62, 6, 46).Into(out kind.txt_item_info),
            new LearnButton(kind).Pinned(left: 8, right: 8, bottom: 8),
        };
        return new Row(8) { board.Growing(), detail.Wide(190) }.Filling();
    }

    /// <summary>
    /// A click goes through Job.Select, which sets select_num and refreshes the detail card.
    /// </summary>
    private static Node Tile(Job talent) => new LivelyButton(talent.Select)
    {
        new TileFace(talent).Filling(),
        new Image().Sized(50, 50).Pinned(top: 6).Into(out talent.img_icon),
        Labels.Strong("", 12).Pinned(left: 2, right: 2, bottom: 6).Into(out talent.txt_lv),
    };

    private sealed class TileFace(Job talent) : Card
    {
        /// <summary>
        /// Compares with current_item at each draw, so the outline follows the selection without an
        /// event.
        /// </summary>
        protected override void Draw(Painter painter)
        {
            (OutlineColor, OutlineWidth) = (Palette.Gold, talent.jk.current_item == talent ? 2 : 0);
            base.Draw(painter);
        }
    }

    private sealed class LearnButton(JobKind kind) : ActionButton(Texts.UiJobs.Learn, kind.LvUp)
    {
        protected override void Draw(Painter painter)
        {
            // Only the colour changes: a click still reaches LvUp, which tests CanLevelUp itself
            // and does nothing when it fails.
            Face = kind.CanLevelUp ? Palette.Buy : Palette.Muted;
            base.Draw(painter);
        }
    }
}
