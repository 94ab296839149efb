/*
 * Lays out a slot's skins as tiles, five to a row, and scales the whole field to the width it is
 * given. The constructor hands the check mark and the backing node to the SkinManager, which later
 * moves the one and resizes the other. A tap on a tile runs Skin.Select, and each tile reads
 * ownership and the worn number anew whenever it is drawn.
 */
namespace Quilvane.Game.Growth.Skins;

/// <summary>A slot's tiles. They are laid out at the size that the slot gives its grid, and shrunk to the width of the list.</summary>
public sealed class SkinGrid : Node
{
    private const int Columns = SkinManager.GridColumns;
    private const int Cell = SkinManager.GridCell;
    private const int TileSize = Cell - 7;

    private readonly Node backing;

    public SkinGrid(SkinManager slot)
    {
        int rows = (slot.skin.Length + Columns - 1) / Columns;
        // Positions count from the centre of the field, and the first row has the largest Y. With
        // 27 skins there are 6 rows, so skin 0 sits at (-180, 225) and skin 7 at (0, 135).
        var tiles = slot.skin.Select((skin, n) => new Tile(skin)
            .Named($"{slot.st}_{n}")
            .At((n % Columns - (Columns - 1) / 2.0) * Cell, ((rows - 1) / 2.0 - n / Columns) * Cell));
        slot.imgCheckMark = new Box(Color.Clear, 16) { OutlineColor = Palette.Gold, OutlineWidth = 5 }.Sized(TileSize + 2, TileSize + 2);
        var field = new Node { tiles, slot.imgCheckMark }.Sized(Columns * Cell, rows * Cell).Pinned(top: 0);
        Add(slot.obj_base = backing = new Node { field }.Sized(field.Width, field.Height));
    }

    protected override void FitToContent()
    {
        // The backing is 450 wide, so a list 225 wide gives a scale of 0.5, and the height is
        // halved with it.
        double scale = Width / backing.Width;
        backing.Scaled(scale).At(0, 0);
        Height = backing.Height * scale;
    }

    private sealed class Tile : LivelyButton
    {
        private readonly Skin skin;
        private readonly Box face = new(Palette.Row, 15);
        private readonly Image badge = new Image().Sized(30, 30).Pinned(right: 2, bottom: 2);

        public Tile(Skin skin) : base(skin.Select)
        {
            (this.skin, Size) = (skin, new Vec2(TileSize, TileSize));
            Add(skin);
            Add([face.Filling(), skin.img_icon = new Image().Filling(8), badge]);
        }

        protected override void Draw(Painter painter)
        {
            bool isOwned = skin.have != 0;
            face.Color = isOwned ? Palette.Violet : Palette.Row;
            skin.img_icon.Alpha = isOwned ? 1 : 0.6f;
            badge.Load(!isOwned ? PriceIcon.Of(skin) : skin.num == skin.sm.current_skin ? "Icon/check" : null);
        }
    }
}
