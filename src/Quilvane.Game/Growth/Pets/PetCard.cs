/*
 * Builds the card and hands its picture, stars, labels and buttons to the fields of PetManager,
 * whose Refresh_Ui fills in the name, stat text and captions. The card itself updates the ground
 * colour, currency icon, price and next-level line, reading pets.select_pet afresh at each
 * arrangement. A pet must therefore be selected before the card is first arranged.
 */
namespace Quilvane.Game.Growth.Pets;

/// <summary>The selected pet: what it gives, what its next level would give, and its two buttons.</summary>
public sealed class PetCard : Card
{
    private readonly PetManager pets;
    private readonly IconFrame portrait = new(null, 88);
    private readonly Label next = Labels.Quiet("", 10).Colored(Palette.Gain).AlignedLeft();
    private readonly PriceButton buy;

    public PetCard(PetManager pets)
    {
        (this.pets, Height) = (pets, 104);
        pets.img_select_pet = portrait.Picture.Filling(3);
        pets.img_star = [.. Enumerable.Range(0, Pet.MaxLevel).Select(_ => new Icon("star", 15))];
        // The condition looks up select_pet each time it is called, so it follows the selection
        // without being rebuilt.
        buy = new PriceButton("fire_element", pets.Ask_LvUp, () => !pets.select_pet.IsMaxed && pets.CanAfford(pets.select_pet), "").Centred();
        var summon = new ActionButton("", pets.Equip);
        (pets.txt_upgrade, pets.btn_equip, pets.txt_equip) = (buy.Caption, summon, summon.Caption);

        var words = new Column(2)
        {
            Labels.Strong("", 14).AlignedLeft().Into(out pets.txt_name),
            new Row(1) { pets.img_star }.High(16),
            Labels.Quiet().AlignedLeft().Wrapping().High(34).Into(out pets.txt_info),
            next,
        };
        Add(new Row(8) { portrait, words.Growing(), new Column { buy.Wide(88), summon.Wide(88) }.Wide(88).With(keys => keys.Justify = 0.5) }.Filling(8));
    }

    protected override void ArrangeChildren()
    {
        var pet = pets.select_pet;
        portrait.Color = PetTile.Ground(pet.pe);
        buy.Currency.Load("Icon/" + pets.ElementKey(pet.pe));
        buy.Cost.Text = pet.IsMaxed ? "MAX" : $"{pet.cost:N0}";
        // A pet at level 2 shows its figures for level 3 here; at the top level there is no next
        // one, so the line is blank.
        next.Text = pet.IsMaxed ? "" : Texts.UiPets.Next.Format(pet.lv + 1, Pet.AttackAt(pet.lv + 1), pet.StatAt(pet.lv + 1), pet.str_tail);
        base.ArrangeChildren();
    }
}
