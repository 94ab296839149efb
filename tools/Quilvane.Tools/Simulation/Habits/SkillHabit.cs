namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Unlocks the buff slot, and uses both skills as soon as they are ready, except while training for a boss.</summary>
public sealed class SkillHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub) =>
        hub.buff_skill_mgr is { IsLocked: true } slot && hub.ruby >= slot.unlock_cost ? [new Offer(slot.unlock_cost, slot.Unlock_Buff_Skill)] : [];

    public override void Act(GameManager hub, TimeSpan played)
    {
        if (hub.sm.spawn_loop)
            return;

        if (!hub.buff_skill_mgr.IsLocked)
            hub.buff_skill_mgr.Do_Skill();
        hub.skill_mgr.Do_Skill();
    }
}
