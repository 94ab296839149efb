namespace Quilvane.Engine.Animation;

/// <summary>Tweens are routines of a node: they stop with it, and a sequence is a routine that waits for one after another.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> with 0 at once, then every frame until it has had exactly 1.</summary>
    public static Routine Tween(this Node node, float seconds, Action<float> apply, Ease ease = Ease.Out, bool realTime = false)
    {
        return node.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            var clock = Runtime.Current.Clock;
            long length = FrameClock.TicksOf(seconds);
            for (long ticks = 0; ticks < length; ticks += realTime ? 1 : clock.TicksThisFrame)
            {
                apply(ease.Apply((float)ticks / length));
                yield return Wait.Frame;
            }

            apply(1);
        }
    }

    public static Routine MoveTo(this Node node, Vec2 position, float seconds, Ease ease = Ease.Out, bool realTime = false)
    {
        var from = node.Position;
        return node.Tween(seconds, t => node.Position = Vec2.Lerp(from, position, t), ease, realTime);
    }

    public static Routine ScaleTo(this Node node, Vec2 scale, float seconds, Ease ease = Ease.Out, bool realTime = false)
    {
        var from = node.Scale;
        return node.Tween(seconds, t => node.Scale = Vec2.Lerp(from, scale, t), ease, realTime);
    }

    public static Routine FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear, bool realTime = false)
    {
        float from = node.Alpha;
        return node.Tween(seconds, t => node.Alpha = float.Lerp(from, alpha, t), ease, realTime);
    }

    /// <summary>Swells by <paramref name="amount"/> and springs back.</summary>
    public static Routine Punch(this Node node, float amount, float seconds) =>
        node.Tween(seconds, t => node.Pose.Scale = Vec2.One * (1 + amount * (1 - t) * float.SinPi(3 * t)), Ease.Linear);

    /// <summary>Trembles less and less.</summary>
    public static Routine Tremble(this Node node, float reach, float seconds) =>
        node.Tween(seconds, t => node.Pose.Offset = Rng.InsideUnitSphere() * (reach * (1 - t)), Ease.Linear);
}
