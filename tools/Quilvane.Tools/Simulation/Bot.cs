using Quilvane.Tools.Simulation.Habits;

namespace Quilvane.Tools.Simulation;

/// <summary>A steady player: five times a second it shops, follows its habits and taps.</summary>
public sealed class Bot(HeadlessGame game)
{
    private const int TapsPerSecond = 5;

    // Fifty levels a second, as with one press a second in the largest buy mode.
    private const int MostPurchasesPerTap = 10;

    // In the order in which they act.
    private readonly Habit[] habits =
    [
        new HumanCheckHabit(),
        new WindowHabit(),
        new SwordLevelHabit(),
        new SwordsmanshipHabit(),
        new RelicStatHabit(),
        new StagePointHabit(),
        new RubyStatHabit(),
        new ArtifactHabit(),
        new FlyingRubyHabit(),
        new RebirthHabit(),
        new BossHabit(),
        new SkillHabit(),
        new TappingHabit(),
    ];

    public Journal Journal { get; } = new();
    public TimeSpan Played { get; private set; }

    public void Play(TimeSpan length)
    {
        for (var end = Played + length; Played < end;)
        {
            var hub = game.Hub;
            Shop(hub);
            foreach (var habit in habits)
                habit.Act(hub, Played);

            game.Step(FrameClock.FramesPerSecond / TapsPerSecond);
            Played += TimeSpan.FromSeconds(1) / TapsPerSecond;
            Journal.NoteProgress(hub, Played);
        }
    }

    private void Shop(GameManager hub)
    {
        // The cover of a rebirth swallows every click.
        if (hub.rebirth_mgr.rebirth_active)
            return;

        for (int i = 0; i < MostPurchasesPerTap && habits.SelectMany(habit => habit.Offers(hub)).ToList() is [_, ..] offers; i++)
        {
            offers.MinBy(offer => offer.Price).Buy();
            Journal.NotePurchase(Played);
        }
    }
}
