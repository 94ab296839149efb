/*
 * Handles the selected skin: the marks in the lists and the detail area. SetEquipSwordSkin finds
 * the equipped entry and calls its Select, which stores it in now_skin and calls Refresh, and that
 * in turn calls ShowSelection. So now_skin must be set before a refresh.
 */
using Quilvane.Game.EpicSwords;

namespace Quilvane.Game.Growth.SwordSkins;

// The selected entry: its marks, and the detail area beside the lists.
public sealed partial class SwordSkinManager
{
    private const string UnknownName = "???";

    public SwordSkin now_skin;
    public int select_skin;
    public string str_swordname = "";

    /// <summary>One window for each kind.</summary>
    public Menu menuSwordSkin;
    public Node tabEpicSkin;

    public Node obj_check;
    public Node obj_check_rift;
    public Node objSelectEpic;
    public Node equipMark_Epic;

    public Image img_sword;
    public Label txt_name;
    public Label txt_stat;
    public Label txt_cost;
    public Node obj_equip;
    public Node obj_buy;

    public void OpenCurrentEquipSkinMenu() => menuSwordSkin.Open_Menu(menuSwordSkin.windows[current_skin_type]);

    /// <summary>Marks and selects the equipped entry.</summary>
    public void SetEquipSwordSkin()
    {
        // current_skin is an index into the list of the saved type, so the two must change
        // together, as they do in Equip_Skin.
        equipSkin = SkinsOf(EquippedType)[current_skin];
        bool epic = equipSkin.st == Sword_Skin_Type.epic;
        // The tick is shown only for an epic skin, and only while the epic sword window is open.
        equipMark_Epic.Children[0].Shown = epic && EpicSwordManager.instance.uiSystem.isEpicSwordWindowOpen();
        if (epic)
            equipMark_Epic.Position = equipSkin.Node.Position;
        equipSkin.Select();
    }

    private void ShowSelection()
    {
        bool owned = now_skin.have == 1;
        // An owned skin can be equipped, an unowned rift skin can be bought, and an unowned level
        // or epic skin offers neither button.
        bool rift = now_skin.st == Sword_Skin_Type.rift;
        (obj_equip.Shown, obj_buy.Shown, txt_stat.Shown) = (owned, rift && !owned, rift && owned);

        // Only a level skin hides its picture until it is owned. The name is withheld for all
        // kinds.
        bool hidden = !owned && now_skin.st == Sword_Skin_Type.none;
        img_sword.Sprite = hidden ? Assets.Sprite("Sword/Sword_Img/sword_unkown") : now_skin.img_icon.Sprite;
        txt_name.Text = str_swordname = owned ? SelectedName() : UnknownName;
        if (txt_stat.Shown)
            txt_stat.Text = $"{gm.lm.skin_sword_info} +{now_skin.stat:N0}%";
        if (obj_buy.Shown)
            txt_cost.Text = $"{now_skin.cost:N0}";
    }

    private string SelectedName() => now_skin.st switch
    {
        Sword_Skin_Type.none => gm.LanguageChanger_v2(gm.ep.ld_sword_skin_name, select_skin),
        Sword_Skin_Type.rift => gm.LanguageChanger_v2(gm.ep.ld_sword_rift_skin_name, select_skin),
        _ => EpicSwordManager.instance.GetEpicSwordInfo(now_skin.skin_id).sword_name,
    };
}
