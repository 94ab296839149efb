/*
 * Keeps the three balances that pay for pet levels. Each setter goes through Store, which limits
 * the value, writes it to Prefs and redraws two labels, so memory, save and screen change
 * together. CanAfford and PayFor choose the wallet by the pet's element. Both labels of a wallet
 * must be assigned before LoadElements or any other write to it.
 */
namespace Quilvane.Game.Growth.Pets;

// The three element wallets.
public partial class PetManager
{
    private const int MostElements = 99_999;

    /// <summary>
    /// Prefs finds the balance under this text, so changing it would cut players off from what they
    /// have saved.
    /// </summary>
    public readonly string fire_element_savename = "fire_element";
    public readonly string water_element_savename = "water_element";
    public readonly string earth_element_savename = "earth_element";

    public Label txt_fire_element;
    public Label txt_water_element;
    public Label txt_earth_element;

    // The same balances on the panel of the element dungeon.
    public Label txt_dun_fire_element;
    public Label txt_dun_water_element;
    public Label txt_dun_earth_element;

    public int fire_element
    {
        get;
        set => field = Store(value, fire_element_savename, txt_fire_element, txt_dun_fire_element);
    }

    public int water_element
    {
        get;
        set => field = Store(value, water_element_savename, txt_water_element, txt_dun_water_element);
    }

    public int earth_element
    {
        get;
        set => field = Store(value, earth_element_savename, txt_earth_element, txt_dun_earth_element);
    }

    /// <summary>The name of an element's key, which is also that of its icon.</summary>
    public string ElementKey(pet_element element) => element switch
    {
        pet_element.fire => fire_element_savename,
        pet_element.water => water_element_savename,
        pet_element.earth => earth_element_savename,
        _ => "",
    };

    /// <summary>
    /// A balance equal to the cost is enough. The empty entry has no element and so can never be
    /// afforded.
    /// </summary>
    public bool CanAfford(Pet one) => one.pe switch
    {
        pet_element.fire => fire_element >= one.cost,
        pet_element.water => water_element >= one.cost,
        pet_element.earth => earth_element >= one.cost,
        _ => false,
    };

    private static int Store(int count, string key, Label inWindow, Label inDungeon)
    {
        // With 99,990 held, a gain of 50 ends at 99,999 and the other 41 are lost.
        count = Math.Clamp(count, 0, MostElements);
        Prefs.SetInt(key, count);
        inWindow.Text = $"{count:N0}";
        inDungeon.Text = inWindow.Text;
        return count;
    }

    /// <summary>
    /// Does not test the balance: the clamp in Store would turn a shortfall into 0, so CanAfford
    /// has to be asked first.
    /// </summary>
    private void PayFor(Pet one)
    {
        switch (one.pe)
        {
            case pet_element.fire: fire_element -= one.cost; break;
            case pet_element.water: water_element -= one.cost; break;
            case pet_element.earth: earth_element -= one.cost; break;
        }
    }

    private void LoadElements()
    {
        // Assigning through the property also limits the loaded number, writes it back and fills
        // the labels.
        fire_element = Prefs.LoadInt(fire_element_savename, 0);
        water_element = Prefs.LoadInt(water_element_savename, 0);
        earth_element = Prefs.LoadInt(earth_element_savename, 0);
    }
}
