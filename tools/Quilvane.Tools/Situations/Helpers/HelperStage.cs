using Quilvane.Game.Helpers.Roster;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.Helpers;

public static class HelperStage
{
    private static readonly string[] ArtifactsOnTheWay =
        ["slavepower", "swordsmanship", "atkmult", "understagepowerup", "debuff", "atkmult_2", "soulmult", "bosstime"];

    /// <summary>A profile at the stage that opens the helpers, which has heard every story up to there.</summary>
    public static HeadlessHost AtHelperStage(this HeadlessHost host)
    {
        foreach (string artifact in ArtifactsOnTheWay)
            host.With($"arti_{artifact}_open", 1);
        return host.AtStage(HelperSuperManager.HELPER_UNLOCK_LEVEL_REQUIRE).With("helper_tutorial", 1);
    }
}
