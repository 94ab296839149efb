/*
 * Builds the server windows and hands their nodes to the behaviours that drive them, by filling
 * fields such as win_ban and txt_id through out parameters. Build attaches the upload and ban
 * windows to the hub's server behaviour. OptionsButton creates the restore and ruby behaviours,
 * binds their methods to the rows and returns the button that opens the page.
 */
using Quilvane.Game.Online.Restore;

namespace Quilvane.Game.Online.Api;

/// <summary>The server's page in the options, and the windows of an upload, a ruby claim and a ban.</summary>
public static class ServerWindows
{
    public static void Build(MainScreen screen)
    {
        screen.Windows.Add(Upload(screen.Hub.server));
        screen.Overlays.Add(Ban(screen.Hub.server));
        screen.Add(new EmailManager());
    }

    /// <summary>The button for the options, with all that it leads to.</summary>
    public static ActionButton OptionsButton(MainScreen screen)
    {
        // Created before the window, since its rows bind methods of both, and added to the screen
        // once the ruby nodes are in place.
        var restore = new Send_Item();
        var rubies = new RubyChanger();
        var window = new Window(Texts.UiServer.Server, 480)
        {
            new OfferRow("item_restore", Texts.UiServer.Restore, Texts.UiServer.RestoreInfo, Texts.UiServer.Collect, restore.Get_Item),
            new OfferRow("ruby_check", Texts.UiServer.RubyCheck, Texts.UiServer.RubyCheckInfo, Texts.UiServer.Check, rubies.Start_Check),
            new OfferRow("cloud_save", Texts.UiServer.Upload, Texts.UiServer.UploadInfo, Texts.UiServer.Send, screen.Hub.server.Force_Upload),
        };

        // Starts hidden. Its node goes to btn_get_ruby, through which the ruby behaviour can reach
        // it.
        screen.Hud.Add(ClaimButton(rubies).Hidden().IntoNode(out rubies.btn_get_ruby));
        screen.Windows.Holding(window, Claim(rubies));
        screen.Add(restore, rubies);
        return new ActionButton(Texts.UiServer.Server, window.Open);
    }

    private static KeyButton ClaimButton(RubyChanger rubies) => new KeyButton(Palette.Buy, rubies.Open_Window)
    {
        new AmountRow("ruby", out rubies.txt_ruby, 13).Pinned(4, 2, 4, 5),
        new AlertDot(),
    }.Named("owed rubies").Sized(100, 30).Pinned(left: 124, top: 38);

    private static Window Claim(RubyChanger rubies) => new Window(Texts.UiServer.RubyTitle)
    {
        new Showcase("ruby_220"),
        Labels.Statement(Texts.UiServer.RubyWaiting),
        new ButtonRow { new ActionButton(Texts.UiServer.Claim, rubies.Get_Ruby_Change, Palette.Buy) },
    }.IntoNode(out rubies.win_get_ruby);

    /// <summary>
    /// The statement is built without text, and txt_upload_log is the handle for filling it.
    /// </summary>
    private static Window Upload(MyBehaviour server) => new Window(Texts.UiServer.UploadTitle)
    {
        new Showcase("cloud_save"),
        Labels.Statement().Into(out server.txt_upload_log),
    }.IntoNode(out server.win_upload_log);

    /// <summary>
    /// The close button is hidden, so the window offers no way out while PunishBanUser counts down
    /// to quitting. That method also fills the name label, which starts empty.
    /// </summary>
    private static Window Ban(MyBehaviour server) => new Window(Texts.UiServer.BanTitle, 360)
    {
        new Showcase("banned"),
        Labels.Strong("", 15).Colored(Palette.TooDear).Into(out server.txt_id),
        Labels.Statement(Texts.UiServer.Banned),
    }.With(window => window.CloseButton.Hide()).IntoNode(out server.win_ban);
}
