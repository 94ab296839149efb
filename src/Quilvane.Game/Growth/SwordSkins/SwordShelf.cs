namespace Quilvane.Game.Growth.SwordSkins;

/// <summary>The skins of one kind, as tiles. They lie at fixed places, so that a mark can be moved to one that was never drawn.</summary>
public sealed class SwordShelf : ScrollList
{
    private const int Columns = 5;
    private const double TileSize = 46;
    private const double Pitch = 50;

    public SwordShelf(SwordSkinManager skins, Sword_Skin_Type kind, int count) : base(new Node())
    {
        Content.Height = (count + Columns - 1) / Columns * Pitch;
        Skins = [.. Enumerable.Range(0, count).Select(_ => new SwordSkin(skins, kind))];
        foreach (var (number, skin) in Skins.Index())
        {
            double x = (number % Columns - (Columns - 1) / 2.0) * Pitch;
            double y = (Content.Height - Pitch) / 2 - number / Columns * Pitch;
            Content.Add(new Tile(skin).Named($"sword_skin_{kind}_{number}").At(x, y));
        }

        Content.Add(SelectionMark);
    }

    public SwordSkin[] Skins { get; }

    public Node SelectionMark { get; } =
        new Box(Color.Clear, 9) { OutlineColor = Palette.Gold, OutlineWidth = 2.5f }.Sized(TileSize, TileSize);

    /// <summary>The tick of the equipped skin, placed from the middle of its tile.</summary>
    public static Node Tick() => new Icon("check", 16).At(14, -14);

    private sealed class Tile : LivelyButton
    {
        private readonly SwordSkin skin;
        private readonly Node tick = Tick();

        public Tile(SwordSkin skin) : base(skin.Select)
        {
            (this.skin, Size) = (skin, new Vec2(TileSize, TileSize));
            Add(skin);
            Add([new Card().Filling(), (skin.img_icon = new Image().Filling(4)), tick]);
        }

        protected override void ArrangeChildren()
        {
            tick.Shown = skin == skin.ssm.equipSkin;
            skin.img_icon.Alpha = skin.have == 0 ? 0.55f : 1;
            base.ArrangeChildren();
        }
    }
}
