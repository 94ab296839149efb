namespace Quilvane.Game.LiveOps.Daily;

/// <summary>The attendance reward.</summary>
public sealed class DailyReward : KestamBehaviour
{
    public readonly string daily_reward_count_savename = "daily_reward_count";

    /// <summary>The days left of the daily ruby bonus.</summary>
    public int daily_reward_count
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 9999);
            Prefs.SetInt(daily_reward_count_savename, field);
        }
    }

    protected override void OnCreate() => daily_reward_count = Prefs.LoadInt(daily_reward_count_savename, 0);
}
