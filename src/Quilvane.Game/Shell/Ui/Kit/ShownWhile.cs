namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>On a node that is in view, shows another node within it only while a condition holds, such as a switch of something still locked.</summary>
public sealed class ShownWhile(Node node, Func<bool> condition) : Behaviour, IPerFrame
{
    void IPerFrame.OnFrame() => node.Shown = condition();
}
