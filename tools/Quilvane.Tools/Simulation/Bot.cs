using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Simulation.Habits;

namespace Quilvane.Tools.Simulation;

/// <summary>A sensible player: five times a second it shops, follows its habits and taps.</summary>
public sealed class Bot
{
    public const int TapsPerSecond = 5;

    // Fifty levels a second, as with one press a second in the largest buy mode.
    private const int MostPurchasesPerTap = 10;
    private const int TapsBetweenErrands = 10 * TapsPerSecond;

    private static readonly TimeSpan TapLength = TimeSpan.FromSeconds(1) / TapsPerSecond;

    private readonly HeadlessGame game;
    private readonly Schedule schedule;
    private readonly WindowHabit windows = new();
    private readonly DungeonHabit dungeons = new();

    // Looked at before every tap.
    private readonly Habit[] mainRoad = [new SwordLevelHabit(), new SwordsmanshipHabit(), new RelicStatHabit()];

    // Looked at now and then, and again for as long as they have something to offer.
    private readonly Habit[] errands;

    // In the order in which they act.
    private readonly Habit[] inField;
    private readonly Habit[] inAnyFight = [new SkillHabit(), new TappingHabit()];

    private TimeSpan inFieldFor;
    private TimeSpan presentFor;
    private int tapsToErrands;

    public Bot(HeadlessGame game, Schedule? schedule = null)
    {
        (this.game, this.schedule) = (game, schedule ?? Schedule.Steady);
        errands =
        [
            new QuestHabit(), new AttendanceHabit(), new AchievementHabit(), new TrophyHabit(), new MeditationHabit(), new SkillHabit(),
            new StagePointHabit(), new RubyStatHabit(), new ArtifactHabit(), new JewelHabit(), new PerkHabit(), new PetHabit(), new FoodHabit(),
            new SkinHabit(), new BadgeHabit(), new HelperHabit(), new ExpeditionHabit(), new EpicSwordHabit(),
            .. this.schedule.LeavesItRunning ? [new AutoPlayHabit()] : Array.Empty<Habit>(),
        ];
        inField = [new FlyingRubyHabit(), new MailHabit(), new PotionHabit(), new RebirthHabit(), new BossHabit(), dungeons];
    }

    public Journal Journal { get; } = new();
    public TimeSpan Played { get; private set; }

    public void Play(TimeSpan length)
    {
        for (var end = Played + length; Played < end;)
        {
            if (presentFor < schedule.Present)
                Attend(game.Hub);
            game.Step(FrameClock.FramesPerSecond / TapsPerSecond);
            Played += TapLength;
            Journal.NoteProgress(game.Hub, Played);
            FollowSchedule();
        }
    }

    /// <summary>Plays until the record is this stage and the player is free to act in the field, or the time is up.</summary>
    public void PlayTo(int stage, TimeSpan atMost)
    {
        while ((Journal.HighestStage < stage || !IsFree(game.Hub)) && Played < atMost)
            Play(TapLength);
    }

    // The covers of a rebirth, the doors and a shaking jewel swallow every click.
    private static bool IsFree(GameManager hub) =>
        hub.sm.IsField && EscapeKeyHandler.instance.isOn && !hub.AreDoorsClosing && !hub.mm.imgCoverInvisible.Shown;

    private void FollowSchedule()
    {
        presentFor += TapLength;
        if (presentFor < (schedule.LeavesItRunning ? schedule.Period : schedule.Present))
            return;

        if (presentFor < schedule.Period)
            game.Sleep(schedule.Period - presentFor);
        presentFor = TimeSpan.Zero;
    }

    private void Attend(GameManager hub)
    {
        windows.Act(hub, inFieldFor);
        if (hub.sm.IsField)
            inFieldFor += TapLength;
        else
            dungeons.LeaveWhenOver(hub);

        Shop(hub);
        foreach (var habit in inField.TakeWhile(_ => IsFree(hub)).Concat(inAnyFight))
            habit.Act(hub, inFieldFor);
    }

    private void Shop(GameManager hub)
    {
        bool onErrands = --tapsToErrands <= 0;
        for (int i = 0; i < MostPurchasesPerTap && IsFree(hub); i++)
        {
            var offers = OffersOf(mainRoad, hub);
            if (onErrands)
            {
                var more = OffersOf(errands, hub);
                offers.AddRange(more);
                if (more.Count == 0)
                    (onErrands, tapsToErrands) = (false, TapsBetweenErrands);
            }

            if (offers.Count == 0)
                return;

            var (habit, offer) = offers.MinBy(one => one.Offer.Price);
            offer.Buy();
            Journal.NotePurchase(habit.Name, Played, isClaim: offer.Price.IsZero);
            windows.Act(hub, inFieldFor);
        }
    }

    private static List<(Habit Habit, Offer Offer)> OffersOf(Habit[] habits, GameManager hub) =>
        [.. habits.SelectMany(habit => habit.Offers(hub), (habit, offer) => (habit, offer))];
}
