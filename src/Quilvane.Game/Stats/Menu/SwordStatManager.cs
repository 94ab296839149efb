namespace Quilvane.Game.Stats.Menu;

/// <summary>The sword's stat menu: its tabs, its buy mode, and the attack and soul tiers in chain order.</summary>
public sealed class SwordStatManager : KestamBehaviour
{
    /// <summary>Where the tiers without a class of their own begin in <see cref="stat_atk"/>.</summary>
    public const int FirstGenericAttackTier = 20;

    /// <summary>Where the tiers without a class of their own begin in <see cref="stat_drop_soul"/>.</summary>
    public const int FirstGenericSoulTier = 15;

    public readonly string HIDE_MAXLV_STAT_SAVENAME = "hide_maxlv_status";
    public readonly int MaxLv = 10_000;

    /// <summary>The percent that one unit of a generic tier's amount stands for.</summary>
    public readonly int COUNT_AMOUNT = 10;

    public bool HideMaxLvStat;

    /// <summary>The buy mode of every tab but the stage points', which have their own.</summary>
    public lvup_mod lm;
    public SwordStatType curStatType;
    public Label txt_lvup_times;

    /// <summary>Every stat whose price follows <see cref="lm"/>. One that is missing here sells fifty levels for the price of one.</summary>
    public StatManager[] stat;
    public StatManager[] stat_atk;
    public StatManager[] stat_drop_soul;
    public StatManager[] stat_etc;
    public Node[] tab_ability;

    public int select_tab { get; set; }

    private IEnumerable<StatManager> Tiers => stat_atk.Concat(stat_drop_soul);

    public void Change_LvUp_Times()
    {
        gm.Play_SoundEff("select");
        if (curStatType == SwordStatType.stagePoint)
        {
            var points = gm.stage_point_mgr;
            points.levelUpMode = points.levelUpMode.Next();
            RefreshLvUpTimes(points.levelUpMode);
            points.CountAllSpStat();
        }
        else
        {
            lm = lm.Next();
            RefreshLvUpTimes(lm);
            Refresh_All_Stat_Cost();
        }
    }

    public void RefreshLvUpTimes(lvup_mod targetLevelUpMode)
    {
        txt_lvup_times.Text = $"LV + {targetLevelUpMode.Levels()}";
        txt_lvup_times.Color = targetLevelUpMode switch
        {
            lvup_mod.x10 => gm.clr_heroYellow,
            lvup_mod.x50 => Color.Red,
            _ => Color.White,
        };
    }

    /// <summary>A locked stat is left out: it is priced anew when it opens.</summary>
    public void Refresh_All_Stat_Cost()
    {
        foreach (var one in stat.Where(one => !one.IsMaxed && !one.IsLocked))
            one.Refresh();
    }

    public void Open_Tab()
    {
        foreach (var tab in tab_ability)
            tab.Hide();
        tab_ability[select_tab].Show();
        curStatType = (SwordStatType)select_tab;
        RefreshLvUpTimes(curStatType == SwordStatType.stagePoint ? gm.stage_point_mgr.levelUpMode : lm);
    }

    public void LoadMaxLvHide()
    {
        if (Prefs.LoadInt(HIDE_MAXLV_STAT_SAVENAME, 0) == 1)
            OnMaxLvHide();
    }

    public void SwitchHideMaxLvStat()
    {
        if (HideMaxLvStat)
            OffMaxLvHide();
        else
            OnMaxLvHide();
    }

    public void OnMaxLvHide()
    {
        foreach (var tier in Tiers.Where(tier => tier.IsMaxed))
            tier.obj_ui?.Hide();
        KeepHideOption(true, Texts.GlobalInfo.MaxedStatsHidden);
    }

    public void OffMaxLvHide()
    {
        foreach (var tier in Tiers)
            tier.obj_ui?.Show();
        KeepHideOption(false, Texts.GlobalInfo.MaxedStatsShown);
    }

    protected override void OnCreate()
    {
        SetUpChain(stat_atk, Texts.MainSwordStatAtkName.Rows, Texts.MainSwordStatAtkInfo.Rows);
        foreach (var tier in stat_atk.Skip(FirstGenericAttackTier))
        {
            tier.Refresh();
            tier.active_counter = true;
        }

        SetUpChain(stat_drop_soul, Texts.MainSwordStatDropsoulName.Rows, Texts.MainSwordStatDropsoulInfo.Rows);
        foreach (var tier in stat_drop_soul.Skip(FirstGenericSoulTier))
            tier.Refresh();

        foreach (var (row, single) in stat_etc.Index())
            (single.item_name, single.item_info) = (Texts.MainSwordStatEtcName.Rows[row], Texts.MainSwordStatEtcInfo.Rows[row]);

        Open_Tab();
    }

    protected override void OnFirstFrame() => LoadMaxLvHide();

    private void SetUpChain(StatManager[] chain, TextTable names, TextTable infos)
    {
        foreach (var (row, tier) in chain.Index())
        {
            tier.lastStat = row == chain.Length - 1;
            (tier.item_name, tier.item_info) = (names[row], infos[row]);
            tier.stat_num = row + 1;
            tier.max_lv = MaxLv;
            tier.Setting();
        }
    }

    private void KeepHideOption(bool hide, string toast)
    {
        if (gm.mm.win_sword.Shown)
            gm.mm.Pop_Message(toast);
        HideMaxLvStat = hide;
        Prefs.SetFlag(HIDE_MAXLV_STAT_SAVENAME, hide);
    }
}
