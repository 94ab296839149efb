namespace Quilvane.Game.Growth.Perks;

// What the player, and a developer, can do to the tree that the window shows.
public sealed partial class PerkSuperManager
{
    public const int PERK_EQUIP_COST = 50;
    public const int PERK_RESET_COST = 100;

    private const string PlaceholderIcon = "loading_arrow";

    /// <summary>A reset of the equipped tree also ends whatever its lost sub perks had started.</summary>
    public bool new_reset_logic = true;

    public bool CanLevelUpSelected =>
        select_perk is { } perk && perk.lv < perk.lv_max && Remain_Perk_Point(select_perk_mgr) > 0
        && (perk.core || select_perk_mgr.perk[PerkManager.Core].lv > 0);

    /// <summary>Points can be spent only in the global and in the equipped tree.</summary>
    public bool HasPointsToSpend(PerkManager tree) => IsInForce(tree) && Remain_Perk_Point(tree) > 0;

    public void LvUp_Select_Perk()
    {
        if (select_perk is not { } perk || !CanLevelUpSelected)
            return;

        perk.SetLevel(perk.lv + 1);
        select_perk_mgr.Count_Amount_2();
        Count_Amount(perk);
        Refresh_Perk_Info_Window();
        gm.mm.Active_Light_Pop(btn_lvup.WorldPosition, 2);
        gm.Play_SoundEff("unlock");
        gm.cloud.SaveData();
    }

    public void Ask_Equip()
    {
        string name = select_perk_mgr.perk[PerkManager.Core].perk_name;
        gm.mm.Open_Buy_Message(buy_message_type.equip, PlaceholderIcon, name, "ruby", PERK_EQUIP_COST, Equip_Perk);
        gm.mm.img_buymsg_icon.Load(select_perk_mgr.IconPath());
    }

    public void Equip_Perk()
    {
        if (!CloseQuestionAndPay(PERK_EQUIP_COST))
            return;

        GameEventListener.Listen(GameEventType.UsePerkReplace);
        // The new tree first: the old one must find its own sub perks inactive while it switches off.
        (last_perk_mgr, current_perk_mgr) = (current_perk_mgr, select_perk_mgr);
        last_perk_mgr.Off_Perk();
        Prefs.SetInt(CURRENT_PERK_MGR_SAVENAME, (int)current_perk_mgr.type);
        current_perk_mgr.Equip_Perk();

        View_Select_Perk(PerkManager.Core);
        Refresh_Current_Perk_List();
        if (select_perk is { } core)
            Manager.Messaging($"{core.perk_name} {gm.lm.equip}");
        gm.Play_SoundEff("electric_2");
        gm.cloud.SaveData();
    }

    public void Ask_Reset_Perk() =>
        gm.mm.Open_Buy_Message(buy_message_type.use, PlaceholderIcon, Texts.PerkQuest.Reset, "ruby", PERK_RESET_COST, Reset_Perk);

    /// <summary>Gives back every point but the core's first.</summary>
    public void Reset_Perk()
    {
        if (!CloseQuestionAndPay(PERK_RESET_COST))
            return;

        GameEventListener.Listen(GameEventType.UsePerkReset);
        foreach (var perk in select_perk_mgr.perk)
            Prefs.SetInt(perk.lv_savename, perk.core ? 1 : 0);
        Setting();
        if (new_reset_logic && select_perk_mgr.IsEquipped)
            select_perk_mgr.Off_Perk();

        EscapeKeyHandler.Close(win_perk);
        gm.Play_SoundEff("Cash");
        gm.GoToMain();
    }

    public void Cheat_LvUp_Perk()
    {
        var tree = select_perk_mgr;
        if (tree.type == EPerkType.None)
            return;

        tree.SetLevel(Math.Min(tree.lv + 1, tree.lv_max));
        tree.Refresh_List_Exp();
        tree.Refresh_List_Info();
        Refresh_Perk_Info_Window();
        Refresh_Current_Perk_List();
    }

    public void Cheat_Reset_lv() => Wipe([select_perk_mgr]);

    public void Cheat_All_Reset_lv() => Wipe(perk_mgr[1..]);

    private bool IsInForce(PerkManager tree) => tree == global_perk_mgr || tree == current_perk_mgr;

    private bool CloseQuestionAndPay(int rubies)
    {
        // The developer resets come here without a question, and must not pop another window's back-key action.
        if (gm.mm.win_buymsg.Shown)
            gm.Close_Buy_Message();
        if (gm.ruby < rubies)
        {
            Manager.Messaging(gm.lm.not_enough_ruby);
            return false;
        }

        gm.ruby -= rubies;
        return true;
    }

    private void Wipe(PerkManager[] trees)
    {
        foreach (var tree in trees)
        {
            tree.SetLevel(0);
            foreach (var perk in tree.perk)
                Prefs.SetInt(perk.lv_savename, 0);
        }

        (select_perk_mgr, select_perk) = (perk_empty, null);
        Equip_Perk();
        Setting();
        EscapeKeyHandler.Close(win_perk);
        gm.GoToMain();
    }
}
