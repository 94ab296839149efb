/*
 * Drives the duel sword panel: it lists the owned swords, shows the selected one and equips or
 * removes it. Opening first finds the widgets, then builds and fills the slots, picks a selection
 * and shows its details, as later steps rely on earlier ones. The selection and the equipped id
 * live in EpicSwordManager, so clicks change them there and then refresh the view. swordList and
 * swordSlotList run in parallel, entry for entry.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Growth.SwordSkins;

namespace Quilvane.Game.Pvp.Swords;

/// <summary>The panel in which the duel sword is chosen.</summary>
public sealed class PvpEpicSwordGui : KestamBehaviour
{
    public const string SlotTemplate = "PvpEpicSwordSlot";
    public const string StatSlotTemplate = "PvpEpicSwordStatSlot";

    public bool isInitiated;
    public Label txtSwordName;
    public Image imgSword;
    public Image imgSwordEquip;
    public Node swordListParent;
    public Node swordStatParent;
    public Label txtEquip;
    public Button btnEquip;
    public Toggle toggleSkin;
    public Template objSwordListSlotOrigin;
    public Template objSwordStatSlotOrigin;

    /// <summary>The crafted swords, strongest in a duel first.</summary>
    public List<EpicSword> swordList = [];
    public List<Node> swordSlotList = [];

    /// <summary>Attack, hit points and perk.</summary>
    public List<Node> swordStatList = [];

    private static EpicSwordManager Swords => EpicSwordManager.instance;

    private static bool IsSelectedEquipped => Swords.CurSelectingSwordId == Swords.CurEqupippedPvpSwordId;

    /// <summary>
    /// The guard keeps OnClickEquip from being added twice: one click would then equip the sword
    /// and at once remove it.
    /// </summary>
    public void InitiateGui()
    {
        if (isInitiated)
            return;

        isInitiated = true;
        var panel = Swords.uiSystem.PvpEpicSwordParent;
        txtSwordName = panel.Widget<Label>("Text_SwordName");
        imgSword = panel.Widget<Image>("Image_Sword");
        imgSwordEquip = panel.Widget<Image>("Effect_Equip");
        swordListParent = panel.Widget<Node>("Mask_SwordList").Widget<Node>("Panel");
        swordStatParent = panel.Widget<Node>("Mask_SwordInfo").Widget<Node>("Panel");
        btnEquip = panel.Widget<Button>("Button_Equip");
        txtEquip = btnEquip.Widget<Label>("Text");
        toggleSkin = panel.Widget<Toggle>("Toggle_Skin");
        objSwordListSlotOrigin = Assets.Template(SlotTemplate)!;
        objSwordStatSlotOrigin = Assets.Template(StatSlotTemplate)!;

        // The page supplies the rows. Rows 0 and 1 have fixed names; row 2 is named in
        // RefreshInfo, because the perk depends on the sword.
        swordStatList = [.. swordStatParent.Children];
        StatLabel(0, "Text_Name").Text = Texts.Pvp.SwordAtk;
        StatLabel(1, "Text_Name").Text = Texts.Pvp.SwordHp;
        btnEquip.Clicked.Add(OnClickEquip);
    }

    public void OnClickOpenPvpEpicSwordGui()
    {
        InitiateGui();
        BuildGui();
        RefreshList();
        SelectControl();
        RefreshInfo();
    }

    public void BuildGui()
    {
        // Swords of equal attack keep their inventory order, as the sort is stable.
        swordList = [.. Swords.userEpicSwordInventory.Where(sword => sword.IsHave).OrderByDescending(sword => AttackPercent(sword, sword.RankType))];
        swordListParent.DestroyChildren();
        swordSlotList = swordList.ConvertAll(sword => objSwordListSlotOrigin.Clone(swordListParent).Named(sword.Id));
        foreach (var (slot, sword) in swordSlotList.Zip(swordList))
            slot.Get<Button>()!.Clicked.Add(() => OnClickSelect(sword.Id));

        ((ScrollView)swordListParent.Parent!).Offset = 0;
        // Keeps the equip effect from showing on a freshly opened panel.
        imgSwordEquip.Hide();
    }

    public void RefreshList()
    {
        foreach (var (slot, sword) in swordSlotList.Zip(swordList))
        {
            slot.Widget<Label>("Text_Info").Text = Caption(sword);
            slot.Widget<Node>("Mask_Sword").Widget<Image>("Image_Sword").Load(SwordSkin.EpicPicture(sword.Id));
            slot.Widget<Node>("PerkIcon").Widget<Image>("Image").Sprite = PvpEpicSwordPerkManager.GetPerkIcon(sword.Id);
            slot.Widget<Node>("Equip_Mark").Shown = sword.Id == Swords.CurEqupippedPvpSwordId;
        }
    }

    /// <summary>
    /// Without a duel sword the field sword's id is selected instead.
    /// </summary>
    public void SelectControl() =>
        Swords.Select(PvpEpicSwordManager.CheckPvpEpicSwordEquip(Swords.CurEqupippedPvpSwordId) ? Swords.CurEqupippedPvpSwordId : Swords.CurEqupippedSwordId);

    public void OnClickSelect(string id)
    {
        Swords.Select(id);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        var sword = Swords.GetSelectedSword();
        // With no selection the texts keep their last values; hiding the button makes
        // DuelSwordPage hide the whole details column with them.
        btnEquip.Shown = sword is not null;
        if (sword is null)
            return;

        var rank = PvpEpicSwordManager.GetRank(sword.Id);
        // Like attack, a sum of two percentages: 12 from the level and 5 from upgrades show as
        // +17%.
        var hitPoints = PvpEpicSwordManager.GetHpByLevel(sword.Level, rank) + PvpEpicSwordManager.GetHpByUpgrade(sword.UpgradeCount, rank);
        txtSwordName.Text = Caption(sword);
        imgSword.Sprite = imgSwordEquip.Sprite = Assets.Sprite(SwordSkin.EpicPicture(sword.Id));
        StatLabel(0, "Text_Info").Text = $"+{AttackPercent(sword, rank)}%";
        StatLabel(1, "Text_Info").Text = $"+{hitPoints}%";
        StatLabel(2, "Text_Name").Text = PvpEpicSwordPerkManager.GetPerkStatInfo(sword.Id)!;
        StatLabel(2, "Text_Info").Text = $"+{PvpEpicSwordPerkManager.GetStatValue(sword.Id)}%";
        txtEquip.Text = IsSelectedEquipped ? gm.lm.unamount : gm.lm.equip;
    }

    /// <summary>
    /// Removes the selected sword if it is the equipped one, and otherwise puts it in that one's
    /// place. Both refreshes follow the change, so the list's marks and the button's text read the
    /// new id.
    /// </summary>
    public void OnClickEquip()
    {
        if (IsSelectedEquipped)
        {
            PvpEpicSwordManager.UnEquip();
        }
        else
        {
            PvpEpicSwordManager.Equip();
            imgSwordEquip.Restart();
        }

        RefreshList();
        RefreshInfo();
    }

    public void OnClickPvpSkinChange()
    {
        Manager.Messaging(toggleSkin.IsOn ? Texts.Pvp.SkinOn : Texts.Pvp.SkinOff);
        // Stored before the refresh, which reads the stored value back; the other way round the
        // toggle would jump to its old state.
        PvpEpicSwordManager.isSkinChangeInPvp = toggleSkin.IsOn;
        RefreshSkinToggle();
    }

    // Silently, or every start of the game would raise the toggle's toast.
    public void RefreshSkinToggle() => toggleSkin.SetSilently(PvpEpicSwordManager.isSkinChangeInPvp);

    public void OpenTip() => TutorialMessage.instance.OpenBigToolTip(Texts.Pvp.SwordTip, Assets.Sprite("Icon/PvpIcon"), TextAnchor.MiddleLeft);

    private static string Caption(EpicSword sword) => $"+{sword.UpgradeCount} {Swords.GetEpicSwordInfo(sword.Id).sword_name} (Lv{sword.Level})";

    private static BigInteger AttackPercent(EpicSword sword, EpicSwordRankType rank) =>
        PvpEpicSwordManager.GetAtkByLevel(sword.Level, rank) + PvpEpicSwordManager.GetAtkByUpgrade(sword.UpgradeCount, rank);

    private Label StatLabel(int row, string name) => swordStatList[row].Widget<Label>(name);
}
