namespace Quilvane.Game.Growth.Relics.Views;

/// <summary>The pieces of a board of jewels, all of one size. A board is scaled to fit.</summary>
public static class JewelTiles
{
    public const double Side = 78;

    public static Button Cell(Relic cell) => new LivelyButton(cell.On_Select)
    {
        cell,
        new Box(Palette.Row, 13) { OutlineColor = Palette.Ink, OutlineWidth = 3 }.Filling(),
        new Image().Filling(4).Into(out cell.img_icon),
        new Animator().Hidden().Into(out cell.ani_shine),
        new Icon("lock_on", 26).Pinned(right: 0, bottom: 1).Hidden().IntoNode(out cell.img_slot_locker),
    }.Sized(Side, Side).Hidden();

    /// <summary>The place of a cell that is not open yet.</summary>
    public static Box Socket() => new Box(Palette.Window, 13) { new Icon("lock", 24) { Alpha = 0.18f } }.Sized(Side - 6, Side - 6);

    public static Box Marker() => new Box(Color.Clear, 15) { OutlineColor = Palette.Gold, OutlineWidth = 4 }.Sized(Side + 4, Side + 4);

    /// <summary>The light of a grade, bright enough for a dark window.</summary>
    public static Color Glow(int grade) => (relic_grade)grade switch
    {
        relic_grade.magic => Color.Hex(0x7db4ff),
        relic_grade.rare => Color.Hex(0xffe66a),
        relic_grade.unique => Palette.Gain,
        relic_grade.legend => Color.Hex(0xff7d8f),
        relic_grade.epic => Color.Hex(0xd0a8ff),
        relic_grade.ultimate => Color.Hex(0xffa22e),
        _ => Color.Hex(0xd5d2e0),
    };

    public static Animator Rays(double size) => new("Relic/turn") { new Image("Relic/rays").Sized(size, size) };
}
