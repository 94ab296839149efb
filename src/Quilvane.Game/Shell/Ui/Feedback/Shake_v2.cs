/*
 * Setting runtime_origin starts a shake: the setter copies the time to runtime, notes the resting
 * place and starts Jolt. Jolt moves the node until the time is used up, and then Rest puts it
 * back. Hiding the node in mid-shake calls Rest too.
 */
namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>Jolts a node twenty times a real second, for the time given to <see cref="runtime_origin"/>.</summary>
public class Shake_v2 : KestamBehaviour
{
    private const float Step = 0.05f;

    /// <summary>Its own node when none is given.</summary>
    public Node camTransform;
    public float runtime;
    public float shakeAmount = 0.7f;
    public Vec2 originalPos;
    public Routine? Cor_Current_Shake;

    /// <summary>A running shake is not extended.</summary>
    public float runtime_origin
    {
        get;
        set
        {
            field = value;
            // Rest sets this property to zero and leaves here, so clearing it starts nothing.
            if (value <= 0 || runtime > 0 || !Node.IsShownInHierarchy)
                return;

            runtime = value;
            // Read only when no shake is running, so a jolted place is not taken for the resting
            // one.
            originalPos = camTransform.Position;
            Cor_Current_Shake?.Stop();
            Cor_Current_Shake = Start(Jolt());
        }
    }

    protected override void OnCreate() => camTransform ??= Node;

    protected override void OnShown() => originalPos = camTransform.Position;

    protected override void OnHidden()
    {
        if (runtime > 0)
            Rest();
    }

    private IEnumerator<Wait> Jolt()
    {
        while (runtime > 0)
        {
            camTransform.Position = originalPos + Rng.InsideUnitSphere() * shakeAmount;
            yield return Wait.Seconds(gm.time_mult * Step);
            // A shake of 0.2 seconds makes about four jolts.
            runtime -= Step;
        }

        Rest();
    }

    private void Rest()
    {
        Cor_Current_Shake?.Stop();
        runtime = runtime_origin = 0;
        camTransform.Position = originalPos;
    }
}
