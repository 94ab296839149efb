namespace Quilvane.Game.Dungeons.Entry;

/// <summary>The end of a run, for a <see cref="RunPanel"/>. It leaves the menus in reach; closing it returns to the field.</summary>
public sealed class RunResultWindow : Window
{
    private readonly Node buttons;
    private readonly OnEsc leave;

    /// <param name="again">The key for another run.</param>
    public RunResultWindow(GameManager hub, string title, Node again) : base(title, 284)
    {
        Children.OfType<Cover>().Single().Hide();
        CloseAction = hub.GoToMain;
        leave = new OnEsc(hub.GoToMain);
        Add(buttons = new ButtonRow { new ActionButton(Texts.GlobalInfo.Exit, hub.GoToMain).Sized(116, 44), again });
    }

    protected override void OnShown()
    {
        // Under the lines that the dungeon has added since.
        buttons.BringToFront();
        EscapeKeyHandler.instance.KeepAtBottom(leave, present: true);
        base.OnShown();
    }

    protected override void OnHidden() => EscapeKeyHandler.instance.KeepAtBottom(leave, present: false);
}
