/*
 * Animates the example with two routines, one for the walk and one for the fade. RestartExample
 * resets their shared state and starts both, and each loop ends once isActive is false. Init must
 * have created ExampleAvatar and set originLocalScaleX and anchorPosMAX first.
 */
using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.LiveOps.HumanCheck;

// The example walks to and fro and fades, so that no still picture matches it.
public sealed partial class BotChecker_Avatar
{
    private const double StepLength = 10;
    private const int StepsPerSwing = 10;
    private const float FadeStep = 0.01f;

    public Node ExampleRect;
    public Avatar ExampleAvatar;
    public Routine? CorAnswerMove;
    public Routine? CorAnswerAlpha;

    /// <summary>The walk and the fade go on.</summary>
    public bool isActive;

    /// <summary>How far the example walks to either side.</summary>
    public double anchorPosMAX;

    public double originLocalScaleX;
    public double targetX;
    public bool isExampleGoingLeft = true;
    public float alphaFloatForExampleAvatar = 0.5f;
    public bool isIncreasingAlph;

    private Node Example => ExampleAvatar.RootObject!;

    public IEnumerator<Wait> PlayExampleAnimation()
    {
        while (isActive)
        {
            int side = isExampleGoingLeft ? 1 : -1;
            targetX = side * anchorPosMAX;
            Example.Scale = new Vec2(side * originLocalScaleX, Example.Scale.Y);
            for (int step = 0; step < StepsPerSwing; step++)
            {
                // The clamp makes the last step land on the target. One swing covers at most 100
                // units, so a target 450 away takes five swings, with an attack motion after each.
                ExampleRect.Position += new Vec2(Math.Clamp(targetX - ExampleRect.Position.X, -StepLength, StepLength), 0);
                yield return Wait.RealSeconds(0.005);
            }

            ExampleAvatar.GetPvpAvatar().PlayAttackMotionOnlyRandomly();
            if (Math.Abs(targetX - ExampleRect.Position.X) <= 1)
                isExampleGoingLeft = !isExampleGoingLeft;
        }
    }

    public IEnumerator<Wait> PlayExampleAlpha()
    {
        while (isActive)
        {
            alphaFloatForExampleAvatar += isIncreasingAlph ? FadeStep : -FadeStep;
            ExampleAvatar.SetAlphaColorRecursive(Example, alphaFloatForExampleAvatar);
            // Turns upward at 0.35 or below and downward above 0.9; in between the direction stays
            // as it was.
            if (alphaFloatForExampleAvatar is > 0.9f or <= 0.35f)
                isIncreasingAlph = alphaFloatForExampleAvatar <= 0.35f;
            yield return Wait.Seconds(0.01);
        }
    }

    private void RestartExample()
    {
        ExampleRect.Position = new Vec2(0, ExampleRect.Position.Y);
        (alphaFloatForExampleAvatar, isExampleGoingLeft, isActive) = (0.5f, true, true);
        // isActive is already true again here, so old routines left running would go on beside the
        // new ones and double the pace.
        CorAnswerMove?.Stop();
        CorAnswerAlpha?.Stop();
        CorAnswerMove = Start(PlayExampleAnimation());
        CorAnswerAlpha = Start(PlayExampleAlpha());
    }
}
