/*
 * Curves that turn a fraction t into an eased one; each gives 0 at 0 and 1 at 1.
 */
namespace Quilvane.Engine.Animation;

public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>
    /// Stays at 0 until t reaches 1.
    /// </summary>
    Step,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Step => MathF.Floor(t),
        _ => t,
    };
}
