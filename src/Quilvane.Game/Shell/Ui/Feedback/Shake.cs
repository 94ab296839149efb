namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>Jolts a node about its resting place, every frame, for as many seconds as are put in <see cref="shake"/>.</summary>
public class Shake : Behaviour, IPerFrame
{
    /// <summary>Its own node when none is given.</summary>
    public Node camTransform;
    public bool endless;
    public float shake;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;
    public Vec2 originalPos;

    void IPerFrame.OnFrame()
    {
        if (!endless && shake <= 0)
        {
            camTransform.Position = originalPos;
            shake = 0;
            return;
        }

        camTransform.Position = originalPos + Rng.InsideUnitSphere() * shakeAmount;
        if (!endless)
            shake -= GameTime.Delta * decreaseFactor;
    }

    protected override void OnCreate()
    {
        camTransform ??= Node;
        originalPos = camTransform.Position;
    }

    protected override void OnShown() => originalPos = camTransform.Position;

    // Hidden in mid-jolt, the node would otherwise take that place as its resting one when it is shown again.
    protected override void OnHidden() => camTransform.Position = originalPos;
}
