/*
 * Builds the quit question, the review request and the wipe warning. The first two are stored in
 * MainManager's fields, through which OptionManager and MainManager show them; the wipe window is
 * only returned, and the options window opens it directly. Confirming a quit leads to
 * OptionManager.QuitGame, which may bring up the review request instead of ending the game.
 */
namespace Quilvane.Game.Shell.Ui.Options;

/// <summary>The questions before a quit and before a wipe.</summary>
internal static class LeavingWindows
{
    /// <summary>
    /// hub.om is read while the window is built, so it must be set by then; win_ExitGame is read at
    /// the press.
    /// </summary>
    public static Window Quit(GameManager hub) => new Window(Texts.UiOptions.QuitTitle)
    {
        new Showcase("quit"),
        Labels.Statement(Texts.UiOptions.QuitQuestion),
        new ButtonRow
        {
            new ActionButton(Texts.UiOptions.Stay, () => EscapeKeyHandler.Close(hub.mm.win_ExitGame)),
            new ActionButton(Texts.UiOptions.Quit, hub.om.QuitGame, Palette.Ruby),
        },
    }.IntoNode(out hub.mm.win_ExitGame);

    public static Window Review(MainManager mm) => new Window(Texts.UiOptions.ReviewTitle, 360)
    {
        new Showcase("star"),
        Labels.Statement(Texts.UiOptions.ReviewQuestion),
        new ButtonRow
        {
            new ActionButton(Texts.UiOptions.ReviewRefuse, mm.Refuse_Review),
            new ActionButton(Texts.UiOptions.ReviewAccept, mm.Accept_Review, Palette.Buy),
        },
    }.IntoNode(out mm.win_review);

    public static Window Wipe(GameManager hub)
    {
        var window = new Window(Texts.UiOptions.WipeTitle, 360) { new Showcase("warning"), Labels.Statement(Texts.UiOptions.WipeWarning) };
        window.Add(new ButtonRow
        {
            new ActionButton(Texts.UiOptions.WipeCancel, window.Close),
            new ActionButton(Texts.UiOptions.WipeConfirm, hub.Clear_Data, Palette.Ruby),
        });
        return window;
    }
}
