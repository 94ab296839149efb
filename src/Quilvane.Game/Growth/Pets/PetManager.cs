using static Quilvane.Game.Growth.Pets.pet_element;
using static Quilvane.Game.Growth.Pets.pet_grade;

namespace Quilvane.Game.Growth.Pets;

/// <summary>The pets, the stats they give and the three elements that feed them.</summary>
public sealed partial class PetManager : KestamBehaviour
{
    /// <summary>The number of the empty entry: no pet is out.</summary>
    public const int NoPet = 0;

    public readonly string lv_savename_origin = "pet_lv_";
    public readonly string currnt_pet_savename = "current_pet";

    /// <summary>By number, as the rows of the table "Pet".</summary>
    public readonly Pet[] pet =
    [
        new(pet_element.none, pet_grade.none),
        new(fire, normal), new(water, normal), new(earth, normal),
        new(fire, normal), new(water, normal), new(earth, normal),
        new(fire, normal), new(water, normal), new(earth, normal),
        new(fire, normal), new(water, normal), new(earth, normal),
        new(fire, rare), new(water, rare), new(earth, rare),
        new(fire, rare), new(water, rare), new(earth, rare),
        new(fire, rare),
    ];

    /// <summary>What a normal pet pays to leave each level. One run of an element dungeon buys the first.</summary>
    public readonly int[] data_normal_cost = [20, 40, 60, 100, 140];
    public readonly PetAttack pa = new();
    public readonly ElementManager element_mgr = new();

    public void Setting()
    {
        LoadElements();
        foreach (var (number, one) in pet.Index())
        {
            one.num = number;
            one.lv_savename = lv_savename_origin + number;
            ButtonPicture(number).Load(Pet.ArtPath(number));
            one.pst = gm.ep.data_pet[number].pet_stat_type;
            one.pet_name = Texts.PetName.Rows[number];
            one.str_stat = Texts.PetStat.Rows[(int)one.pst];
            one.Setting_Stat_Tail();
            one.lv = Prefs.LoadInt(one.lv_savename, 0, Allowed.UpTo(Pet.MaxLevel));
        }

        select_pet = pet[select_pet_num];
        LoadCurrentPet();
    }

    /// <summary>Rebuilds the totals from the pets' levels, and all that follows from them.</summary>
    public void Refresh()
    {
        ClearTotals();
        foreach (var one in pet)
        {
            one.Refresh();
            ButtonPicture(one.num).Color = one.IsOwned ? Color.White : Color.Black;
        }

        Count();
        Refresh_Ui();
    }

    protected override void OnCreate()
    {
        Setting();
        Refresh();
        Refresh_Equip_Image();
        Set_Current_Pet();
    }
}
