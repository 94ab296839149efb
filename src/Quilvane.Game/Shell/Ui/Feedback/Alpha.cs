/*
 * Moves the image's alpha by a tenth at each step of an endless loop that starts when the node is
 * shown; up holds the direction, which turns at 0 and at 1.
 */
namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>Blinks the image that it sits on.</summary>
public class Alpha : KestamBehaviour
{
    private const float Step = 0.1f;

    public bool up;

    public Image img => (Image)Node;

    protected override void OnShown() => Start(Blink());

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(gm.time_mult * 0.1f);
            float alpha = img.Color.A + (up ? Step : -Step);
            img.Color = img.Color.WithAlpha(alpha);
            up = up ? alpha < 1 : alpha <= 0;
        }
    }
}
