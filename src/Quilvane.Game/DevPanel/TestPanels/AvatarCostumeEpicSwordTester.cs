using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.DevPanel.TestPanels;

/// <summary>An avatar in a rectangle, which is dressed each time that the tester is switched off.</summary>
public sealed class AvatarCostumeEpicSwordTester : Behaviour
{
    public Node target;
    public string coustumStr = "0/0/0/2/25";
    public Avatar? ava;

    protected override void OnFirstFrame() => ava = new Avatar(target);

    protected override void OnHidden()
    {
        ava?.ChangeCostume(coustumStr);
        ava?.FitRectransform(target);
    }
}
