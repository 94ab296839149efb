using Quilvane.Game.Helpers.Views;

namespace Quilvane.Game.Shell.Ui.Menus;

/// <summary>
/// Eases the camera, and the interface that belongs to the fight, into the room that an open panel leaves between itself and the buttons
/// on the left edge. The fight is centred there; a fight too wide for it keeps its front in view and the Bearer clear of the buttons.
/// </summary>
public sealed class FightFocus(MenuBar menus, Node cameraMount, params Node[] followers) : KestamBehaviour, IPerFrame
{
    /// <summary>The interface of the fight, 340 wide, then lies between the left edge and the panel.</summary>
    private const double InterfaceBesidePanel = -208;

    // In canvas units from the middle of the screen.
    private const double PanelLeft = Scene.CanvasWidth / 2.0 - MenuPanel.PanelRight - MenuPanel.PanelWidth;
    private const double EdgeButtonsRight = -334;
    private const double Margin = 10;

    // Where the fight reaches while the camera is in its usual place: the monster's middle and half its width at the scale of a
    // plain monster, the Bearer's cape, and half a helper.
    private const double MonsterMiddle = 78;
    private const double HalfMonster = 42;
    private const double PlainMonsterScale = 10;
    private const double BearerBack = -115;
    private const double BearerMiddle = -67.5;
    private const double HalfHelper = 40;

    private double shift;
    private double cameraShift;

    void IPerFrame.OnFrame()
    {
        bool besidePanel = menus.IsPanelOpen && menus.IsShownInHierarchy;
        double target = besidePanel ? InterfaceBesidePanel : 0;
        (shift, cameraShift) = (Ease(shift, target), Ease(cameraShift, besidePanel ? CameraBesidePanel() : 0));
        cameraMount.Pose.Offset = new Vec2(-cameraShift * Camera.Pixel, 0);
        foreach (var follower in followers)
            follower.Pose.Offset = new Vec2(shift, 0);
    }

    private double CameraBesidePanel()
    {
        double behind = gm.range_helper_mgr.current_helper_num != 0 ? HelperFieldScene.RangedBehind
            : gm.melee_helper_mgr.current_helper_num != 0 ? HelperFieldScene.MeleeBehind : 0;
        double back = behind == 0 ? BearerBack : BearerMiddle - behind / Camera.Pixel - HalfHelper;
        double front = MonsterMiddle + HalfMonster * gm.mob.img.Scale.X / PlainMonsterScale;
        var (left, right) = (EdgeButtonsRight + Margin, PanelLeft - Margin);
        double centred = (left + right) / 2 - (back + front) / 2;
        return Math.Max(front - back <= right - left ? centred : right - front, left - BearerBack);
    }

    private static double Ease(double from, double to) => Math.Abs(to - from) < 0.5 ? to : double.Lerp(from, to, 0.3);
}
