namespace Quilvane.Game.Shell.Ui.Hud;

/// <summary>The icon of something just picked up: it jumps out of the fight and fades.</summary>
public class ItemPop : Image
{
    private const float Seconds = 1;

    public ItemPop()
    {
        Size = new Vec2(34, 34);
        Add(new ObjectTimer(Seconds));
    }

    protected override void OnShown() => this.Tween(Seconds, Fly, Ease.Linear, realTime: true);

    private void Fly(float t)
    {
        Pose.Offset = new Vec2(0, 50 * Ease.Back.Apply(Math.Min(1, 2.5f * t)));
        Pose.Alpha = Math.Min(1, 4 * (1 - t));
    }
}
