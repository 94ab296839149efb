/*
 * Builds the tabbed page of achievements and fills the manager as it goes. Build first sets the
 * pay and goal tables, then Ladder makes the steps of each statistic, hands back their names and
 * adds a page and a tab. Step draws one card and stores its pictures, labels and button in the
 * step's fields, through which ShowProgress later changes them.
 */
namespace Quilvane.Game.LiveOps.Achievements;

/// <summary>The five ladders, one to a tab, with their goals and pay.</summary>
public static class AchievementsPage
{
    public static Column Build(AchievementManager manager)
    {
        var tabs = new TabBar();
        var pages = new Node().Growing();

        // Ladder makes one step for each entry here, so this has to be set before the first call.
        // The goal tables below have the same six entries.
        manager.data_reward = [20, 50, 100, 200, 400, 800];
        manager.data_touch_goal = ["500", "5000", "25000", "100000", "500000", "2000000"];
        manager.data_kill_goal = [200, 2_000, 20_000, 100_000, 500_000, 2_000_000];
        manager.data_quest_goal = [3, 15, 50, 150, 500, 1_500];
        manager.data_rebirth_goal = [1, 5, 20, 60, 150, 400];
        manager.data_skill_goal = [10, 50, 250, 1_000, 4_000, 15_000];

        manager.ach_touch = Ladder<Achievement_Touch>(Texts.UiDeeds.Taps, Texts.AchTouchName.Rows, out manager.data_touch_name);
        manager.ach_kill = Ladder<Achievement_Int>(Texts.UiDeeds.Kills, Texts.AchKillName.Rows, out manager.data_kill_name);
        manager.ach_quest = Ladder<Achievement_Int>(Texts.UiDeeds.Quests, Texts.AchQuestName.Rows, out manager.data_quest_name);
        manager.ach_rebirth = Ladder<Achievement_Int>(Texts.UiDeeds.Rebirths, Texts.AchRebirthName.Rows, out manager.data_rebirth_name);
        manager.ach_skill = Ladder<Achievement_Int>(Texts.UiDeeds.Skills, Texts.AchSkillName.Rows, out manager.data_skill_name);
        // The pages exist only once the ladders are built, so the first can't be selected earlier.
        tabs.Select(pages.Children[0]);
        return new Column(8) { tabs, pages };

        T[] Ladder<T>(string caption, TextTable rows, out string[] names) where T : Achievement_Default, new()
        {
            names = [.. manager.data_reward.Select((_, i) => (string)rows[i])];
            T[] steps = [.. names.Select(_ => new T())];
            var page = new Grid(2, 84).Filling();
            foreach (var (i, step) in steps.Index())
                page.Add(Step(step, i == 0 ? null : names[i - 1]));

            pages.Add(page);
            // The dot looks at the buttons themselves, so it lights only after ShowProgress has
            // shown one.
            tabs.AddTab(caption, page).Add(new AlertDot(() => steps.Any(step => step.btn_reward.Shown)));
            return steps;
        }
    }

    private static Card Step(Achievement_Default step, string? previous)
    {
        var frame = new IconFrame(null, 66);
        var gauge = new Gauge(Palette.Gold);
        (step.img_icon, step.img_gauge, step.txt_percent) = (frame.Picture, gauge.Bar, gauge.Caption);
        var words = new Column(3)
        {
            Labels.Strong().AlignedLeft().Into(out step.txt_head),
            Labels.Quiet().AlignedLeft().Into(out step.txt_info),
            gauge,
        };
        var pay = new Column(2)
        {
            new AmountRow("ruby", out step.txt_reward, 13),
            new ActionButton(Texts.UiDeeds.Claim, step.Get_Reward, Palette.Buy).Sized(72, 34).Hidden().IntoNode(out step.btn_reward),
        };
        (words.Justify, pay.Justify) = (0.5, 0.5);

        // Each step but the first starts covered, and the cover names the step that has to be
        // claimed before it.
        var locker = new LockCover(previous is null ? "" : Texts.UiDeeds.ClaimFirst.Format(previous)) { Shown = previous is not null };
        return new Card { new Row(8) { frame, words.Growing(), pay.Wide(72) }.Pinned(8, 2, 7, 2), locker.IntoNode(out step.obj_locker), step };
    }
}
