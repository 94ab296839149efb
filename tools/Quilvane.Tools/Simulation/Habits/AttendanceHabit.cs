namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Checks in on each new date, which also renews the day's tickets.</summary>
public sealed class AttendanceHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub) =>
        hub.daily_check is { IsDue: true, btn_daily_check.Interactable: true } calendar && !hub.daily_quest.HasReward
            ? [Offer.Free(calendar.Start_Daily_Check)]
            : [];
}
