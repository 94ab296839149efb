/*
 * Runs one purchasable stat: its level, its percent and the row that shows them. Setting must come
 * first, as it finds the widgets and loads the level. A click goes through AskLvUp to a question,
 * and its confirmation calls LvUp, which pays, saves, redraws and asks again. Refresh derives the
 * percent and the texts from the level's table row.
 */
namespace Quilvane.Game.Pvp.Coins;

public enum pvpDuelCoinStatType
{
    atk,
    soul,
}

/// <summary>A field stat bought with duel coins.</summary>
public sealed class PvpDuelCoinStat(pvpDuelCoinStatType type)
{
    public const int MAX_LV = 5000;

    public readonly pvpDuelCoinStatType type = type;
    public int lv;

    /// <summary>The percent of the current level.</summary>
    public BigInteger stat;

    public Node baseUi;
    public Image imgIcon;
    public Label txtName;
    public Label txtInfo;
    public Label txtCost;
    public Button btnLvUp;

    public string LV_SAVENAME => $"duel_coin_stat_{type}_lv";

    public string statName => IsAttack ? Texts.Pvp.CoinAtk : Texts.Pvp.CoinSoul;

    public string PanelName => IsAttack ? "DuelCoinStat_Atk" : "DuelCoinStat_Soul";

    private bool IsAttack => type == pvpDuelCoinStatType.atk;

    private static GameManager gm => GameManager.instance;

    public void Setting()
    {
        baseUi = PvpDuelCoinGui.instance.Stats.Widget<Node>(PanelName);
        imgIcon = baseUi.Widget<Image>("Image_Icon");
        txtName = baseUi.Widget<Label>("Text_Head");
        txtInfo = baseUi.Widget<Label>("Text_Info");
        btnLvUp = baseUi.Widget<Button>("Button_LvUp");
        txtCost = btnLvUp.Widget<Label>("Text_Cost");
        btnLvUp.Clicked.Add(AskLvUp);
        // Refresh uses the level as a row index, so the limit is the lower of MAX_LV and the last
        // row. A table of 101 rows gives 100.
        lv = Prefs.LoadInt(LV_SAVENAME, 0, Allowed.UpTo(Math.Min(MAX_LV, gm.ep.data_DuelCoinStat.Count - 1)));
        Refresh();
    }

    public void Refresh()
    {
        var row = gm.ep.data_DuelCoinStat[lv];
        stat = BigInteger.Parse(IsAttack ? row.duel_coin_atk : row.duel_coin_soul);
        txtInfo.Text = $"{(IsAttack ? gm.lm.stat_atk_power : gm.lm.stat_drop_soul)} +{gm.bigIntStringfier.Stringfy(stat)}%";
        // The attack stat also triggers a recount of attack power, but only once first_count is
        // set.
        if (IsAttack && gm.first_count)
            gm.Count_Attack_Power();

        txtCost.Text = $"{CurrentCost()}";
        // The button disappears at MAX_LV, where TryLvUp would refuse anyway.
        btnLvUp.Shown = lv < MAX_LV;
        txtName.Text = lv < MAX_LV ? $"Lv{lv} {statName}" : $"LvMax {statName}";
        imgIcon.Color = lv == 0 ? Color.Black : Color.White;
    }

    /// <summary>
    /// The price is the same at each level.
    /// </summary>
    public int CurrentCost() => 500;

    /// <summary>Whether a level can be bought. A lack of coins is shown.</summary>
    public bool TryLvUp()
    {
        if (lv >= MAX_LV)
            return false;

        bool canPay = gm.pvpDuelCoinMgr.duelCoin >= CurrentCost();
        if (!canPay)
            Manager.Messaging(gm.lm.not_enough_metarial);
        return canPay;
    }

    public void AskLvUp()
    {
        if (TryLvUp())
            gm.mm.AskBuyMessage(buy_message_type.lvUp, imgIcon.Sprite, txtName.Text, gm.mm.ItemIcon(Resourse_Type.duelCoin, 0), CurrentCost(), LvUp);
    }

    public void LvUp()
    {
        gm.Close_Buy_Message();
        // Checked again because the balance may have changed while the question was open.
        if (!TryLvUp())
            return;

        // The payment is saved before the level rises.
        gm.pvpDuelCoinMgr.AddDuelCoin(-CurrentCost());
        Prefs.SetInt(LV_SAVENAME, ++lv);
        Refresh();
        WorldEffect.instace.ActiveUiEffect(EWorldEffectType.fireWork, Vec2.Zero, MainManager.FireworkSize);
        gm.Play_SoundEff("Cash");
        // Buying goes on until the player declines, the coins run out or the top level is reached.
        // With 1200 coins, two levels leave 200, and the third attempt shows the lack of coins.
        AskLvUp();
    }
}
