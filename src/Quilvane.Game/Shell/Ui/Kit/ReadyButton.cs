namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A key that is green while its action would go through, and grey while not. Either way it takes the click.</summary>
public class ReadyButton(string caption, Action action, Func<bool> isReady) : ActionButton(caption, action)
{
    protected override void Draw(Painter painter)
    {
        Face = isReady() ? Palette.Buy : Palette.Muted;
        base.Draw(painter);
    }
}
