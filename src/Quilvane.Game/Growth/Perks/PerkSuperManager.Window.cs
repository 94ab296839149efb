/*
 * Draws the menu's header and the perk window from the state of the trees. Open_Perk is the way
 * in: it selects a tree, then shows either its sub perks in a ring around the core or, for a
 * closed tree, its unlock quest. Everything drawn in the window afterwards reads select_perk_mgr
 * and select_perk, so those must be set first.
 */
namespace Quilvane.Game.Growth.Perks;

// What the menu's header and the perk window show.
public sealed partial class PerkSuperManager
{
    // A little more than a full turn, in radians.
    private const float Circle = 6.3f;

    /// <summary>The locker, then the page with the trees.</summary>
    public Menu menu;
    public Node win_perk_locker;
    public Node win_perk_system;

    public Image img_equipped_icon;
    public Image img_equipped_exp;
    public Image img_global_exp;
    public Label txt_equipped_name;
    public Label txt_equipped_lv;
    public Label txt_global_name;
    public Label txt_global_lv;

    public Node win_perk;
    public Node tab_info;
    public Node tab_locked;
    public Image img_info_background;
    /// <summary>
    /// This array and the next two are indexed by sub perk number, with the core at 0, and need an
    /// entry for each sub perk of the largest tree.
    /// </summary>
    public Button[] btn_perk = [];
    public Image[] img_icon = [];
    public Label[] txt_lv = [];
    public float angle;
    public float radius;

    public Label txt_title;
    public Label txt_current_total_lv;
    public Image img_current_exp;
    public Label txt_current_exp;
    public Image img_current_icon;
    public Label txt_current_lv;
    public Label txt_current_info;
    public Label txt_current_point;
    public Button btn_lvup;
    public Button btn_equip;

    public PerkManager select_perk_mgr;
    /// <summary>
    /// Null while a quest is shown; the detail is then left as it is and nothing can be levelled
    /// up.
    /// </summary>
    public Perk? select_perk;

    public void Open_Current_Perk() => Open_Perk(current_perk_mgr);

    public void Open_Perk(PerkManager perk)
    {
        gm.Play_SoundEff("Paper");
        if (perk.type == EPerkType.None)
        {
            menu.Open_Menu(win_perk_system);
            return;
        }

        select_perk_mgr = perk;
        img_info_background.Load(perk.PortraitPath);
        txt_title.Text = perk.perk[PerkManager.Core].perk_name;
        EscapeKeyHandler.Open(win_perk);
        // The global tree has no quest, so it shows its sub perks even at level 0.
        if (perk.type == EPerkType.Global || perk.lv > 0)
            ShowSubPerks();
        else
            ShowQuest();
        RefreshExpLine();
    }

    public void Open_Portrait() => gm.mm.Open_Portrait(select_perk_mgr.PortraitPath);

    public void View_Select_Perk(int perk_num)
    {
        // A number that the tree lacks gives null instead of an error.
        select_perk = select_perk_mgr.perk.ElementAtOrDefault(perk_num);
        RefreshDetail();
    }

    public void Refresh_Perk_Info_Window()
    {
        RefreshDetail();
        RefreshSubPerks();
    }

    /// <summary>Redraws the menu's header.</summary>
    public void Refresh_Current_Perk_List()
    {
        img_equipped_icon.Load(current_perk_mgr.IconPath());
        txt_equipped_name.Text = current_perk_mgr.perk.FirstOrDefault()?.perk_name ?? Texts.UiPerks.NoPath;
        txt_equipped_lv.Text = $"Lv {current_perk_mgr.lv}";
        txt_global_name.Text = global_perk_mgr.perk[PerkManager.Core].perk_name;
        txt_global_lv.Text = $"Lv {global_perk_mgr.lv}";
        RefreshHeaderGauges();
    }

    public void RefreshHeaderGauges()
    {
        img_global_exp.FillAmount = global_perk_mgr.ExpShare;
        img_equipped_exp.FillAmount = current_perk_mgr.ExpShare;
    }

    private void ShowSubPerks()
    {
        int count = select_perk_mgr.perk.Length;
        // The core is in the middle and takes no place in the ring. With 6 sub perks, 5 stand
        // around it, 6.3 / 5 = 1.26 radians apart; number 1 has angle 0 and so differs from the
        // core only in y.
        angle = Circle / (count - 1);
        for (int k = 1; k < btn_perk.Length; k++)
        {
            btn_perk[k].Shown = k < count;
            btn_perk[k].Position = btn_perk[0].Position + new Vec2(MathF.Sin(angle * (k - 1)), MathF.Cos(angle * (k - 1))) * radius;
        }

        RefreshSubPerks();
        View_Select_Perk(PerkManager.Core);
        tab_info.Show();
        tab_locked.Hide();
    }

    private void ShowQuest()
    {
        var tree = select_perk_mgr;
        // If every delivery was already made, this opens the tree, and Open_Perk runs again inside
        // the call and shows the sub perks. The level is then above 0, and the return below keeps
        // the quest from covering them.
        PerkQuestManager.instance.CheckPerkQuestComplete(tree.type);
        if (tree.lv > 0)
            return;

        select_perk = null;
        tab_locked.Show();
        tab_info.Hide();
        PerkQuestManager.instance.SetPerkQuestInfoUI(tree.type);
    }

    private void RefreshSubPerks()
    {
        txt_current_total_lv.Text = $"Lv {select_perk_mgr.lv}";
        RefreshExpLine();
        foreach (var perk in select_perk_mgr.perk)
        {
            int k = perk.perk_num;
            img_icon[k].Load(select_perk_mgr.IconPath(k));
            img_icon[k].Color = txt_lv[k].Color = perk.lv > 0 ? Color.White : PerkManager.LockedTint;
            txt_lv[k].Text = $"{perk.lv}/{perk.lv_max}";
        }
    }

    private void RefreshExpLine()
    {
        img_current_exp.FillAmount = select_perk_mgr.ExpShare;
        // Read back from the gauge, so that both agree: 250 of 1000 exp gives 0.25 and 25.00%.
        txt_current_exp.Text = $"{img_current_exp.FillAmount * 100:N2}%";
    }

    private void RefreshDetail()
    {
        if (select_perk is not { } perk)
            return;

        var tree = select_perk_mgr;
        btn_lvup.Shown = IsInForce(tree);
        btn_equip.Shown = !btn_lvup.Shown;
        // The tree's level less the levels of its sub perks: level 7 with 1 + 3 spent leaves 3.
        tree.perk_point = Remain_Perk_Point(tree);
        img_current_icon.Load(tree.IconPath(perk.perk_num));
        txt_current_lv.Text = $"Lv{perk.lv} {perk.perk_name}";
        txt_current_info.Text = perk.info;
        txt_current_point.Text = $"{Texts.PerkQuest.Points}: {tree.perk_point}";
    }
}
