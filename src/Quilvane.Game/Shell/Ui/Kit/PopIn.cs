namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>Makes its node rise into place each time it is shown.</summary>
public class PopIn : Behaviour
{
    private const float Seconds = 0.2f;

    protected override void OnShown() => Node.Tween(Seconds, Apply, Ease.Linear, realTime: true);

    private void Apply(float t) => (Node.Pose.Offset, Node.Pose.Alpha) = (new Vec2(0, -12 * (1 - Ease.Back.Apply(t))), Math.Min(1, 0.3f + 2 * t));
}
