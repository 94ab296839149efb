using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Dungeons;

namespace Quilvane.Tools.Situations.Pvp;

/// <summary>The way into the arena's lobby, for situations and tests.</summary>
public static class Arena
{
    /// <summary>A player who has been in the arena before: its story is told and the first upload made.</summary>
    public static HeadlessHost Duellist(this HeadlessHost host, int highest = PvpManager.PVP_UNLOCK_STAGE) => host.AtStage(12, highest: highest)
        .With(PvpManager.CONTENT_TUTORIAL_STATE_SAVENAME, 1).With(PvpLevelManager.PVP_LV_STAT_FORCE_RESET_SAVENAME, 1);

    /// <summary>Starts twice: the first start hands over the artifacts of the earlier stages, with stories that would cover the menus.</summary>
    public static HeadlessGame StartSettled(this HeadlessHost host)
    {
        var game = host.StartInMain();
        game.Restart();
        return game;
    }

    /// <summary>Clicks through to the arena, and gives the league time to answer.</summary>
    public static HeadlessGame OpenArena(this HeadlessGame game)
    {
        if (!game.Hub.dungeon_mgr.win_dungeon.Shown)
            HuntSituations.Visit(game);
        game.Click(Texts.Pvp.Arena);
        game.Play(0.25);
        return game;
    }

    /// <summary>Asks the league as this player but behind the game's back, such as "startpvp" and then "win".</summary>
    public static void AskLeague(this HeadlessGame game, params string[] operations)
    {
        foreach (string operation in operations)
        {
            string url = $"{HeadlessWeb.Address}/api/pvp/{Uri.EscapeDataString(game.Profile.GetString("id"))}/{operation}";
            game.Host.Web.SendAsync(WebRequest.Get(url), CancellationToken.None).Wait();
        }
    }
}
