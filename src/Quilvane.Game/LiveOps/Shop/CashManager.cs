namespace Quilvane.Game.LiveOps.Shop;

/// <summary>The spend counter and the VIP tiers.</summary>
public sealed class CashManager : KestamBehaviour
{
    private const int Tiers = 3;
    private const int VipDailyRubies = 200;

    public readonly string TOTAL_CASH_SAVENAME = "total_cash";

    /// <summary>The total that each tier needs.</summary>
    public readonly int[] vip_require = [10_000, 30_000, 50_000];

    public readonly bool[] vip_active = new bool[Tiers];
    public readonly Image[] img_vip_badge = new Image[Tiers];
    public readonly Node[] vip_info = new Node[Tiers];
    public Node win_vip;

    /// <summary>The tier whose panel the window shows next.</summary>
    public int select_vip_lv { get; set; }

    public static string BadgeName(int tier) => $"vip_badge_{tier}";

    /// <summary>Raises the spend counter and recomputes the tiers.</summary>
    public void AddCash(int cash)
    {
        gm.info.total_cash = int.CreateSaturating((long)gm.info.total_cash + cash);
        Prefs.SetInt(TOTAL_CASH_SAVENAME, gm.info.total_cash);
        Refresh_Vip_Buff();
    }

    /// <summary>Grants each tier that the spend counter has reached. None is taken back while the scene lasts.</summary>
    public void Refresh_Vip_Buff()
    {
        if (Reach(0))
            gm.daily_check.daily_ruby = gm.daily_quest.reward = VipDailyRubies;
        if (Reach(1))
            gm.ad_mgr.skip = true;
        if (Reach(2))
            gm.dungeon_mgr.CheckDungeonAutoLoopIsOpenMain();
    }

    public void Open_Vip_Info()
    {
        EscapeKeyHandler.Open(win_vip);
        foreach (var (tier, panel) in vip_info.Index())
            panel.Shown = tier == select_vip_lv;
    }

    protected override void OnCreate()
    {
        foreach (var (tier, panel) in vip_info.Index())
            panel.Get<Menu_v2>()!.obj[0].Text += $" {vip_require[tier]:N0}￦";
    }

    private bool Reach(int tier)
    {
        if (gm.info.total_cash < vip_require[tier])
            return false;

        img_vip_badge[tier].Load("Icon/" + BadgeName(tier));
        return vip_active[tier] = true;
    }
}
