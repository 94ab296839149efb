using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Simulation.Habits;

namespace Quilvane.Tools.Simulation;

/// <summary>Takes the cheapest of all that the habits offer, again and again.</summary>
/// <param name="moreErrands">Habits that earn, beside those that spend.</param>
public sealed class Shopper(params Habit[] moreErrands)
{
    private readonly WindowHabit windows = new();
    private readonly Habit[] mainRoad = [new SwordLevelHabit(), new SwordsmanshipHabit(), new RelicStatHabit()];

    // Too many to look at before every tap.
    private readonly Habit[] errands =
    [
        .. moreErrands, new SkillHabit(), new StagePointHabit(), new RubyStatHabit(), new ArtifactHabit(), new JewelHabit(), new PerkHabit(),
        new PetHabit(), new FoodHabit(), new SkinHabit(), new BadgeHabit(), new HelperHabit(), new EpicSwordHabit(),
    ];

    /// <summary>Set it to have the errands looked at. It falls when they have no more to offer.</summary>
    public bool IsOnErrands { get; set; }

    /// <summary>In the field, with no cover of a rebirth, the doors or a shaking jewel to swallow a click.</summary>
    public static bool IsFree(GameManager hub) =>
        hub.sm.IsField && EscapeKeyHandler.instance.isOn && !hub.AreDoorsClosing && !hub.mm.imgCoverInvisible.Shown;

    /// <returns>What was taken; none if nothing is on offer.</returns>
    public (Habit Habit, Offer Offer)? BuyOne(GameManager hub)
    {
        var offers = IsOnErrands ? OffersOf(errands, hub) : [];
        IsOnErrands = offers.Count > 0;
        offers.AddRange(OffersOf(mainRoad, hub));
        if (offers.Count == 0)
            return null;

        var cheapest = offers.MinBy(one => one.Offer.Price);
        cheapest.Offer.Buy();
        windows.Act(hub, TimeSpan.Zero);
        return cheapest;
    }

    private static List<(Habit Habit, Offer Offer)> OffersOf(Habit[] habits, GameManager hub) =>
        [.. habits.SelectMany(habit => habit.Offers(hub), (habit, offer) => (habit, offer))];
}
