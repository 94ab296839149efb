/*
 * Stages the daily side of the main scene: attendance, the full moon's button and trailer, and the
 * quest boards. A situation pairs what is written to the host with steps for the running game, so
 * saved values and the clock belong in the first part and clicks in the second. The steps are
 * extension methods in DailyRound, where CheckIn builds on AskToCheckIn. Its On method also sets
 * the date for the event situations.
 */
using Quilvane.Game.LiveOps.Quests;

namespace Quilvane.Tools.Situations.LiveOps;

public sealed class DailySituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("attendance", Regular, game => game.Click("attendance")),
        Situation.InMain("attendance-ask", Regular, game => game.AskToCheckIn()),
        Situation.InMain("attendance-result", Regular, game => game.CheckIn()),
        Situation.InMain("attendance-weekend", host => host.On(2026, 3, 14).With("total_cash", 50_000), game =>
        {
            // 14 March 2026 is a Saturday, which is what makes this the weekend case.
            game.CheckIn();
            // CheckIn has already clicked Confirm once, so this is a second click, made after the
            // loading icon has gone.
            game.Click(Texts.GlobalInfo.Confirm);
            game.Play(2);
        }),
        Situation.InMain("full-moon", host => host.On(2019, 9, 8), game => game.Click(game.Hub.om.btn_event)),
        Situation.InMain("full-moon-trailer", host => host.On(2019, 9, 3), game => game.Click("full_moon")),
        Situation.InMain("quests-daily", Busy, game => game.Click("quest")),
        Situation.InMain("quests-daily-claimed", Busy, game =>
        {
            game.Click("quest");
            // Index 0 is the quest that Busy leaves finished but unclaimed.
            game.Click(game.Hub.daily_quest.btn_get_reward[0]);
        }),
        Situation.InMain("quests-contracts", Busy, game => game.OpenQuests(Texts.Contract.Title)),
        Situation.InMain("quests-errand", Busy, game => game.OpenQuests(Texts.UiDaily.Errand)),
        Situation.InMain("quests-errand-reward", Busy, game =>
        {
            game.OpenQuests(Texts.UiDaily.Errand);
            game.Click(game.Hub.qm.obj_reward);
        }),
    ];

    /// <summary>On each board one quest is finished; of the daily ones and the contracts, the second is under way and the third claimed.</summary>
    public static void Busy(HeadlessHost host)
    {
        // Slots count from 0, so the suffix _2 marks the third quest of each board as claimed.
        host.With("new_quest_tutorial", 1).With("quest_kind_num", (int)QuestManager.quest_kind.boss_hunt).With("quest_boss_hunt", 15)
            .With("daily_quest_clear_2", 1).With("new_quest_clear_2", 1);
        // Index() supplies the slot for the key: touch goes to daily_quest_type_0 as its enum
        // number, with 1250 in daily_quest_count_0.
        foreach (var (slot, (kind, count)) in new[] { (daily_quest_type.touch, 1250), (daily_quest_type.skill, 4), (daily_quest_type.mail, 3) }.Index())
            host.With($"daily_quest_type_{slot}", (int)kind).With($"daily_quest_count_{slot}", count);

        (Quest_Type, Reward_Type, int)[] contracts =
            [(Quest_Type.kill_mob, Reward_Type.ruby, 640), (Quest_Type.count_atk, Reward_Type.melee_helper_piece, 900), (Quest_Type.dungeon, Reward_Type.elemental, 3)];
        foreach (var (slot, (kind, pays, count)) in contracts.Index())
        {
            // The number of the reward type is simply the slot, so the contract in slot 2 gets 2
            // there and a goal of 3.
            host.With($"new_quest_type_{slot}", (int)kind).With($"new_quest_reward_type_{slot}", (int)pays)
                .With($"new_quest_reward_type_num_{slot}", slot).With($"new_quest_goal_{slot}", count);
        }
    }

    private static void Regular(HeadlessHost host) => host.With("daily_check", 7).With("daily_reward_count", 3);
}

/// <summary>Steps of the daily round, for situations and tests.</summary>
public static class DailyRound
{
    /// <summary>Sets the clock to noon of a game day.</summary>
    public static HeadlessHost On(this HeadlessHost host, int year, int month, int day)
    {
        // Three o'clock UTC is noon at UTC+9, so the date is the same in both zones. A day that
        // does not exist makes the constructor throw.
        host.Clock.Now = new DateTimeOffset(year, month, day, 3, 0, 0, TimeSpan.Zero);
        return host;
    }

    public static void AskToCheckIn(this HeadlessGame game)
    {
        // The window may be open already, so the menu is clicked only if it is not.
        if (!game.Hub.daily_check.win_calander.Shown)
            game.Click("attendance");
        // A window that is shown may still have a disabled button, so the click waits until the
        // button can take it.
        game.PlayUntil(() => game.Hub.daily_check.btn_daily_check.Interactable);
        game.Click(game.Hub.daily_check.btn_daily_check);
    }

    /// <summary>Checks in, and waits for the server's answers.</summary>
    public static void CheckIn(this HeadlessGame game)
    {
        game.AskToCheckIn();
        game.Click(Texts.GlobalInfo.Confirm);
        // The icon covers the time of the request; its going is the sign that the steps after this
        // one can rely on the answer.
        game.PlayUntil(() => !game.Hub.daily_check.icon_loading.Shown);
    }

    public static void OpenQuests(this HeadlessGame game, string tab)
    {
        // The tabs are inside the quest window, so it must be opened before the tab's caption is
        // clicked.
        game.Click("quest");
        game.Click(tab);
    }
}
