namespace Quilvane.Game.Dungeons.Mine;

// What the mine's stones buy: the levels of ultimate jewels.
public partial class JewelDungeon
{
    public readonly int ultimateCostLv1 = 10;
    public readonly int ultimateCostLv2 = 20;
    public readonly int ultimateCostLv3 = 30;
    public int ultiamte_lvup_cost = 10;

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
}
