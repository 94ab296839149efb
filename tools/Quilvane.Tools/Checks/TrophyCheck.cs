/*
 * Wraps each raw trophy row in a TrophyConfig to look up its pictures and texts, then tests the
 * goals of each play-reward track. Findings are yielded as they are met, so the caller's
 * enumeration drives the work.
 */
using Quilvane.Game.LiveOps.Trophies;

namespace Quilvane.Tools.Checks;

/// <summary>Every trophy has its picture and texts, which tell its real goal, and every play-reward level asks more than the last.</summary>
public sealed class TrophyCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        var sprites = new TrophySpriteHolder();
        foreach (var config in hub.ep.data_trophy_config.Select(raw => new TrophyConfig(raw)))
        {
            int index = config.resourceIndex;
            if (sprites.GetTrophyIcon(index) is null || sprites.GetRewardStat(config.rewardStatType) is null || Texts.TrophyName.Rows[index] == "")
                yield return $"Trophy {config.id} lacks a picture or its name";
            // The spaces on both sides keep a goal of 100 from being found inside "1,100".
            if (!Texts.TrophyDesc.Rows[index].ToString().Contains($" {config.pointTreshold:N0} "))
                yield return $"The description of trophy {config.id} does not give its goal";
        }

        foreach (var track in hub.pr_mgr.playreward)
        {
            // The leading 0 forces the first goal above zero. Take returns fewer entries when the
            // list is short, which the length test catches: three levels need four numbers, such
            // as 0, 10, 20, 30.
            int[] goals = [0, .. track.data_clear_line.Take(track.max_lv)];
            if (goals.Length <= track.max_lv || goals.Zip(goals.Skip(1)).Any(pair => pair.First >= pair.Second))
                yield return $"Play reward {track.type} has no rising goal for each of its levels";
        }
    }
}
