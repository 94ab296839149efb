namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The narrow side of a page on which its keeper stands under a speech bubble, and can be poked.</summary>
public class KeeperCard : Card
{
    public KeeperCard(string name, string portraitPath, Action poke, out Image portrait, out Node bubble, out Label line) : base(Palette.Locked)
    {
        (Width, ClipsChildren) = (116, true);
        portrait = new Image(portraitPath).Filling();
        line = Labels.Strong("", 11).Colored(Palette.Ink).Wrapping().Filling(6);
        bubble = new Box(Color.White, 10) { OutlineColor = Palette.Ink, OutlineWidth = 2 }
            .Holding(new Image("UI/bubble_tail").Sized(16, 12).Pinned(left: 22, bottom: -10), line);
        Add(new LivelyButton(poke) { portrait }.Named(name).Sized(136, 150).Pinned(bottom: 0));
        Add(bubble.With(new PopIn()).Pinned(5, 8, 5, 164));
    }
}
