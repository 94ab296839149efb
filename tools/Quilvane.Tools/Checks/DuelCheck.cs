using Quilvane.Engine.Resources;
using Quilvane.Game.Pvp.Duel;

namespace Quilvane.Tools.Checks;

/// <summary>A duel has every sound that it draws by number, and a panel for each result.</summary>
public sealed class DuelCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        foreach (string family in new[] { "Attack", "Crit", "laser", "Dead" })
        {
            for (int number = 0; number < 3; number++)
                Assets.Clip($"Sounds/{family}_{number}");
        }

        if (PvpBattleGUI.instance.objPvpResult.Length != Enum.GetValues<PvpResultType>().Length)
            yield return "A duel's result has no panel";
        if (PvpBattleManager.instance.pvpAudio.Count == 0)
            yield return "A duel has no voice to play its sounds on";
    }
}
