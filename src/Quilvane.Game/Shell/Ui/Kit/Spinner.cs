namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The arrow that turns while a server is being asked.</summary>
public class Spinner(double size) : Icon("loading_arrow", size)
{
    private const float DegreesPerSecond = -300;

    protected override void OnShown() => Start(Turn());

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            Pose.Rotation = (Pose.Rotation + DegreesPerSecond * GameTime.RealDelta) % 360;
            yield return Wait.Frame;
        }
    }
}
