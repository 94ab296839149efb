namespace Quilvane.Game.Dungeons.Entry;

/// <summary>A switch of the auto-loop: a key with a lamp, which the rules colour.</summary>
public sealed class LoopKey : KeyButton
{
    public LoopKey(Action flip, out Image lamp, out Label caption) : base(Palette.Row, flip)
    {
        Size = new Vec2(116, 30);
        lamp = new Box(Palette.Muted, 7) { OutlineColor = Palette.Ink, OutlineWidth = 2 }.Sized(14, 14);
        caption = Labels.Strong("", 11).Growing();
        Add(new Row(4) { lamp, caption }.Pinned(8, 2, 6, Lip + 1));
    }
}
