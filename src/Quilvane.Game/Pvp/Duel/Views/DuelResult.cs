/*
 * Builds the panel that ends a duel and stores its changing parts in PvpBattleGUI: the emblems,
 * the result lines, the loading row and the cover for repeating. Showing it registers the Esc
 * handler and starts the drop; hiding it takes the handler away again. ArrangeChildren lets the
 * lines and the loading row take turns. Esc and the close button go through Leave, which depends
 * on the exit button's state, while the button for exit calls GoToMain directly.
 */
using Quilvane.Game.Pvp.League;

namespace Quilvane.Game.Pvp.Duel.Views;

/// <summary>The end of a duel. It leaves the menus in reach, and drops in only after the fall has been seen.</summary>
public sealed class DuelResult : Frame
{
    public const float DropSeconds = 1;

    /// <summary>
    /// The share of DropSeconds spent waiting: 0.7 seconds above, then 0.3 seconds of falling.
    /// </summary>
    private const float WaitingShare = 0.7f;
    private const double DropHeight = 270;

    private readonly PvpBattleGUI gui;
    private readonly Column lines;
    private readonly Icon spinner = new("loading_arrow", 26);
    private readonly OnEsc leave;

    public DuelResult(GameManager hub, PvpBattleGUI gui)
    {
        (this.gui, Name, Shown) = (gui, "Result", false);
        // Kept in a field because OnShown and OnHidden must pass the same object to add it and to
        // take it away.
        leave = new OnEsc(() => Leave(hub));
        gui.objResult = this.Sized(330, 146).At(0, 40);
        // The order is win, lose, draw, and all three start hidden.
        gui.objPvpResult = [Emblem("win", Texts.UiDuel.Win), Emblem("lose", Texts.UiDuel.Lose), Emblem("draw", Texts.UiDuel.Draw)];
        Add(gui.objPvpResult);

        // The coins' banner lies over the title for a moment, and the lines begin below it.
        Add(Labels.Title(Texts.Pvp.Arena).AlignedLeft().Pinned(left: 134, top: 8, right: 36));
        lines = new Column(0)
        {
            Line(gui.imgResultTier = new Image().Sized(24, 24), gui.txtResultScore = Labels.Strong("", 16).Colored(Palette.Gold)),
            Line(new Icon("duelCoin", 19).Wide(24), gui.txtDuelCoin = Labels.Strong()),
            Line(new Icon("pvp_ticket", 19).Wide(24), gui.txtTicket = Labels.Strong()),
        };
        Add(lines.Pinned(132, 33, 14, 51));
        // Lies over the same area as the lines, which is why only one of the two is shown at a
        // time.
        gui.objLoadingResult = new Row { spinner, Labels.Paragraph(Texts.UiDuel.Reporting).AlignedLeft().Growing() }.Pinned(134, 33, 14, 51);
        gui.objAutoRepeatCover = new Plate { Labels.Strong(Texts.UiDuel.Repeating).Filling(4) }.High(38).Pinned(left: 10, right: 10, bottom: 9).Hidden();

        this.Holding(
            gui.objLoadingResult,
            IconButton.Close(() => Leave(hub)).Pinned(top: -8, right: -8),
            new ActionButton(Texts.GlobalInfo.Exit, hub.GoToMain).Named("Button_Exit").Wide(106).Pinned(left: 14, bottom: 11),
            new ActionButton(Texts.UiDuel.Again, () => PvpLobbyGUI.instance.OnClickSearchEnemy(), Palette.Buy)
                .Named("Button_Search").Wide(186).Pinned(right: 14, bottom: 11),
            gui.objAutoRepeatCover);
    }

    protected override void OnShown()
    {
        EscapeKeyHandler.instance.KeepAtBottom(leave, present: true);
        // Runs on real time, so a changed game speed does not stretch the wait or the fall.
        this.Tween(DropSeconds, Drop, Ease.Linear, realTime: true);
    }

    protected override void OnHidden() => EscapeKeyHandler.instance.KeepAtBottom(leave, present: false);

    protected override void ArrangeChildren()
    {
        lines.Shown = !gui.objLoadingResult.Shown;
        // One turn a second, backwards: at 12.25 seconds the remainder is -0.25 and the angle -90.
        spinner.Rotation = (float)(-GameTime.RealSeconds % 1 * 360);
        base.ArrangeChildren();
    }

    private static Node Emblem(string art, string word) =>
        new Image("Arena/" + art) { Labels.Outlined(word, 11).Wide(66).At(0, -40) }.Sized(128, 112).At(-96, 28).Hidden();

    /// <summary>
    /// The icon sets the height of the row, so it needs its size before it is passed in.
    /// </summary>
    private static Row Line(Node icon, Label text) => new Row { icon, text.AlignedLeft().Growing() }.High(icon.Height);

    /// <summary>
    /// Until t reaches 0.7 the ease is given 0 and the panel waits 270 up. At 0.85 it is given 0.5,
    /// and at 1 it is given 1, which brings the offset to 0.
    /// </summary>
    private void Drop(float t) =>
        Pose.Offset = new Vec2(0, DropHeight * (1 - Ease.Back.Apply(Math.Max(0, t - WaitingShare) / (1 - WaitingShare))));

    /// <summary>
    /// While the exit button is disabled the panel stays, and the handler is put back so that a
    /// later Esc can still leave.
    /// </summary>
    private void Leave(GameManager hub)
    {
        if (gui.btnExit.Interactable)
            hub.GoToMain();
        else
            EscapeKeyHandler.instance.KeepAtBottom(leave, present: true);
    }
}
