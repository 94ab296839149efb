/*
 * Assembles the page and supplies the controls that PetManager writes to. Its OnCreate fills
 * labels, tiles and field pictures, so the managers and pets are added to the screen last, after
 * PetFieldScene has made its part.
 */
namespace Quilvane.Game.Growth.Pets;

/// <summary>The Bearer menu's pets: the selected one in detail, over a tile for each.</summary>
public static class PetsPage
{
    public static void Build(MainScreen screen)
    {
        var pets = screen.Hub.pm;
        pets.btn_pet = [.. pets.pet.Select((pet, number) => new PetTile(pets, pet).Named("pet_" + number))];
        // The empty entry keeps a tile so that indexes in btn_pet equal pet numbers.
        pets.btn_pet[PetManager.NoPet].Hide();

        var tiles = new Grid(7, 50, gap: 5) { pets.btn_pet, ElementScrollScene.Build(screen) };
        var wallets = new Row(8)
        {
            new CurrencyPill("fire_element", out pets.txt_fire_element, 80),
            new CurrencyPill("water_element", out pets.txt_water_element, 80),
            new CurrencyPill("earth_element", out pets.txt_earth_element, 80),
        }.Sized(256, 24);
        var page = new Column { new PetCard(pets), tiles, Labels.Quiet(Texts.UiPets.Rule, 10) };
        screen.Menus.Bearer.AddPage(3, Texts.UiPets.Tab, page, wallets);

        PetFieldScene.Build(screen);
        screen.Add([pets, pets.pa, pets.element_mgr, .. pets.pet]);
    }
}
