namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>
/// While its own node is in view, shows another node within it only as long as a condition holds: the switch of something locked
/// waits for the unlock, however and whenever that comes.
/// </summary>
public sealed class ShownWhile(Node node, Func<bool> condition) : Behaviour, IPerFrame
{
    void IPerFrame.OnFrame() => node.Shown = condition();
}
