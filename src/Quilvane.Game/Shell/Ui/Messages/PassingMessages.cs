/*
 * Builds the passing messages hidden and hands their nodes and most of their labels to
 * MainManager, which shows them on demand. The chat bubble goes into the fight display, the rest
 * into the message layer. An ObjectTimer on the toast, panel and bubble hides them again, while
 * the light pops carry GoneUnderWindow, which watches the screen's windows and hides a pop that
 * would play over a dimmed one.
 */
using Quilvane.Game.Shell.Ui.Dialogs;

namespace Quilvane.Game.Shell.Ui.Messages;

/// <summary>What shows for a while without stopping the player: the toast, the error panel, the chat bubble and the light pops.</summary>
public static class PassingMessages
{
    private const float ToastSeconds = 2.5f;
    private const float BubbleSeconds = 1.6f;
    private const float ToastBottom = 14;
    private const float ToastTopOverDialog = 56;

    public static void Build(MainScreen screen)
    {
        var mm = screen.Hub.mm;
        screen.FightHud.Add(ChatBubble(mm).Hidden().IntoNode(out mm.obj_chat_bubble));
        screen.Messages.Holding(
            WorldEffectScene.Effect(EWorldEffectType.lightPop).With(new GoneUnderWindow(screen.Windows)).Hidden().Into(out mm.eff_lightpop),
            WorldEffectScene.Effect(EWorldEffectType.lightPop).Scaled(2).With(new GoneUnderWindow(screen.Windows)).Hidden().Into(out mm.eff_light_pop),
            Toast(mm).With(new ClearOfDialog(screen.Hub.dm)).Hidden().IntoNode(out mm.win_instance_message),
            ErrorPanel(mm).Hidden().IntoNode(out mm.objErrorMessage));
    }

    /// <summary>
    /// The bottom pin is just the starting place, as ClearOfDialog sets the pins anew on each
    /// frame.
    /// </summary>
    private static Column Toast(MainManager mm) => new Column
    {
        new Plate(Palette.Gold).Filling(),
        Labels.Statement("", 13).Into(out mm.txt_instance_message),
        new ObjectTimer(ToastSeconds),
        new PopIn(),
    }.Fitting(16, 9).Wide(400).Pinned(bottom: ToastBottom);

    /// <summary>
    /// The timer gets no period here: ActiveErrorMessage sets one before it shows the panel. With 0
    /// the timer is disabled and the panel waits for its close button.
    /// </summary>
    private static Column ErrorPanel(MainManager mm) => new Column
    {
        new Plate(Palette.Ruby) { BlocksInput = true }.Filling(),
        new Icon("warning", 28).Pinned(left: 12),
        Labels.Statement("", 12).Named("Text"),
        IconButton.Close(() => mm.objErrorMessage.Hide()).Pinned(right: 8),
        new ObjectTimer(),
        new PopIn(),
    }.Fitting(48, 16).Wide(480).Pinned(top: 44);

    /// <summary>
    /// The tail is 12 high and pinned 9.5 below the bottom edge, so 2.5 of it overlaps the bubble
    /// and covers the outline of 2.
    /// </summary>
    private static Row ChatBubble(MainManager mm) => new Row
    {
        new Box(Color.White, 12) { OutlineColor = Palette.Ink, OutlineWidth = 2 }.Filling(),
        new Image("UI/bubble_tail").Sized(16, 12).Pinned(bottom: -9.5f),
        Labels.Strong("", 12).Colored(Palette.Ink).Snug().Into(out mm.txt_chat_bubble),
        new ObjectTimer(BubbleSeconds),
        new PopIn(),
    }.Fitting(12, 0).High(28).At(-70, 12);

    /// <summary>A dialog's line box lies where the toast does, so over a dialog the toast goes to the top, clear of the portraits.</summary>
    private sealed class ClearOfDialog(DialogManager dialog) : Behaviour, IPerFrame
    {
        /// <summary>
        /// Both pins are replaced together so that one edge alone holds the toast: top 56 over a
        /// dialog, bottom 14 otherwise. Checking per frame also moves a toast that is already up
        /// when a dialog opens or closes.
        /// </summary>
        void IPerFrame.OnFrame() =>
            Node.Pins = dialog.obj_dialog.Shown ? new Pins(null, ToastTopOverDialog, null, null) : new Pins(null, null, null, ToastBottom);
    }
}
