namespace Quilvane.Game.LiveOps.Daily;

/// <summary>The goddess's blessing: more rubies at each check-in while its days last.</summary>
public sealed class DailyReward : KestamBehaviour
{
    public readonly string daily_reward_count_savename = "daily_reward_count";
    public readonly int reward_ruby_origin = 300;

    public Label txt_count;

    /// <summary>The days that are left.</summary>
    public int daily_reward_count
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 9999);
            Prefs.SetInt(daily_reward_count_savename, field);
            txt_count.Text = $"x{field}";
        }
    }

    public int reward_ruby => daily_reward_count >= 1 ? reward_ruby_origin : 0;

    protected override void OnCreate() => daily_reward_count = Prefs.LoadInt(daily_reward_count_savename, 0);
}
