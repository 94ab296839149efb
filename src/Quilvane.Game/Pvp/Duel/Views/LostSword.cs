using Quilvane.Game.Combat.Field;

namespace Quilvane.Game.Pvp.Duel.Views;

/// <summary>The sword of whoever fell: it whirls up out of his hand and sticks in the ground behind him.</summary>
public sealed class LostSword : Node
{
    private const float Seconds = 0.7f;
    private const double FlightHeight = 3;
    private const double FlightLength = 1.4;
    private const double GripAboveGround = 1.5;

    private readonly Node flying = new("Animator_Sword");
    private readonly double middle;
    private float progress;

    /// <param name="middle">The x between the two duellists.</param>
    public LostSword(double middle, double scale)
    {
        this.middle = middle;

        // Behind the floor, which hides the buried tip.
        Add(flying.Holding(new SkinAnimator("Sprite_Sword").Scaled(scale * Camera.Pixel)).Ordered(FieldOrder.BehindFloor));
    }

    protected override void OnShown() => this.Tween(Seconds, t => progress = t, Ease.Linear, realTime: true);

    protected override void ArrangeChildren()
    {
        int side = Math.Sign(Position.X - middle);
        double height = GripAboveGround + FlightHeight * 4 * progress * (1 - progress);
        flying.At(-side * FlightLength * (1 - progress), Resetter.GroundY + height - Position.Y);
        flying.Rotation = -side * (30 + 520 * progress);
    }
}
