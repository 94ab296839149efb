namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A quiet caption on the left and its value on the right.</summary>
public class ValueRow : Row
{
    public ValueRow(string caption, out Label value, string initial = "0")
    {
        Height = 17;
        Add(Caption = Labels.Quiet(caption).AlignedLeft().Snug());
        Add(value = Labels.Strong(initial, 12).AlignedRight().Growing());
    }

    public Label Caption { get; }
}
