namespace Quilvane.Game.Growth.Pets;

/// <summary>A pet in the list: its picture on its element's colour, its level, and marks for rare, summoned and selected.</summary>
public sealed class PetTile : LivelyButton
{
    private readonly PetManager pets;
    private readonly Pet pet;
    private readonly Box rim = new(Color.Clear, 9) { OutlineWidth = 2 };
    private readonly Label level = Labels.Outlined("", 10).AlignedRight();
    private readonly Icon summoned = new("check_mark_green", 16);

    public PetTile(PetManager pets, Pet pet) : base(pet.Select)
    {
        (this.pets, this.pet) = (pets, pet);
        Add(new Image().Filling(1));
        Add(rim.Filling());
        Add(level.Pinned(left: 3, right: 4, bottom: 1));
        Add(summoned.Pinned(top: 1, right: 1));
        if (pet.pg == pet_grade.rare)
            Add(new Icon("crown", 14).Pinned(left: 2, top: 1));
    }

    public static Color Ground(pet_element element) => Color.Hex(element switch
    {
        pet_element.fire => 0x9c4a4a,
        pet_element.water => 0x2f6c9e,
        _ => 0x52784a,
    });

    protected override void ArrangeChildren()
    {
        rim.OutlineColor = pets.select_pet == pet ? Palette.Gold : Palette.Ink;
        level.Text = pet.IsOwned ? $"Lv{pet.lv}" : "";
        summoned.Shown = pets.currnt_pet_num == pet.num;
        base.ArrangeChildren();
    }

    // Drawn here and not by a child, since the rules take the first child for the picture.
    protected override void Draw(Painter painter) => painter.DrawRoundRect(Painter.Bounds(Size), 9, 9, painter.Fill(Ground(pet.pe)));
}
