using Quilvane.Game.Shell.Ui.Kit;
using Quilvane.Game.Shell.Ui.Menus;

namespace Quilvane.Tools.Bench;

/// <summary>Opens every menu, tab and window of "main" once. A timed game has each opening measured.</summary>
internal sealed class WindowTour(HeadlessGame game, TimedGame? timed = null)
{
    private readonly HashSet<Control> visited = [];
    private double slowestDraw;

    /// <summary>Opens the menu page that took longest to draw.</summary>
    public Action OpenBusiest { get; private set; } = () => { };

    /// <summary>The labels on the way to the page that <see cref="OpenBusiest"/> opens.</summary>
    public string Busiest { get; private set; } = "";

    public WindowTour(TimedGame timed)
        : this(timed.Game, timed)
    {
    }

    private HeadlessGame Game => game;

    public void Run()
    {
        var scene = Game.Hub.Node.Scene!;
        var menus = scene.All<MenuBar>().Single();
        foreach (var key in menus.All<MenuButton>())
        {
            Visit([key]);
            menus.CloseAll();
            foreach (var window in Game.Shown<Window>())
                window.Close();
        }

        // Many of these answer an event that no click brings about, so they are shown directly. One asks about upgrading the selected jewel.
        Game.Hub.rm.now_relic.grade = 1;
        foreach (var window in scene.All<Window>().Where(window => !window.Shown))
        {
            Measure("opening " + window.Title.Text, window.Show);
            window.Hide();
        }

        Game.Hub.rm.Load_Relic();
    }

    private void Measure(string cause, Action deed)
    {
        if (timed != null)
        {
            timed.Measure(cause, deed);
            return;
        }

        deed();
        Game.Step(10);
    }

    // A menu opens on the page that was seen last, which need not be the one that holds an inner tab.
    private void Reopen(Control step)
    {
        var pages = Game.Shown<TabBar>().Take(1).SelectMany(bar => bar.Children).OfType<Control>().Where(tab => tab.Shown);
        foreach (var page in pages.TakeWhile(_ => !step.IsShownInHierarchy))
            Game.Click(page);
        Game.Click(step);
        Game.Play(0.5);
    }

    private void Visit(Control[] path)
    {
        if (!visited.Add(path[^1]) || Game.AimAt(path[^1]) is not { } point)
            return;

        string labels = string.Join(", ", path.Select(control => control.All<Label>().FirstOrDefault()?.Text));
        Measure("opening " + labels, () => Game.ClickAt(point));
        double draw = timed?.Frames(9).Select(frame => frame.Draw).Order().ElementAt(4) ?? 0;
        if (draw > slowestDraw && Game.Shown<MenuBar>().Single().IsPanelOpen)
            (slowestDraw, OpenBusiest, Busiest) = (draw, () => Array.ForEach(path, Reopen), labels);

        // The innermost tabs come last on the screen, and must be seen before an outer tab hides them.
        foreach (var tab in Game.Shown<TabBar>().Reverse().SelectMany(bar => bar.Children).OfType<Control>().Where(tab => tab.Shown).ToList())
        {
            if (!path.Any(step => step.Parent == tab.Parent))
                Visit([.. path, tab]);
        }
    }
}
