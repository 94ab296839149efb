namespace Quilvane.Game.Shell.Ui.Menus;

/// <summary>Eases the camera, and the interface that belongs to the fight, into the room that an open panel leaves.</summary>
public sealed class FightFocus(MenuBar menus, Node cameraMount, params Node[] followers) : KestamBehaviour, IPerFrame
{
    private const double ShiftBesidePanel = -208;

    /// <summary>The ranged helper stands last in line, and would otherwise end up under the buttons on the left edge.</summary>
    private const double RoomForRangedHelper = 50;

    private double shift;
    private double cameraShift;

    void IPerFrame.OnFrame()
    {
        bool besidePanel = menus.IsPanelOpen && menus.IsShownInHierarchy;
        double target = besidePanel ? ShiftBesidePanel : 0;
        double room = besidePanel && gm.range_helper_mgr.current_helper_num != 0 ? RoomForRangedHelper : 0;
        (shift, cameraShift) = (Ease(shift, target), Ease(cameraShift, target + room));
        cameraMount.Pose.Offset = new Vec2(-cameraShift * Camera.Pixel, 0);
        foreach (var follower in followers)
            follower.Pose.Offset = new Vec2(shift, 0);
    }

    private static double Ease(double from, double to) => Math.Abs(to - from) < 0.5 ? to : double.Lerp(from, to, 0.3);
}
