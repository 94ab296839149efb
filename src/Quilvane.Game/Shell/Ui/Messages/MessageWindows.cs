/*
 * Builds the message, received, confirm and portrait windows, adds them to the screen's windows
 * and stores their parts in MainManager's fields. MainManager's methods later fill those parts and
 * open the windows, so Build has to run before a feature shows a message. Texts and pictures given
 * here are starting values that each opening replaces.
 */
namespace Quilvane.Game.Shell.Ui.Messages;

/// <summary>The windows through which every feature tells or asks the player something.</summary>
public static class MessageWindows
{
    public static void Build(MainScreen screen)
    {
        var mm = screen.Hub.mm;
        screen.Windows.Holding(
            Message(mm).IntoNode(out mm.win_message),
            GetMessage(mm).IntoNode(out mm.win_get_msg),
            Confirm(screen.Hub).IntoNode(out mm.win_buymsg),
            PortraitViewer(mm).Into(out mm.win_portrait));
    }

    /// <summary>
    /// The button looks up win_message when it is pressed, because Build assigns that field only
    /// after this method has returned.
    /// </summary>
    private static Window Message(MainManager mm) => new(Texts.UiShell.Message, 340)
    {
        new Showcase(out mm.img_message_icon),
        ScrollList.OfText(Labels.Paragraph("", 13).Into(out mm.txt_message_info), 220),
        new ButtonRow { new ActionButton(Texts.GlobalInfo.Confirm, () => EscapeKeyHandler.Close(mm.win_message)) },
    };

    /// <summary>
    /// The timer is Stacked because Get_Message opens the window through EscapeKeyHandler: when the
    /// time runs out, the back-key action has to go along with the window.
    /// </summary>
    private static Window GetMessage(MainManager mm) => new Window(Texts.UiShell.Received)
    {
        new Showcase(out mm.img_get_msg_icon, 72),
        Labels.Statement().Into(out mm.txt_get_msg_info),
        new ButtonRow { new ActionButton(Texts.GlobalInfo.Confirm, () => EscapeKeyHandler.Close(mm.win_get_msg), Palette.Buy) },
    }.With(mm.timer_get_msg = new ObjectTimer { Stacked = true });

    private static Window Confirm(GameManager hub)
    {
        var mm = hub.mm;
        // The check is passed as a method, not a result, since the asked price changes with each
        // AskBuyMessage.
        var price = new PriceButton("ruby", null, mm.CanPayAskedPrice).Centred().Named("confirm").Sized(110, 34);
        (mm.btn_buymsg_buy, mm.img_cost_type, mm.txt_buymsg_cost) = (price, price.Currency, price.Cost);
        return new Window(Texts.UiShell.Confirm)
        {
            new Showcase(out mm.img_buymsg_icon),
            Labels.Statement().Into(out mm.txt_buymsg_info),
            new ButtonRow { new ActionButton(Texts.UiShell.Cancel, hub.Close_Buy_Message), price },
        };
    }

    private static Node PortraitViewer(MainManager mm)
    {
        // The first child fills the viewer and is itself a button, so a tap on the dimming closes
        // the portrait just as the corner button does.
        var viewer = new Node("Portrait") { RisesWhenShown = true }.Filling().Hidden();
        return viewer.Holding(
            new Button(Close) { new Box(Palette.Dim.WithAlpha(0.85f)).Filling() }.Filling(),
            new Image().With(new PopIn()).Into(out mm.img_portrait),
            IconButton.Close(Close).Pinned(top: 10, right: 10));

        void Close() => EscapeKeyHandler.Close(viewer);
    }
}
