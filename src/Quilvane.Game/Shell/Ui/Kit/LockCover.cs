namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>Lies over a locked thing, swallows its clicks and says what opens it.</summary>
public class LockCover : Cover
{
    public LockCover(string requirement) : base(Palette.Locked)
    {
        Radius = 9;
        Requirement = Labels.Quiet(requirement, 12).Snug();
        Add(new Row(8) { new Icon("lock", 22), Requirement }.Filling().With(row => row.Justify = 0.5));
    }

    public Label Requirement { get; }
}
