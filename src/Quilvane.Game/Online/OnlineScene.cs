/*
 * Assembles the online side of the main scene: the cloud part, the behaviours, then the windows
 * and the notice banner.
 */
using Quilvane.Game.Online.Api;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Online.Push;
using Quilvane.Game.Online.Ranking;
using Quilvane.Game.Online.Updates;

namespace Quilvane.Game.Online;

/// <summary>Puts the online services into the main scene.</summary>
public static class OnlineScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        CloudScene.Build(screen);
        // The server and ranking behaviours belong to the hub, while `FCM` registers itself when
        // created.
        screen.Add(hub.server, hub.rank_mgr, new FCM());
        ServerWindows.Build(screen);
        RankingWindow.Build(screen);
        NoticeBanner.Build(screen);
        UpdateWindow.Build(screen);
    }
}
