namespace Quilvane.Game.Growth.Pets;

// The pet that is out on the field.
public partial class PetManager
{
    private const int SmallSpriteHeight = 16;

    public int currnt_pet_num;

    /// <summary>Shows a pet that has no animation, and gives <see cref="ani_pet"/> its scale.</summary>
    public Picture img_pet;
    public Animator ani_pet;
    public ParticleEmitter eff_pet;

    public static Color ColorOf(pet_element element) => element switch
    {
        pet_element.fire => new Color(1, 0.6f, 0),
        pet_element.water => new Color(0, 0.7f, 0.8f),
        _ => new Color(0.6f, 0.5f, 0.4f),
    };

    /// <summary>The player's choice, which a duel leaves as it is.</summary>
    public int StoredPet => Prefs.GetInt(currnt_pet_savename, NoPet, Allowed.RowOf(pet));

    public void LoadCurrentPet() => currnt_pet_num = Prefs.LoadInt(currnt_pet_savename, NoPet, Allowed.RowOf(pet));

    /// <summary>Selects the summoned pet, or else the first, and starts the strike.</summary>
    public void Set_Current_Pet()
    {
        select_pet_num = currnt_pet_num == NoPet ? 1 : currnt_pet_num;
        Select();
        pa.Start_Attack();
    }

    /// <summary>Summons the selected pet, or dismisses it if it is out.</summary>
    public void Equip()
    {
        currnt_pet_num = select_pet.num == currnt_pet_num ? NoPet : select_pet.num;
        Prefs.SetInt(currnt_pet_savename, currnt_pet_num);
        Refresh_Equip_Image();
        Refresh_Ui();
        if (currnt_pet_num == NoPet)
            pa.Cancel();
        else
            pa.Start_Attack();
    }

    /// <summary>Sends the pet away for a duel. The stored choice stays, so the next reset brings it back.</summary>
    public void HidePet()
    {
        currnt_pet_num = NoPet;
        (ani_pet.Set, img_pet.Sprite) = (null, null);
        eff_pet.Hide();
        pa.Cancel();
    }

    public void Refresh_Equip_Image()
    {
        string path = Pet.ArtPath(StoredPet);
        var sprite = Assets.Sprite(path);
        ani_pet.Set = Runtime.Current.Resources.FindAnimation(path);
        img_pet.Sprite = ani_pet.Set is null ? sprite : null;

        eff_pet.Shown = currnt_pet_num != NoPet;
        if (!eff_pet.Shown)
            return;

        eff_pet.Color = ColorOf(pet[currnt_pet_num].pe);
        img_pet.Scaled(sprite?.Size.Y <= SmallSpriteHeight ? 8 : 4);
    }
}
