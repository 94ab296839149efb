namespace Quilvane.Game.Dungeons.Mine;

/// <summary>The stone mine, which pays ultimate stones.</summary>
public sealed class JewelDungeon : KestamBehaviour
{
    public readonly string jd_ticket_savename = "jd_ticket";

    public readonly int ultimateCostLv1 = 10;
    public readonly int ultimateCostLv2 = 20;
    public readonly int ultimateCostLv3 = 30;
    public int ultiamte_lvup_cost = 10;
    public int jd_ticket_max = 10;
    public bool rewarded;

    public Image img_gauge = new();
    public Label txt_ultimate_stone = new();
    public Label txt_ultimate_stone_dungeon = new();

    public int jd_ticket
    {
        get;
        set
        {
            if (value < field)
                GameEventListener.Listen(GameEventType.UseTicketStone);
            field = Math.Clamp(value, 0, jd_ticket_max);
            Prefs.SetInt(jd_ticket_savename, field);
        }
    }

    /// <summary>Pays and ends the run once the gauge is full.</summary>
    public void Get_Reward()
    {
    }

    public void CountUltimateCost(int lv) => ultiamte_lvup_cost = lv < 200 ? ultimateCostLv1 : lv < 300 ? ultimateCostLv2 : ultimateCostLv3;

    /// <summary>The stones that an ultimate jewel of this level refunds.</summary>
    public int SellReward(int lv)
    {
        return lv > 400
            ? 0
            : Refund(ultimateCostLv1, Math.Min(lv, 200) + 1)
                + Refund(ultimateCostLv2, Math.Clamp(lv - 200, 0, 100))
                + Refund(ultimateCostLv3, Math.Max(lv - 300, 0));

        static int Refund(int price, int levels) => (int)(price * levels * 0.4f);
    }

    protected override void OnCreate() => jd_ticket = Prefs.LoadInt(jd_ticket_savename, 2);
}
