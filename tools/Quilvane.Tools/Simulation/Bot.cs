using Quilvane.Tools.Simulation.Habits;

namespace Quilvane.Tools.Simulation;

/// <summary>A sensible player: five times a second it shops, follows its habits and taps.</summary>
public sealed class Bot
{
    private const int TapsPerSecond = 5;

    // Fifty levels a second, as with one press a second in the largest buy mode.
    private const int MostPurchasesPerTap = 10;

    private static readonly TimeSpan TapLength = TimeSpan.FromSeconds(1) / TapsPerSecond;
    private static readonly TimeSpan BetweenErrands = TimeSpan.FromSeconds(10);
    private static readonly Habit[] Anywhere = [new HumanCheckHabit(), new WindowHabit(), new SkillHabit(), new TappingHabit()];

    private readonly HeadlessGame game;
    private readonly Schedule schedule;
    private readonly Shopper shopper;

    // In the order in which they act.
    private readonly Habit[] inField = [new FlyingRubyHabit(), new MailHabit(), new PotionHabit(), new BossHabit(), new DungeonHabit(), new RebirthHabit()];

    private TimeSpan inFieldFor;
    private TimeSpan intoPeriod;
    private TimeSpan nextErrands;

    public Bot(HeadlessGame game, Schedule? schedule = null)
    {
        (this.game, this.schedule) = (game, schedule ?? Schedule.Steady);
        Habit[] claims = [new QuestHabit(), new AttendanceHabit(), new AchievementHabit(), new TrophyHabit(), new MeditationHabit(), new ExpeditionHabit()];
        shopper = new Shopper(this.schedule.LeavesItRunning ? [.. claims, new AutoPlayHabit()] : claims);
    }

    public Journal Journal { get; } = new();
    public TimeSpan Played { get; private set; }

    /// <summary>One tap, with the skills that are ready, and the wait for the next.</summary>
    public static void Strike(HeadlessGame game)
    {
        foreach (var habit in Anywhere)
            habit.Act(game.Hub, TimeSpan.Zero);
        game.Step(FrameClock.FramesPerSecond / TapsPerSecond);
    }

    public void Play(TimeSpan length)
    {
        for (var end = Played + length; Played < end;)
        {
            if (intoPeriod < schedule.Present)
                Attend(game.Hub);
            else
                game.Step(FrameClock.FramesPerSecond / TapsPerSecond);

            Played += TapLength;
            Journal.NoteProgress(game.Hub, Played);
            FollowSchedule();
        }
    }

    /// <summary>Plays until the record is this stage and the player is free to act in the field, or the time is up.</summary>
    public void PlayTo(int stage, TimeSpan atMost)
    {
        while ((Journal.HighestStage < stage || !Shopper.IsFree(game.Hub)) && Played < atMost)
            Play(TapLength);
    }

    private void FollowSchedule()
    {
        intoPeriod += TapLength;
        if (intoPeriod < (schedule.LeavesItRunning ? schedule.Period : schedule.Present))
            return;

        if (!schedule.LeavesItRunning)
            game.Sleep(schedule.Period - intoPeriod);
        intoPeriod = TimeSpan.Zero;
    }

    private void Attend(GameManager hub)
    {
        if (hub.sm.IsField)
            inFieldFor += TapLength;
        else if (Venue.IsOver(hub) && !hub.AreDoorsClosing)
            hub.GoToMain();

        Shop(hub);
        foreach (var habit in inField.TakeWhile(_ => Shopper.IsFree(hub)))
            habit.Act(hub, inFieldFor);
        Strike(game);
    }

    private void Shop(GameManager hub)
    {
        if (inFieldFor >= nextErrands)
            (shopper.IsOnErrands, nextErrands) = (true, inFieldFor + BetweenErrands);

        for (int i = 0; i < MostPurchasesPerTap && Shopper.IsFree(hub) && shopper.BuyOne(hub) is var (habit, offer); i++)
            Journal.NotePurchase(habit.Name, Played, isClaim: offer.Price.IsZero);
    }
}
