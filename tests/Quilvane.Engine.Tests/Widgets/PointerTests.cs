/*
 * Drives buttons, toggles, hold areas and scroll lists through the pointer input of a Stage, or
 * directly from code, and counts what their handlers hear. The screen's centre is (0, 0) and y
 * grows upwards.
 */
using Quilvane.Engine.Widgets;

namespace Quilvane.Engine.Tests.Widgets;

public class PointerTests
{
    [Fact]
    public void Clearing_a_button_keeps_what_the_scene_bound_and_a_clear_cover_swallows_clicks()
    {
        using var stage = new Stage();
        string heard = "";
        var button = stage.Add(new Button(() => heard += "scene ").Sized(40, 40));
        button.Clicked.Add(() => heard += "old ");
        button.Clicked.Clear();
        button.Clicked.Add(() => heard += "new");
        // With game time stopped, the click must still arrive.
        GameTime.Speed = 0;

        stage.Click(0, 0);
        stage.Add(new Node { BlocksInput = true }.Filling());
        stage.Click(0, 0);

        Assert.Equal("scene new", heard);
    }

    [Fact]
    public void A_toggle_set_from_code_speaks_only_of_a_change()
    {
        using var stage = new Stage();
        var toggle = new Toggle();
        int changes = 0;
        toggle.Changed.Bind(() => changes++);

        // A new toggle is off, so of these three settings only the second is a change.
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.IsOn = true;

        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_hold_is_released_once_even_if_its_button_is_hidden_under_the_pointer()
    {
        using var stage = new Stage();
        int releases = 0;
        var area = stage.Add(new HoldButton(() => { }, () => releases++).Filling());
        stage.Runtime.Input.PointerDown(Vec2.Zero);
        stage.Step();

        area.Hide();
        // No frame is stepped after Hide, so the release must come from hiding itself; the later
        // pointer up must not add another.
        Assert.Equal(1, releases);
        stage.Runtime.Input.PointerUp(Vec2.Zero);
        stage.Step();
        Assert.Equal(1, releases);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_only_its_rows_in_view_take_clicks()
    {
        using var stage = new Stage();
        var clicked = new List<int>();
        // Ten rows of 50 make 500 in a view of 100, so the offset can reach 400 at most.
        var rows = new Column(gap: 0) { FitsContent = true }.Holding(Enumerable.Range(0, 10).Select(i => new Button(() => clicked.Add(i)).High(50)));
        var list = stage.Add(new ScrollView(rows).Sized(100, 100));

        // The view spans -50 to 50, so this click misses. The drag then scrolls by 50, which puts
        // row 1 at y = 25, and the wheel runs to the end, where row 9 lies at -25.
        stage.Click(0, -75);
        stage.Runtime.Input.PointerDown(new Vec2(0, -25));
        stage.Runtime.Input.PointerMove(new Vec2(0, 25));
        stage.Runtime.Input.PointerUp(new Vec2(0, 25));
        stage.Click(0, 25);
        stage.Runtime.Input.Wheel(Vec2.Zero, -99);
        stage.Click(0, -25);

        Assert.Equal([1, 9], clicked);
        Assert.Equal(400, list.Offset);
    }
}
