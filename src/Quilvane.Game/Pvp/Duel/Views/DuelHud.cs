/*
 * Builds the widgets of a running duel and stores them in the fields of PvpBattleGUI, through
 * which their texts and gauges are reached. ArrangeChildren then derives widths, colours and
 * visibility from the state of the gui, the hub and the fight's HUD at each layout, so nothing has
 * to announce a change. The call before the first blow hangs in the screen's overlays and not
 * under this node, so its visibility and offset are kept in step by hand.
 */
namespace Quilvane.Game.Pvp.Duel.Views;

/// <summary>What lies over a duel: each side's gauges, the clock between them, and the call before the first blow.</summary>
public sealed class DuelHud : Node
{
    private const double FullWidth = 536;
    /// <summary>
    /// The least width of the board, however far the fight's HUD is pushed aside.
    /// </summary>
    private const double WidthBesidePanel = 344;
    private const int HurrySeconds = 5;

    private readonly MainScreen screen;
    private readonly PvpBattleGUI gui;
    private readonly Row board;
    private readonly Image versus = new("Arena/versus");
    private readonly Node call = new("Call") { Shown = false, RisesWhenShown = true };
    private readonly ActionButton giveUp;
    /// <summary>
    /// The text of the call at the last layout, kept to notice when it changes.
    /// </summary>
    private string? called;

    public DuelHud(MainScreen screen, PvpBattleGUI gui) : base("Duel")
    {
        (this.screen, this.gui) = (screen, gui);
        var clock = new Box(Palette.Window, 20) { OutlineColor = Palette.Gold, OutlineWidth = 2.5f }.Sized(40, 40);
        board = new Row(5)
        {
            Side(Palette.Buy, mirrored: false, out gui.imgPlayerHpGauge, out gui.txtPlayerHpPercent, out gui.txtPlayerName,
                out gui.imgPlayerSoulGauge, out gui.txtPlayerSoulPercent, out gui.txtPlayerPoint),
            clock.Holding(gui.txtTime = Labels.Strong("", 19).Filling()),
            Side(Palette.Ruby, mirrored: true, out gui.imgEnemyHpGauge, out gui.txtEnemyHpPercent, out gui.txtEnemyName,
                out gui.imgEnemySoulGauge, out gui.txtEnemySoulPercent, out gui.txtEnemyPoint),
        };

        // The first label is the shadow of the second.
        gui.txtReady = Labels.Outlined("", 40).Colored(Palette.Ink).At(2, 34).Holding(Labels.Outlined("", 40).Colored(Palette.Gold).At(-2, 4));
        giveUp = new ActionButton(Texts.GlobalInfo.GiveUp, screen.Hub.dungeon_mgr.OpenExitWindow, Palette.Ruby);
        this.Filling().Holding(board.High(42).At(0, 141), versus.Sized(72, 63).At(0, 88), giveUp.Sized(92, 28).At(0, -148));

        // The call begins while the doors are still shut, so it lies over them.
        screen.Overlays.Add(call.Holding(gui.txtReady));
    }

    /// <summary>
    /// The call is no child of this node, so it would stay on the screen after the HUD is gone.
    /// </summary>
    protected override void OnHidden() => call.Hide();

    protected override void ArrangeChildren()
    {
        // An offset of 0 gives the full 536, -100 gives 436, and -250 would give 286 but is held
        // at 344.
        board.Width = Math.Max(WidthBesidePanel, FullWidth + screen.FightHud.Pose.Offset.X);

        // Beside a panel the names need the whole bar.
        gui.txtPlayerHpPercent.Shown = gui.txtEnemyHpPercent.Shown = board.Width == FullWidth;
        // The clock starts with an empty text, which does not parse and stays white. A 6 is white
        // too, and from 5 down the number turns ruby.
        gui.txtTime.Color = int.TryParse(gui.txtTime.Text, out int left) && left <= HurrySeconds ? Palette.Ruby : Color.White;
        giveUp.Shown = !gui.objResult.Shown;
        versus.Shown = gui.txtReady.Shown;
        // Set at each layout, so the call comes back by itself once the doors stop closing or the
        // window for giving up is closed.
        call.Shown = !screen.Hub.AreDoorsClosing && !screen.Hub.win_dungeon_giveup.Shown;
        // The overlays do not move with the fight's HUD, so its offset is copied to keep the call
        // over the duel.
        call.Pose.Offset = screen.FightHud.Pose.Offset;
        // Going from one text to the next punches the label once; layouts with the same text leave
        // it alone. The new text is stored only after this comparison, or no change would ever be
        // seen.
        if (called != gui.txtReady.Text)
            gui.txtReady.Punch(0.3f, 0.25f);
        called = gui.txtReady.Text;
        // Comes last, so that the children are laid out with the width and visibility set above.
        base.ArrangeChildren();
    }

    /// <param name="mirrored">The gauges fill from the right, and the texts change places.</param>
    private static Column Side(
        Color color, bool mirrored, out Image hpBar, out Label hp, out Label name, out Image soulBar, out Label soulPercent, out Label score)
    {
        var (life, soul) = (new Gauge(color, height: 23), new Gauge(Palette.Soul, height: 16).Growing());
        (hpBar, soulBar, soulPercent) = (life.Bar, soul.Bar, soul.Caption);
        var lost = new LostHp(hpBar).Filling(2);
        life.Insert(0, lost);
        // A scale of -1 turns a bar round. The lost part has to turn together with the hit points,
        // or the two would fill from opposite ends.
        lost.Scale = hpBar.Scale = soulBar.Scale = new Vec2(mirrored ? -1 : 1, 1);

        (name, hp, score) = (Labels.Outlined("", 11).Growing(), Labels.Outlined("", 11).Snug(), Labels.Outlined("", 11).Colored(Palette.Gold).Snug());
        name.Align = mirrored ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        life.Add(Pair(name, hp).Pinned(8, 0, 8, 0));
        return new Column(2) { life, Pair(score, soul).High(16) }.Growing();

        // Keeps the first node at the outer edge: name then hit points on the left side, hit
        // points then name on the right.
        Row Pair(Node outer, Node inner) => mirrored ? new Row { inner, outer } : new Row { outer, inner };
    }
}
