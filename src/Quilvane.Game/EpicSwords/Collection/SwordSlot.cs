/*
 * Lays out one line of a list: the framed picture at the left, the caption in the middle and the
 * hon icon with its count at the right. The child names come from EpicSwordWindowMemberObjectType,
 * so renaming a member there renames the node.
 */
using static Quilvane.Game.EpicSwords.Collection.EpicSwordWindowMemberObjectType;

namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>A line of the sword list or the hon list.</summary>
public sealed class SwordSlot : LivelyButton
{
    private readonly Card ground = new() { OutlineColor = Palette.Gold };
    private readonly Image frame = new();

    public SwordSlot()
    {
        Height = 42;
        // The picture is 6 larger than its mask each way, which leaves some spare for the slant.
        var mask = new Node($"{Mask_Sword}") { Picture.Named($"{Image_Sword}").Sized(44, 44) }.Sized(38, 38);
        Picture.Rotation = CollectionLook.Slant;
        HonIcon.Add(HonCount.Named($"{Text_Hon_Count}").Sized(26, 13).At(0, -6));
        // The ground goes in first and the equip mark last, so that the mark lies over the
        // picture.
        Add(ground.Filling());
        Add(frame.Sized(38, 38).Pinned(left: 2));
        Add(mask.Pinned(left: 2));
        Add(Info.Named($"{Text_Info}").Pinned(43, 1, 22, 1));
        Add(HonIcon.Named($"{Image_Hon_Icon}").Sized(21, 21).Pinned(right: 2));
        Add(EquipMark.Sized(15, 15).Pinned(left: 1, top: 1).Hidden());
    }

    public Label Info { get; } = Labels.Strong("", 10).ForSwordCaption();
    public Image Picture { get; } = new();
    public Image HonIcon { get; } = new();
    public Label HonCount { get; } = Labels.Outlined("", 10);
    public Node EquipMark { get; } = new Box(Palette.Buy, 7.5f) { new Icon("check", 11) }.Named("Equip_Mark");

    public void ShowRank(EpicSwordRankType rank) => frame.Load(CollectionLook.FrameOf(rank));

    /// <summary>
    /// The outline is always gold, and a width of 0 is what makes it vanish.
    /// </summary>
    public void ShowSelected(bool selected) => ground.OutlineWidth = selected ? 1.5f : 0;
}
