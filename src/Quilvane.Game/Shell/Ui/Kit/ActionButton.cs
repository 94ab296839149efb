namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A key with a caption. Violet is neutral; <see cref="Palette.Buy"/> is the thing to press, <see cref="Palette.Ruby"/> a danger.</summary>
public class ActionButton : KeyButton
{
    public ActionButton(string caption, Action? action, Color? face = null) : base(face ?? Palette.Violet, action)
    {
        Size = new Vec2(110, 34);
        Add(Caption = Labels.Strong(caption, 12).Wrapping().Pinned(6, 2, 6, Lip));
    }

    public Label Caption { get; }
}
