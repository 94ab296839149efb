namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A pale stretch behind the bar that shows what the last blows took.</summary>
public sealed class LostHp(Image bar) : Box(Color.Hex(0xffe9c9), 99), IPerFrame
{
    void IPerFrame.OnFrame() => FillAmount = Math.Max(bar.FillAmount, float.Lerp(FillAmount, bar.FillAmount, 0.12f) - 0.002f);

    protected override void OnShown() => FillAmount = 1;
}
