using Quilvane.Game.Dungeons.Lobby;
using Quilvane.Game.Pvp.Requests;
using Quilvane.Game.Pvp.Rewards;

namespace Quilvane.Game.Pvp.League;

/// <summary>The league's client, its window and its line in the dungeon menu.</summary>
public static class LeagueScene
{
    public static ArenaWindow Build(MainScreen screen)
    {
        var (league, lobby) = (new PvpManager(), new PvpLobbyGUI());
        var window = new ArenaWindow(screen.Hub, league, lobby);
        screen.Windows.Add([window, lobby.objLoadingWindow = Waiting()]);
        screen.Hub.dungeon_mgr.hubWindows.Add(window);
        screen.Add(league, lobby, new PvpWebRequestManager(), new DelayedRequestHandler());
        RewardsScene.Build(screen);

        var entry = new DungeonEntry(PvpManager.PVP_UNLOCK_STAGE, "PvpIcon", Texts.Pvp.Arena, Texts.UiArena.Summary) { OpensAt = PvpManager.PVP_UNLOCK_STAGE };
        screen.DungeonHub.AddEntry(entry, () =>
        {
            league.OpenPvpTab();

            // The tab fetches only what is missing. The lobby also renews what has grown old.
            if (league.isUserDataLoaded)
                lobby.OnClickOpenPvpMenu();
        });
        return window;
    }

    private static Node Waiting() => new Cover(Palette.Dim)
    {
        new Plate().Sized(280, 104),
        new Spinner(36).At(0, 19),
        Labels.Strong().Wrapping().Sized(256, 36).At(0, -24).Named("Text"),
    }.Hidden().With(cover => cover.RisesWhenShown = true);
}
