using System.Globalization;

namespace Quilvane.Game.Growth.Perks;

/// <summary>Holds the perk trees, gives them their exp, and answers which sub perks count and for how much.</summary>
public sealed partial class PerkSuperManager : KestamBehaviour
{
    public const string CURRENT_PERK_MGR_SAVENAME = "current_perk_manager";
    public const int PERK_UNLOCK_LV = 100;

    private const int ExpRows = 101;
    private const int StagesPerBand = 100;
    private const int LastBand = 50;

    public readonly Perk_Global global_perk_mgr = new();
    public readonly Perk_Empty perk_empty = new();
    public readonly Perk_Rage perk_rage = new();
    public readonly Perk_Execute perk_execute = new();
    public readonly Perk_SoulCrit perk_soulcrit = new();
    public readonly Perk_Shadow perk_shadow = new();
    public readonly Perk_DuelBlade perk_DuelBlade = new();

    /// <summary>Indexed by <see cref="EPerkType"/>.</summary>
    public readonly PerkManager[] perk_mgr;

    public PerkManager current_perk_mgr;
    public PerkManager last_perk_mgr;
    public bool is_system_activate;
    public int current_mob_exp;

    public List<Dictionary<string, object>> csv_data = [];
    public int[] data_mob_exp = [];
    public int[] data_perk_exp_require = [];
    public int[] data_global_perk_exp_require = [];

    public PerkSuperManager()
    {
        perk_mgr = [perk_empty, global_perk_mgr, perk_rage, perk_execute, perk_soulcrit, perk_shadow, perk_DuelBlade];
        current_perk_mgr = last_perk_mgr = select_perk_mgr = perk_empty;
    }

    /// <summary>A sub perk counts from level 1, if its tree is the global or the equipped one.</summary>
    public bool IsPerkActive(EPerkType perk_type, int perk_num) =>
        (perk_type == EPerkType.Global || perk_type == current_perk_mgr.type) && perk_mgr[(int)perk_type].perk[perk_num].lv > 0;

    /// <summary>The sub perk's value at its level, whether or not it counts.</summary>
    public T GetAmount<T>(EPerkType perk_type, int perk_num) where T : INumber<T> =>
        perk_mgr[(int)perk_type].perk[perk_num] is { } perk ? T.Parse(perk.amount, CultureInfo.InvariantCulture) : T.Zero;

    public int Remain_Perk_Point(PerkManager tree) => tree.lv - tree.perk.Sum(static perk => perk.lv);

    /// <summary>Loads the design data and every tree, and switches the equipped one on.</summary>
    public void Setting()
    {
        csv_data = Assets.Csv("perk_data") ?? [];
        data_mob_exp = WholeNumbers("perk_exp_gain", ExpRows);
        data_perk_exp_require = WholeNumbers("perk_exp_req", perk_rage.lv_max);
        data_global_perk_exp_require = WholeNumbers("perk_exp_req_global", global_perk_mgr.lv_max);
        foreach (var tree in perk_mgr)
            Load(tree);

        current_perk_mgr = perk_mgr[Prefs.LoadInt(CURRENT_PERK_MGR_SAVENAME, 0, Allowed.RowOf(perk_mgr))];
        current_perk_mgr.Equip_Perk();
        Refresh_Current_Perk_List();
    }

    /// <summary>Takes the sub perk's value from its level, and counts again what depends on it.</summary>
    public void Count_Amount(Perk perk)
    {
        perk.amount = perk.data_amount[perk.lv];
        if (gm.first_count)
            Recount(perk.count_stat_type);
        current_perk_mgr.OnAmountRefreshed(perk.perk_num);
    }

    /// <summary>Gives the exp of one boss kill to the global tree, even before the perks open, and to the equipped tree.</summary>
    public void Add_exp()
    {
        current_mob_exp = data_mob_exp[Math.Min(gm.sm.monster_lv / StagesPerBand + 1, LastBand)];
        global_perk_mgr.GainExp(current_mob_exp);
        if (current_perk_mgr.lv > 0)
            current_perk_mgr.GainExp(current_mob_exp);
        if (win_perk.Shown)
            RefreshSubPerks();
    }

    public void Check_Perk_System_Activate()
    {
        is_system_activate = gm.sm.highest_lv >= PERK_UNLOCK_LV;
        if (!is_system_activate)
            return;

        Unlock_Perk_System();
        menu.Open_Menu(win_perk_system);
    }

    public void Unlock_Perk_System()
    {
        if (global_perk_mgr.lv != 0)
            return;

        OpenTree(global_perk_mgr);
        Refresh_Current_Perk_List();
        gm.mm.Active_Dialog_V2("Perk", is_all_window_close: false);
    }

    /// <summary>Unlocks the tree that the window shows.</summary>
    public void Perk_Unlock_Behaviour()
    {
        var tree = select_perk_mgr;
        OpenTree(tree);
        tree.Refresh_List_Info();
        Open_Perk(tree);
        gm.mm.Active_Dialog_V2($"Perk_{(int)tree.type}", is_all_window_close: false);
        gm.mm.Active_Light_Pop(win_perk.WorldPosition, 6);
        gm.Play_SoundEff("unlock");
    }

    /// <summary>A hook for stats that come from the perks as a whole; there are none.</summary>
    public void CountExtraStat()
    {
    }

    protected override void OnCreate() => Setting();

    private void OpenTree(PerkManager tree)
    {
        tree.SetLevel(1);
        select_perk = tree.perk[PerkManager.Core];
        select_perk.SetLevel(1);
        tree.Count_Amount_2();
        Count_Amount(select_perk);
        tree.Refresh_List_Exp();
    }

    /// <remarks>A tree's level is never below the points spent in its sub perks, so that a tree with sub perks is not opened again.</remarks>
    private void Load(PerkManager tree)
    {
        int number = (int)tree.type;
        foreach (var perk in tree.perk)
        {
            perk.perk_name = gm.LanguageChanger_v2(gm.ep.ld_perk_name[number], perk.perk_num);
            perk.perk_info = gm.LanguageChanger_v2(gm.ep.ld_perk_info[number], perk.perk_num);
            perk.data_amount = Column($"perk_{number}_{perk.perk_num}", perk.lv_max + 1);
            perk.lv = Prefs.LoadInt(perk.lv_savename, 0, Allowed.UpTo(perk.lv_max));
        }

        tree.lv = Prefs.LoadInt(tree.lv_savename, 0, Allowed.Within(tree.perk.Sum(static perk => perk.lv), tree.lv_max));
        tree.exp = Prefs.LoadInt(tree.exp_savename, 0);
        tree.Refresh_List_Info();

        tree.Count_Amount_2();
        foreach (var perk in tree.perk)
            Count_Amount(perk);
    }

    private string[] Column(string header, int rows) =>
        [.. Enumerable.Range(0, rows).Select(row => Convert.ToString(csv_data[row][header], CultureInfo.InvariantCulture)!)];

    private int[] WholeNumbers(string header, int rows) => Array.ConvertAll(Column(header, rows), int.Parse);

    private void Recount(ECountStatType value)
    {
        Action? count = value switch
        {
            ECountStatType.AttackPower => gm.Count_Attack_Power,
            ECountStatType.CritChacne => gm.Count_Critical_Chance,
            ECountStatType.SoulAtkPower => gm.Count_SoulAtk,
            ECountStatType.CritAtkPower => gm.Count_Critical_Damage_Atk,
            ECountStatType.DashAtkPower => gm.Count_Dash_Attack_Power,
            ECountStatType.MobSkipChance => gm.Count_Monster_Skip_Chance,
            ECountStatType.SoulAtkCharge => gm.Count_SoulAttack_Charge,
            ECountStatType.SwordsmanshipCost => gm.st_swordsmanship.Refresh,
            ECountStatType.SoulCritChance => gm.Count_SoulAtk_Crit_Chance,
            ECountStatType.DropSoulCritChance => gm.Count_Drop_Soul_Crit_Chance,
            _ => null,
        };
        count?.Invoke();
    }
}
