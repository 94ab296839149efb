namespace Quilvane.Game.Shell.Ui.Menus;

/// <summary>Eases the camera, and the interface that belongs to the fight, into the room that an open panel leaves.</summary>
public sealed class FightFocus(MenuBar menus, Node cameraMount, params Node[] followers) : Behaviour, IPerFrame
{
    private const double ShiftBesidePanel = -208;

    private double shift;

    void IPerFrame.OnFrame()
    {
        double target = menus.IsPanelOpen && menus.IsShownInHierarchy ? ShiftBesidePanel : 0;
        shift = Math.Abs(target - shift) < 0.5 ? target : double.Lerp(shift, target, 0.3);
        cameraMount.Pose.Offset = new Vec2(-shift * Camera.Pixel, 0);
        foreach (var follower in followers)
            follower.Pose.Offset = new Vec2(shift, 0);
    }
}
