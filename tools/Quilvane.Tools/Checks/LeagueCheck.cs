/*
 * Asks for the icon of every tier, counts the arena master's lines and loads three dialogs by
 * name, reporting each that comes back empty.
 */
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Rewards;
using Quilvane.Game.Shell.Data.Records;

namespace Quilvane.Tools.Checks;

/// <summary>Each tier has its icon, and the arena's master his dialogs and something to say.</summary>
public sealed class LeagueCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        foreach (var tier in Enum.GetValues<PvpTierType>())
            PvpRewardConfig.PvpTierIcon(tier);

        if (Texts.NpcPvp.Rows.Count < 2)
            yield return "The arena's master needs two lines to take turns";

        foreach (string name in new[] { PvpManager.Story, PvpRewardManager.RankerStory, PvpRewardManager.NonRankerStory })
        {
            // The list is made anew for each name, so that lines from one dialog can't hide that
            // the next has none.
            List<Dialog_Character> lines = [];
            hub.ep.Load_Dialog(ref lines, "Dialog_" + name);
            if (lines.Count == 0)
                yield return $"The dialog {name} has no lines";
        }
    }
}
