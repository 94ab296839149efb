/*
 * Shows the selected pet and sells its levels. Ask_LvUp opens the buy message with LvUp as its
 * callback; LvUp pays, raises and saves the level, and calls Refresh to rebuild the totals and
 * redraw. PetCard and PetsPage assign the controls, which must exist before Refresh_Ui runs.
 */
namespace Quilvane.Game.Growth.Pets;

// The pet that is being looked at, and buying its levels.
public partial class PetManager
{
    public Pet select_pet;
    public int select_pet_num;

    /// <summary>By number. The first child of each is the pet's picture.</summary>
    public Button[] btn_pet = [];
    public Image img_select_pet;
    public Image[] img_star = [];
    public Label txt_name;
    public Label txt_info;
    public Label txt_equip;
    public Label txt_upgrade;
    public Button btn_equip;

    public void Select() => pet[select_pet_num].Select();

    public void Refresh_Ui()
    {
        var shown = select_pet;
        img_select_pet.Load(Pet.ArtPath(shown.num));
        txt_name.Text = $"Lv{shown.lv} {shown.pet_name}";
        txt_info.Text = $"{gm.lm.elemental_dmg} +{shown.pet_atk}%\n{shown.str_stat}{shown.stat}{shown.str_tail}";
        // At level 2 the stars with index 0 and 1 are white and the rest black.
        foreach (var (index, star) in img_star.Index())
            star.Color = index < shown.lv ? Color.White : Color.Black;

        txt_upgrade.Text = shown.IsOwned ? gm.lm.upgrade : gm.lm.buy;
        btn_equip.Shown = shown.IsOwned;
        txt_equip.Text = shown.num == currnt_pet_num ? gm.lm.unsummon : gm.lm.summon;
    }

    public void Ask_LvUp()
    {
        if (select_pet.IsMaxed)
            return;

        var verb = select_pet.IsOwned ? buy_message_type.upgrade : buy_message_type.buy;
        gm.mm.Open_Buy_Message(verb, null, select_pet.pet_name, ElementKey(select_pet.pe), select_pet.cost, LvUp);
        gm.mm.img_buymsg_icon.Load(Pet.ArtPath(select_pet.num));
    }

    public void LvUp()
    {
        // Ask_LvUp tests only the level, so the balance has to be checked here before anything is
        // taken.
        if (select_pet.IsMaxed || !CanAfford(select_pet))
            return;

        // Paid before the level rises, so that the cost is that of the level being left.
        PayFor(select_pet);
        Prefs.SetInt(select_pet.lv_savename, ++select_pet.lv);
        Refresh();
        gm.Close_Buy_Message();
        gm.Play_SoundEff("lvup");
        gm.cloud.SaveData();
        gm.mm.Active_Light_Pop(img_select_pet.WorldPosition, 1.5f);
    }

    private Image ButtonPicture(int number) => (Image)btn_pet[number].Children[0];
}
