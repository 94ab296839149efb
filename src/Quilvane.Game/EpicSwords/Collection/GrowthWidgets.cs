namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>A stat's name, its value, and the value that it would have next.</summary>
public sealed class StatRow : Row
{
    public StatRow() : base(gap: 2)
    {
        Height = 17;
        Add([Caption.Named("Text_stat_name").Growing(), Current.Named("Text_cur_stat").Wide(52), Next.Named("Text_next_stat").Wide(52)]);
    }

    public Label Caption { get; } = Labels.Quiet().AlignedLeft();
    public Label Current { get; } = Labels.Strong("", 12).AlignedRight();
    public Label Next { get; } = Labels.Strong("", 12).AlignedRight().Colored(Palette.Gain);

    protected override void ArrangeChildren()
    {
        Next.Shown = Next.Text != "";
        base.ArrangeChildren();
    }
}

/// <summary>How much of a material is held, and how much is needed.</summary>
public sealed class MaterialRow : Row
{
    public MaterialRow(double iconSize, float fontSize) : base(gap: 1)
    {
        Height = iconSize;
        Add([Icon.Sized(iconSize, iconSize), (Amount = Labels.Strong("", fontSize).AlignedLeft().Growing().Named("Text_material_require_count"))]);
    }

    public Image Icon { get; } = new();
    public Label Amount { get; }
}

/// <summary>A slot that takes one hon.</summary>
public sealed class HonSocket : LivelyButton
{
    public HonSocket()
    {
        this.Sized(42, 42);
        Add([new IconFrame(null).Filling(), Icon.Filling(3), Points.Pinned(left: 0, right: 0, bottom: 1)]);
    }

    public Image Icon { get; } = new();
    public Label Points { get; } = Labels.Outlined("", 13);
}

/// <summary>One of a sword's perks, with its level or the sword level that opens it.</summary>
public sealed class PerkTile : LivelyButton
{
    public const double Side = 42;

    public PerkTile(int opensAtLevel)
    {
        this.Sized(Side, Side);
        Add([new IconFrame(null).Filling(), new Node("Mask") { Icon.Named("Image").Filling() }.Pinned(6, 3, 6, 9)]);
        Add(Level.Pinned(left: 0, right: 0, bottom: 1));
        Add(Lock = Labels.Outlined($"Lv.{opensAtLevel}", 10).Colored(Palette.Quiet).Pinned(left: 0, right: 0, bottom: 1));
    }

    public Image Icon { get; } = new();
    public Label Level { get; } = Labels.Outlined("", 10);
    public Node Lock { get; }
}

/// <summary>A small toggle of the filter bar, lit in its own colour while it is on.</summary>
public sealed class FilterChip : Toggle
{
    private readonly Box face = new(Palette.Locked, 6) { OutlineColor = Palette.Ink, OutlineWidth = 1.5f };
    private readonly Label caption;
    private readonly Color lit;

    public FilterChip(string text, Color color, Action<bool> changed)
    {
        (lit, Grow, Height) = (color, 1, 20);
        Add([face.Filling(), (caption = Labels.Strong(text, 11).Filling(1))]);
        IsOn = true;
        Changed.Bind(() => changed(IsOn));
    }

    protected override void OnClick()
    {
        InterfaceSound.Play("click");
        base.OnClick();
    }

    protected override void OnStateChanged()
    {
        (face.Color, caption.Color) = IsOn ? (lit, Palette.Ink) : (Palette.Locked, Palette.Quiet);
        face.Pose.Flash = IsHovered ? 0.12f : 0;
    }
}
