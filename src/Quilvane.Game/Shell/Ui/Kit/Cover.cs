namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>Lies over its whole parent and swallows the pointer, also when it is transparent.</summary>
public class Cover : Box
{
    public Cover(Color color) : base(color)
    {
        BlocksInput = true;
        this.Filling();
    }
}
