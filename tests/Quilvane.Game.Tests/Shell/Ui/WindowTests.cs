using Quilvane.Game.Shell.Ui.Kit;

namespace Quilvane.Game.Tests.Shell.Ui;

public sealed class WindowTests
{
    /// <summary>The window on top of a layer is the one shown last; hidden windows, and nodes that are no window, do not count.</summary>
    [Fact]
    public void The_window_on_top_is_the_one_shown_last()
    {
        using var game = new HeadlessHost().StartInMain();
        var (first, second, third) = (new Window("first"), new Window("second"), new Window("third"));
        var layer = new Node { first, second, third, new Node() };
        Assert.Null(Window.TopmostIn(layer));

        second.Show();
        first.Show();
        Assert.Same(first, Window.TopmostIn(layer));
        first.Hide();
        Assert.Same(second, Window.TopmostIn(layer));
    }
}
