/*
 * Builds the nodes that the cloud and gpgs behaviours show and hide, and stores them in those
 * behaviours' fields before adding both to the screen. OptionsButton makes the cloud page, where
 * loading goes through a question first, because a load replaces the current game.
 */
namespace Quilvane.Game.Online.Cloud;

/// <summary>The save icon, the load window, and the cloud's controls in the options.</summary>
public static class CloudScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        // Stays hidden until a save begins. The end of the save or a timer hides it again.
        hub.cloud.obj_save_icon = new Icon("cloud_save", 26) { Shown = false }.Pinned(top: 44, right: 10);
        screen.Hud.Add(hub.cloud.obj_save_icon);

        var loading = new Window(Texts.UiCloud.LoadTitle) { new Showcase("cloud_load"), Labels.Statement(Texts.UiCloud.Loading) };
        // The player cannot close this window. It goes when the read fails, when a newer copy
        // demands an update, or when the scene is reloaded.
        loading.CloseButton.Hide();
        hub.cloud.obj_load_window = loading;

        hub.gpgs.win_achievements = RecordsPanel.Achievements(hub);
        hub.gpgs.win_leaderboard = RecordsPanel.Leaderboard(hub);
        screen.Windows.Holding(loading, hub.gpgs.win_achievements, hub.gpgs.win_leaderboard);
        screen.Add(hub.cloud, hub.gpgs);
    }

    /// <summary>The button for the options, with the window that it opens.</summary>
    public static ActionButton OptionsButton(MainScreen screen)
    {
        var hub = screen.Hub;
        var question = LoadQuestion(hub.cloud);
        var window = new Window(Texts.UiCloud.Title, 440)
        {
            new OfferRow("cloud_load", Texts.UiCloud.LoadTitle, Texts.UiCloud.LoadInfo, Texts.UiCloud.Load, question.Open),
            new OfferRow("star", Texts.UiCloud.Achievements, Texts.UiCloud.AchievementsInfo, Texts.UiCloud.Show, hub.gpgs.Open_Gpgs_Achievement),
            new OfferRow("ranking", Texts.UiCloud.Leaderboard, Texts.UiCloud.LeaderboardInfo, Texts.UiCloud.Show, hub.gpgs.Open_Gpgs_Rank),
        };
        screen.Windows.Holding(window, question);
        return new ActionButton(Texts.UiCloud.Button, window.Open);
    }

    private static Window LoadQuestion(CloudButton cloud)
    {
        // The window is created before its buttons, because their actions refer to it.
        var window = new Window(Texts.UiCloud.LoadTitle, 360) { new Showcase("cloud_load"), Labels.Statement(Texts.UiCloud.LoadQuestion) };
        window.Add(new ButtonRow
        {
            new ActionButton(Texts.UiCloud.Keep, window.Close),
            new ActionButton(Texts.UiCloud.Replace, () =>
            {
                // Closes the question first, so that it is gone before LoadData opens the loading
                // window or reports a missing connection.
                window.Close();
                cloud.LoadData();
            }, Palette.Ruby),
        });
        return window;
    }
}
