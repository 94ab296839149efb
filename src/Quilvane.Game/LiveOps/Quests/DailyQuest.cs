namespace Quilvane.Game.LiveOps.Quests;

/// <summary>The day's quests.</summary>
public sealed class DailyQuest : KestamBehaviour
{
    /// <summary>Indexed by <see cref="daily_quest_type"/>.</summary>
    public readonly int[] count = new int[Enum.GetValues<daily_quest_type>().Length];

    /// <summary>Writes the counter of each active quest.</summary>
    public void Save_Count()
    {
    }
}
