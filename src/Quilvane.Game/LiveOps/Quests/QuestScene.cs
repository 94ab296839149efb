/*
 * Builds the quest window and hands its controls to the managers that fill them. Build makes the
 * three pages first, since that step gives each manager its labels, gauges and claim keys, and
 * then wires the tabs, the alert dots and the button on the screen's edge. Every page uses
 * QuestRow, whose claim key calls the manager's own Get_Reward. The daily page is redrawn from
 * here each second, while the errand and contract rows only lend their controls.
 */
using Quilvane.Game.Shell.Ui.Hud;

namespace Quilvane.Game.LiveOps.Quests;

/// <summary>The quest window, with a tab each for the daily quests, the contracts and the rotating quest.</summary>
public static class QuestScene
{
    private const double PageHeight = 240;

    public static void Build(MainScreen screen)
    {
        var (daily, board, errand) = (screen.Hub.daily_quest, screen.Hub.qc, screen.Hub.qm);
        // The first page starts visible to match the first tab, and the others start hidden.
        Node[] pages = [DailyPage(daily), ContractPage(board).Hidden(), ErrandPage(screen.Hub).Hidden()];
        var tabs = new TabBar();
        tabs.AddTab(Texts.GlobalInfo.DailyQuest, pages[0]).Add(new AlertDot(() => daily.HasReward));
        // This dot gets no condition, unlike its neighbours. It is stored on the board, and the
        // edge button reads its state below.
        tabs.AddTab(Texts.Contract.Title, pages[1]).Add(board.obj_alert = new AlertDot());
        tabs.AddTab(Texts.UiDaily.Errand, pages[2]).Add(new AlertDot(() => errand.obj_reward.Shown));

        var window = new Window(Texts.UiDaily.Quests, 500) { tabs }.With(window => Array.ForEach(pages, page => window.Add(page.High(PageHeight))));
        // Both nodes go out to the managers, so that QuestManager can open the reward window
        // itself when a quest is claimed.
        screen.Windows.Holding(window.IntoNode(out board.win_quest), ErrandReward(errand).IntoNode(out errand.obj_reward_window));
        screen.Edge.Quests.Add(new IconButton("quest", Open, ScreenEdge.ButtonSize)
        {
            new AlertDot(() => daily.HasReward || board.obj_alert.Shown || errand.obj_reward.Shown),
        });
        // The contracts are added to the screen and not to their page, after ContractPage has
        // given each its controls.
        screen.Add(board.quest);

        // The board does its own opening work before the window appears.
        void Open()
        {
            board.Open_Window();
            window.Open();
        }
    }

    private static Column DailyPage(DailyQuest daily)
    {
        var page = new Column();
        var claimedMarks = new Node[DailyQuest.quest_ea];
        // With foreach, each claim handler captures its own slot. The variable of a for loop would
        // be shared, and every key would claim the slot past the end.
        foreach (int slot in Enumerable.Range(0, DailyQuest.quest_ea))
        {
            var row = new QuestRow(() =>
            {
                // Get_Reward takes no argument, so the slot has to be chosen first.
                daily.current_reward_num = slot;
                daily.Get_Reward();
                // Shows the claim at once, without waiting for the next tick of WhileShown.
                Redraw();
            });
            (daily.img_icon[slot], daily.txt_name[slot], daily.txt_reward[slot]) = (row.Picture, row.Head, row.Amount);
            (daily.img_count_gauge[slot], daily.txt_count[slot], daily.btn_get_reward[slot]) = (row.Progress.Bar, row.Progress.Caption, row.Claim);
            claimedMarks[slot] = row.AddClaimedMark();
            page.Add(row);
        }

        return page.Holding(Labels.Quiet(Texts.UiDaily.DailyHint).Wrapping().Growing()).With(new WhileShown(Redraw));

        // Runs on each tick and after each claim. The marks are set here because DailyQuest is
        // never given them.
        void Redraw()
        {
            daily.Refresh();
            foreach (var (slot, mark) in claimedMarks.Index())
                mark.Shown = daily.IsClaimed(slot);
        }
    }

    /// <summary>
    /// The refresh key needs a refresh left and no contract that can be claimed, so one finished
    /// contract holds it back until its reward is taken.
    /// </summary>
    private static Column ContractPage(QuestControl board) => new Column().Holding(board.quest.Select(Contract)).Holding(new Row(10)
    {
        Labels.Paragraph(Texts.Contract.Hint.Format(board.refresh_count_max), 11).AlignedLeft().Growing(),
        new ReadyButton("", board.Ask_Get_New_Quest, () => board.refresh_count > 0 && board.quest.All(slot => !slot.CanClaim))
            .Named("refresh_contracts").Sized(170, 36).With(key => board.txt_refresh_count = key.Caption),
    }.Growing());

    /// <summary>
    /// Lends the parts of one row to a contract, which gets the whole gauge as obj_base as well as
    /// its bar and caption. The claimed mark is added last, so it comes after the claim key in the
    /// same node.
    /// </summary>
    private static QuestRow Contract(Quest quest)
    {
        var row = new QuestRow(quest.Get_Reward);
        (quest.img_icon, quest.txt_info, quest.img_reward, quest.txt_reward) = (row.Picture, row.Head, row.Prize, row.Amount);
        (quest.obj_base, quest.img_gauge, quest.txt_count) = (row.Progress, row.Progress.Bar, row.Progress.Caption);
        (quest.btn_reward, quest.img_clear) = (row.Claim, row.AddClaimedMark());
        return row;
    }

    private static Column ErrandPage(GameManager hub)
    {
        var errand = hub.qm;
        var row = new QuestRow(errand.Get_Reward);
        // The pay is rolled only at the claim, so the row can show no more than a fixed icon and
        // the word for a reward.
        row.Prize.Load("Icon/rp");
        row.Amount.Text = Texts.GlobalInfo.Reward;
        (errand.img_icon, errand.txt_quest_goal, errand.obj_reward) = (row.Picture, row.Head, row.Claim);
        (errand.img_gauge, errand.txt_percent) = (row.Progress.Bar, row.Progress.Caption);
        // The condition repeats the price check that Quest_Change makes, so both must follow the
        // same cost.
        var swap = new PriceButton("ruby", errand.Quest_Change, () => hub.ruby >= errand.cost, Texts.GlobalInfo.ChangeQuest).Wide(130);
        swap.Centred().Cost.Text = $"{errand.cost}";
        var rules = new Row(12) { new IconFrame("Icon/quest", 72), Labels.Paragraph(Texts.UiDaily.ErrandHint).AlignedLeft().Growing() };
        return [row, new Card(Palette.Locked) { rules.Filling(14) }.Growing(), new ButtonRow { swap }];
    }

    /// <summary>
    /// Shows a reward that Get_Reward has already paid, so the key only closes the window. The icon
    /// is handed over because Count_Reward swaps it between rubies and relic points.
    /// </summary>
    private static Window ErrandReward(QuestManager errand) => new(Texts.GlobalInfo.QuestClear, 280)
    {
        new AmountRow("rp", out errand.txt_reward, 22).With(amount => errand.img_reward_type = amount.Icon),
        new ButtonRow { new ActionButton(Texts.GlobalInfo.Confirm, () => EscapeKeyHandler.Close(errand.obj_reward_window), Palette.Buy) },
    };

    /// <summary>The fight goes on behind the window, and its counters tell nobody when they rise.</summary>
    private sealed class WhileShown(Action redraw) : Behaviour
    {
        protected override void OnShown() => Start(EverySecond());

        private IEnumerator<Wait> EverySecond()
        {
            while (true)
            {
                // Redraws before the wait, so the page is current as soon as it is shown.
                redraw();
                yield return Wait.RealSeconds(1);
            }
        }
    }
}
