using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Perks;

/// <summary>One perk tree: its level, its exp and its sub perks. A subclass adds what the tree does in a fight.</summary>
public abstract class PerkManager : KestamBehaviour
{
    /// <summary>The number of the sub perk that opens a tree and gives it its name.</summary>
    public const int Core = 0;

    private const int MostExp = 83_723_560;

    public static readonly Color LockedTint = new(0.3f, 0.3f, 0.3f);

    public readonly EPerkType type;
    public readonly Perk[] perk;
    public readonly int lv_max;
    public readonly string lv_savename;
    public readonly string exp_savename;
    public int lv;
    public int exp_max;
    public int perk_point;
    public int _exp;

    // The tree's entry in the list, which only the equippable trees have.
    public Image? img_icon;
    public Image? img_exp_gauge;
    public Label? txt_lv;
    public Node? obj_locker;

    /// <param name="feeds">The sub perks whose amount goes into a combat value, by number.</param>
    protected PerkManager(EPerkType type, int subPerks = 6, int maxLevel = 20, Dictionary<int, ECountStatType>? feeds = null)
    {
        this.type = type;
        perk = [.. Enumerable.Range(0, subPerks).Select(number => new Perk(type, number, feeds?.GetValueOrDefault(number) ?? default))];
        lv_max = maxLevel;
        lv_savename = $"perk_mgr_{(int)type}_lv";
        exp_savename = $"perk_mgr_{(int)type}_exp";
    }

    public PerkSuperManager perkSuperMgr => gm.perkSuperMgr;

    public int exp
    {
        get => _exp;
        set
        {
            _exp = Math.Clamp(value, 0, MostExp);
            Refresh_List_Exp();
        }
    }

    public bool IsEquipped => perkSuperMgr.current_perk_mgr == this;

    /// <summary>How full the exp gauges are; empty at the highest level.</summary>
    public float ExpShare => lv < lv_max && exp_max > 0 ? (float)exp / exp_max : 0;

    public string PortraitPath => $"perk_portrait/perk_{(int)type}";

    public string IconPath(int perk_num = Core) => $"perk_icon/perk_{(int)type}_{perk_num}";

    /// <summary>Switches the tree's effects on. It may run again while they are on.</summary>
    public virtual void Equip_Perk()
    {
    }

    /// <summary>Switches the tree's effects off.</summary>
    public virtual void Off_Perk()
    {
    }

    /// <summary>Derives the second values of the sub perks from their levels.</summary>
    public virtual void Count_Amount_2()
    {
    }

    /// <summary>While this tree is equipped: the amount of a sub perk with this number, of any tree, has been refreshed.</summary>
    public virtual void OnAmountRefreshed(int perk_num)
    {
    }

    public void SetLevel(int level) => Prefs.SetInt(lv_savename, lv = level);

    public void SaveExp() => Prefs.SetInt(exp_savename, exp);

    public void GainExp(int gain)
    {
        if (lv >= lv_max)
            return;

        exp += gain;
        SaveExp();
        Check_LvUp();
    }

    public void Check_LvUp()
    {
        if (lv < lv_max && exp >= exp_max)
            LvUp_Behaviour();
    }

    /// <summary>Surplus exp is lost, so one kill gives one level at most.</summary>
    public void LvUp_Behaviour()
    {
        SetLevel(lv + 1);
        exp = 0;
        SaveExp();
        perkSuperMgr.Refresh_Current_Perk_List();
        Refresh_List_Info();
        if (perkSuperMgr.win_perk.Shown)
            perkSuperMgr.Refresh_Perk_Info_Window();
    }

    public void Refresh_List_Exp()
    {
        if (type == EPerkType.None)
            return;

        int[] needs = type == EPerkType.Global ? perkSuperMgr.data_global_perk_exp_require : perkSuperMgr.data_perk_exp_require;
        exp_max = needs[Math.Min(lv, lv_max - 1)];
        img_exp_gauge?.FillAmount = ExpShare;
        perkSuperMgr.RefreshHeaderGauges();
    }

    public void Refresh_List_Info()
    {
        img_icon?.Color = lv < 1 ? LockedTint : Color.White;
        obj_locker?.Shown = lv < 1;
        txt_lv?.Text = $"Lv {lv}";
    }

    /// <summary>The common roll: a draw from 0 to 99 that the chance must reach, so a chance of 0 still hits once in a hundred.</summary>
    public static bool Roll(float chance) => chance >= Rng.Range(0, 100);

    public bool Counts(int perk_num) => perkSuperMgr.IsPerkActive(type, perk_num);

    protected int IntAmount(int perk_num) => perkSuperMgr.GetAmount<int>(type, perk_num);

    protected float FloatAmount(int perk_num) => perkSuperMgr.GetAmount<float>(type, perk_num);

    /// <summary>Shows the time left in the row of active effects; 0 clears the entry.</summary>
    protected void ShowTime(EInstantStatType entry, float seconds) =>
        gm.instant_stat_mgr.Refresh_InstantStat_Icon(entry, is_limited: true, seconds);

    /// <summary>Shows or clears an entry without a time.</summary>
    protected void ShowMark(EInstantStatType entry, bool shown) =>
        gm.instant_stat_mgr.Refresh_InstantStat_Icon(entry, is_limited: false, shown ? 1 : 0);

    protected void ReplayNearPlayer(Node effect, Vec2 offset)
    {
        effect.WorldPosition = gm.player.Node.WorldPosition + offset;
        effect.Restart();
    }
}
