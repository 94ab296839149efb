namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The dark, rimmed ground of a passing message.</summary>
public class Plate : Box
{
    public Plate(Color? rim = null) : base(Palette.Ink.WithAlpha(0.94f), 12) => (OutlineColor, OutlineWidth) = (rim ?? Palette.WindowTrim, 1.5f);
}
