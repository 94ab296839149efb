/*
 * Wraps the window node so that other code can hide it through instance, which OnCreate registers.
 */
namespace Quilvane.Game.EpicSwords;

/// <summary>The epic sword window.</summary>
public sealed class EpicSwordUISystem(Node window) : KestamBehaviour
{
    public static EpicSwordUISystem instance => Live.Get<EpicSwordUISystem>()!;

    public void CloseEpicSwordWindow() => window.Hide();

    protected override void OnCreate() => Live.Set(this);
}
