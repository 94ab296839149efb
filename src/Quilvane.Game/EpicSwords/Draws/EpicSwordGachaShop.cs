/*
 * Sells sealed swords in ones and fives. An Ask method checks the stage and the rubies and opens
 * the buy message, which is given the matching Buy method to call. Buy takes the rubies, hands
 * over the swords, saves the count and then asks again, so the player can go on buying.
 */
using Quilvane.Game.EpicSwords.Unlock;

namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>Sells sealed swords for rubies.</summary>
public sealed class EpicSwordGachaShop : KestamBehaviour
{
    public const string GACHA_X1_BUY_COUNT_SAVENAME = "epic_sword_gacha_x1_buy_count";
    public const string GACHA_X5_BUY_COUNT_SAVENAME = "epic_sword_gacha_x5_buy_count";
    public const string SingleIcon = "SealedEpicSword";
    public const string BoxIcon = "sealedEpicSwordBoxOutline";

    public readonly int gachaX1Cost = 2000;
    /// <summary>
    /// Five single swords would cost 10,000, so the box saves 1,000 rubies.
    /// </summary>
    public readonly int gachaX5Cost = 9000;
    public int gachaX1BuyCount;
    public int gachaX5BuyCount;

    public static EpicSwordGachaShop instance => Live.Get<EpicSwordGachaShop>()!;

    public void AskBuyGachax1() => Ask(SingleIcon, Texts.Epicsword.BuyOne, gachaX1Cost, BuyGachax1);

    public void AskBuyGachax5() => Ask(BoxIcon, Texts.Epicsword.BuyFive, gachaX5Cost, BuyGachax5);

    public void BuyGachax1() => Buy(1, gachaX1Cost, ref gachaX1BuyCount, GACHA_X1_BUY_COUNT_SAVENAME, AskBuyGachax1);

    public void BuyGachax5() => Buy(5, gachaX5Cost, ref gachaX5BuyCount, GACHA_X5_BUY_COUNT_SAVENAME, AskBuyGachax5);

    public void RecordBuyGachax1() => Prefs.SetInt(GACHA_X1_BUY_COUNT_SAVENAME, gachaX1BuyCount);

    public void RecordBuyGachax5() => Prefs.SetInt(GACHA_X5_BUY_COUNT_SAVENAME, gachaX5BuyCount);

    protected override void OnCreate()
    {
        Live.Set(this);
        gachaX1BuyCount = Prefs.LoadInt(GACHA_X1_BUY_COUNT_SAVENAME, 0);
        gachaX5BuyCount = Prefs.LoadInt(GACHA_X5_BUY_COUNT_SAVENAME, 0);
    }

    private void Ask(string icon, string name, int cost, Action buy)
    {
        // The stage comes first, so a player below it is told about the lock and not about rubies.
        if (gm.sm.highest_lv < EpicSwordTutorial.SYSTEM_UNLOCK_REQUIRE_LV)
            gm.mm.Pop_Message($"{EpicSwordTutorial.SYSTEM_UNLOCK_REQUIRE_LV}{Texts.GlobalInfo.StageUnlocksThis}");
        else if (gm.ruby < cost)
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
        else
            gm.mm.Open_Buy_Message(buy_message_type.buy, icon, name, "ruby", cost, buy);
        gm.Play_SoundEff("click");
    }

    private void Buy(int swords, int cost, ref int buyCount, string countKey, Action askAgain)
    {
        // Checked again because the balance may have changed since the message was opened.
        if (gm.ruby < cost)
            return;

        gm.ruby -= cost;
        gm.mm.GetItemMessage(Resourse_Type.sealedEpicSword, swords);
        Prefs.SetInt(countKey, ++buyCount);
        gm.Close_Buy_Message();
        // Has to follow the closing, which would otherwise shut the new message. With 5,000
        // rubies, two single purchases leave 1,000, and the third question ends in the message
        // about too few rubies.
        askAgain();
        gm.Play_SoundEff("Cash");
    }
}
