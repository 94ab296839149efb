namespace Quilvane.Game.DevPanel;

/// <summary>A key that is named after its command. One that flips a flag is green while the flag is on.</summary>
public sealed class CommandKey : ActionButton
{
    private readonly Func<bool>? isOn;

    public CommandKey(string caption, Action command, Func<bool>? isOn = null) : base(caption, command) =>
        (Name, this.isOn, Caption.FontSize) = (command.Method.Name, isOn, 11);

    protected override void Draw(Painter painter)
    {
        if (isOn is not null)
            Face = isOn() ? Palette.Buy : Palette.Muted;
        base.Draw(painter);
    }
}
