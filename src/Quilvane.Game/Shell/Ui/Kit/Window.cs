namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>
/// A centred window over a dimmed screen, hidden at first and as tall as what it holds. Rules show and hide it as a node.
/// Its close button hides it and pops the back-key action that was pushed when it opened.
/// </summary>
public class Window : Node
{
    private const float EaseInSeconds = 0.18f;

    private readonly Column body = new(8) { FitsContent = true, Padding = new Vec2(16, 13) };

    public Window(string title, double width = 320)
    {
        (RisesWhenShown, Shown) = (true, false);
        this.Filling();
        Title = Labels.Title(title).AlignedLeft().Growing();
        CloseButton = IconButton.Close(() => (CloseAction ?? Close)());
        Header = new Row { Title, CloseButton }.High(30);
        body.Wide(width).Holding(new Frame().Filling(), Header);
        base.Add(new Cover(Palette.Dim));
        base.Add(body);
    }

    public Label Title { get; }

    /// <summary>The title and the close button. More can be inserted between them.</summary>
    public Row Header { get; }

    public Button CloseButton { get; }

    /// <summary>What the close button does instead of <see cref="Close"/>: for rules that close the window, or push no action.</summary>
    public Action? CloseAction { get; set; }

    /// <summary>The frame with all that it holds.</summary>
    public Node Body => body;

    /// <summary>Adds a line to the window's column.</summary>
    public new void Add(Node line) => body.Add(line);

    /// <summary>How far the frame stands above the centre, to make room below it for what is shown over it.</summary>
    public double Lift
    {
        get;
        set
        {
            body.Pose.Offset += new Vec2(0, value - field);
            field = value;
        }
    }

    /// <summary>The window shown last in a layer of windows, which is the one on top.</summary>
    /// <remarks>Asked on every frame of a layer of many windows, so from the top down and without a query.</remarks>
    public static Window? TopmostIn(Node layer)
    {
        for (int i = layer.Children.Count - 1; i >= 0; i--)
        {
            if (layer.Children[i] is Window { Shown: true } window)
                return window;
        }

        return null;
    }

    /// <summary>The top and the bottom of the frame as it stands now, laid out first if it has not yet been drawn.</summary>
    public (double Top, double Bottom) Reach()
    {
        if (body.Height == 0)
            ArrangeAll();
        double middle = body.Position.Y + body.Pose.Offset.Y;
        return (middle + body.Height / 2, middle - body.Height / 2);
    }

    /// <summary>Shows the window; if it was hidden, the back key now closes it.</summary>
    public void Open() => EscapeKeyHandler.Open(this);

    public void Close() => EscapeKeyHandler.Close(this);

    public Window ClosedBy(Action close) => this.With(window => window.CloseAction = close);

    protected override void OnShown() => this.Tween(
        EaseInSeconds,
        t =>
        {
            body.Pose.Offset = new Vec2(0, Lift - 18 * (1 - Ease.Back.Apply(t)));
            Pose.Alpha = Math.Min(1, 0.25f + 2 * t);
        },
        Ease.Linear,
        realTime: true);
}
