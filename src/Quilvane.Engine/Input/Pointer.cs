/*
 * InputQueue feeds Down, Move, Up and Wheel, and each finds its target by walking the open scenes
 * from the last to the first. Down remembers the pressed control and the scroll view around it.
 * Move may turn that press into a scroll, and Up clicks only if the press survived and ends on the
 * same control. Hit does the search, taking the point into each node's own space on the way down.
 */
using Quilvane.Engine.Widgets;

namespace Quilvane.Engine.Input;

/// <summary>Turns the mouse into hovers, presses, clicks and scrolls of whatever is on top.</summary>
public sealed class Pointer
{
    /// <summary>
    /// In canvas units, and measured vertically only.
    /// </summary>
    private const double DragThreshold = 6;
    private const double WheelStep = 48;

    private readonly SceneManager scenes;
    private Control? hovered;
    private Control? pressed;
    private ScrollView? scrolled;
    private Vec2 downAt;
    private Vec2 lastAt;
    private bool isScrolling;

    internal Pointer(SceneManager scenes) => this.scenes = scenes;

    /// <summary>The topmost node that stops the pointer at a point of the canvas.</summary>
    public Node? NodeAt(Vec2 point)
    {
        for (int i = scenes.Open.Count - 1; i >= 0; i--)
        {
            if (Hit(scenes.Open[i].Canvas, point) is { } node)
                return node;
        }

        return null;
    }

    /// <summary>The control that a click at this point would work.</summary>
    public Control? ControlAt(Vec2 point) => NodeAt(point) is Control { Interactable: true } control ? control : null;

    internal void Down(Vec2 point)
    {
        // Ends a press that is still held when a second Down arrives without an Up.
        pressed?.EndPress();
        downAt = lastAt = point;
        isScrolling = false;
        pressed = ControlAt(point);
        // A control that keeps its drag, when pressed, stops the view around it from scrolling.
        scrolled = pressed is { KeepsDrag: true } ? null : ScrollViewAt(point);
        pressed?.BeginPress();
        Hold(point);
    }

    internal void Move(Vec2 point)
    {
        // Once scrolling has begun it goes on, even if the pointer comes back within the
        // threshold.
        if (scrolled is { MaxOffset: > 0 } view && (isScrolling || Math.Abs(point.Y - downAt.Y) > DragThreshold))
        {
            isScrolling = true;
            pressed?.EndPress();
            // lastAt stays at the press until scrolling starts, so the first drag catches up: down
            // at y 100, then 104 does nothing, and 107 drags by 7.
            view.Drag(view.WorldTransform.Unapply(downAt), point.Y - lastAt.Y);
            lastAt = point;
        }

        Hold(point);
        Hover(isScrolling ? null : ControlAt(point));
    }

    internal void Up(Vec2 point)
    {
        // The fields are cleared before OnClick runs, so the click handler meets a pointer that
        // holds nothing.
        var control = pressed;
        (pressed, scrolled, isScrolling) = (null, null, false);
        if (control is not { IsPressed: true })
            return;

        control.EndPress();
        if (ControlAt(point) == control)
            control.OnClick();
    }

    internal void Wheel(Vec2 point, float notches) => ScrollViewAt(point)?.Offset -= notches * WheelStep;

    private static Node? Hit(Node node, Vec2 pointInParent)
    {
        if (!node.Shown)
            return null;

        // A child's transform is relative to its parent, so each level undoes just its own.
        var point = node.LocalTransform.Unapply(pointInParent);
        bool inside = node.Contains(point);
        // A clipping node hides what lies outside it, so its children need no test. Without
        // clipping, a child may be hit outside its parent.
        if (!inside && node.ClipsChildren)
            return null;

        node.ArrangeChildren();
        // Later children are on top and are tried first. The node itself comes after them, and
        // lets the point through if it does not block input.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } hit)
                return hit;
        }

        return inside && node.BlocksInput ? node : null;
    }

    private ScrollView? ScrollViewAt(Vec2 point)
    {
        var node = NodeAt(point);
        // Climbs from the topmost node, so a button inside a list still finds the list.
        while (node is not (null or ScrollView))
            node = node.Parent;
        return node as ScrollView;
    }

    private void Hold(Vec2 point)
    {
        if (pressed is { IsPressed: true })
            pressed.OnHeldAt(pressed.WorldTransform.Unapply(point));
    }

    private void Hover(Control? control)
    {
        if (hovered != control)
            hovered?.SetHovered(false);
        hovered = control;
        if (control is { IsHovered: false })
            control.SetHovered(true);
    }
}
