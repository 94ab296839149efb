/*
 * Builds the update window, whose two buttons both end the game, and registers the Version_Check
 * that shows it.
 */
namespace Quilvane.Game.Online.Updates;

public static class UpdateWindow
{
    public static void Build(MainScreen screen)
    {
        var check = new Version_Check();
        var window = new Window(Texts.UiServer.UpdateTitle, 360)
        {
            new Showcase("update"),
            Labels.Statement(Texts.UiServer.UpdateNeeded),
            new ButtonRow
            {
                new ActionButton(Texts.UiOptions.Quit, check.Exit, Palette.Ruby),
                new ActionButton(Texts.UiServer.GetUpdate, check.GoToAppStore, Palette.Buy),
            },
        };
        // DemandUpdate stops play for good, so there must be no way back to the game.
        window.CloseButton.Hide();

        // An overlay, so that a sleeping screen shows why it has stopped.
        screen.Overlays.Add(window.IntoNode(out check.win_version));
        screen.Add(check);
    }
}
