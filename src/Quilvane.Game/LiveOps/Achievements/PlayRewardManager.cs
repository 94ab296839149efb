/*
 * Creates a track for each playreward_type, gives them their translated texts and refreshes them
 * all on Open.
 */
namespace Quilvane.Game.LiveOps.Achievements;

/// <summary>The rewards for lifetime totals: one track for each statistic.</summary>
public sealed class PlayRewardManager : KestamBehaviour
{
    public readonly PlayReward[] playreward =
        [.. Enum.GetValues<playreward_type>().Select(type => new PlayReward { type = type, lv_savename = $"play_reward_lv_{(int)type}" })];

    public bool HasReward => playreward.Any(track => track.IsDue);

    public void Open()
    {
        foreach (var track in playreward)
            track.Refresh();
    }

    protected override void OnCreate()
    {
        // Tracks follow the enum's values, which run from 0 without gaps, so i is also the type's
        // number.
        foreach (var (i, track) in playreward.Index())
            (track.item_name, track.item_info) = (gm.LanguageChanger_v2(gm.ep.ld_ach_name, i), gm.LanguageChanger_v2(gm.ep.ld_ach_info, i));
    }
}
