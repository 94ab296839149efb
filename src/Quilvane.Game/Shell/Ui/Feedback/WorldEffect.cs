/*
 * Restarts one of several prepared effect nodes at a given place and size. OnCreate registers the
 * instance that callers reach it by.
 */
namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>
/// The values index WorldEffect.effect, so they must run from 0 without gaps.
/// </summary>
public enum EWorldEffectType
{
    Round,
    fireWork,
    lightPop,
    hammering,
    square,
    pop,
    circle,
}

/// <summary>The one-shot screen effects that celebrate a grant or a purchase.</summary>
public class WorldEffect : Behaviour
{
    public readonly List<Animator> uiAnimators = [];

    /// <summary>By <see cref="EWorldEffectType"/>.</summary>
    public Node[] effect = [];

    public static WorldEffect instace => Live.Get<WorldEffect>()!;

    public void ActiveUiEffect(EWorldEffectType type, Vec2 position, float size)
    {
        var shown = effect[(int)type];
        shown.Restart();
        shown.Position = position;
        // Scales the parent node, so an effect that is still playing changes size too.
        Node.Scale = new Vec2(size, size);
    }

    protected override void OnCreate() => Live.Set(this);
}
