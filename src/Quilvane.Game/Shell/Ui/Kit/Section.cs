namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A card with a heading, as tall as the lines that are added to it.</summary>
public class Section : Column
{
    public Section(string heading) : base(gap: 4)
    {
        (FitsContent, Padding) = (true, new Vec2(10, 8));
        Add(new Card().Filling());
        Add(Heading = Labels.Strong(heading, 12).Colored(Palette.Gold).AlignedLeft());
    }

    public Label Heading { get; }

    /// <summary>Takes its height from its row or column instead, to line up with its neighbours.</summary>
    public Section Stretched() => this.With(section => section.FitsContent = false);
}
