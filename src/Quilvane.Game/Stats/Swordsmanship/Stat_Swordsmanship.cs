using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Swordsmanship;

/// <summary>The level bought with souls, which picks the base of the attack power.</summary>
public sealed class Stat_Swordsmanship : StatManager
{
    private const int DiscountPerk = 4;

    // A skip needs this many digits of souls, and passes for free the levels whose price is more than ten digits shorter.
    private const int SkipFromDigits = 21;
    private const int NegligibleDigits = 10;

    public readonly string highest_lv_savename = "highest_swordsmanship_lv";

    /// <summary>Shown while a skip runs.</summary>
    public Node win_LvUpLoading;
    public Label txt_LvUpLoading;

    /// <summary>The row's level-up effect.</summary>
    public Node obj_buy_max;
    public int highest_lv;
    public BigInteger lvup_cost;

    /// <summary>In percent.</summary>
    public int discountAmount;

    // What the last skip measured and reached.
    public int soulLength;
    public int targetLv;
    public int targetLvLength;
    public int targetLvLengthFinal;

    public Stat_Swordsmanship() => (savename, max_lv) = ("swordsmanship_lv", 30_000);

    public bool CanBuy => !IsMaxed && gm.soul >= lvup_cost;

    private List<zip_data_soul> ep => gm.ep.list_zip_data_soul;

    protected override Allowed Levels => Allowed.Within(1, Math.Min(max_lv, ep.Count - 1));

    public void Load_Data()
    {
        Load(1);
        highest_lv = Prefs.LoadInt(highest_lv_savename, 1);
    }

    public void Count_Cost()
    {
        Count_Discount();
        lvup_cost = PriceOf(lv, StatValidater.Instance);
    }

    public override void Refresh()
    {
        gm.swordsmanship_lv = lv;
        Count_Cost();

        // The attack recount writes the value text.
        DrawRow(menu.txt_info.Text, "Lv +1\n" + gm.nc.BigIntToString(lvup_cost));
        if (Prefs.GetInt(highest_lv_savename) < lv)
        {
            highest_lv = lv;
            Prefs.SetInt(highest_lv_savename, lv);
        }

        gm.info.info_swordsmanship_lv.Text = $"{highest_lv:N0}";
        if (!active_counter)
            return;

        gm.arti_slavepower.Refresh();
        gm.Count_Attack_Power();
    }

    public override void LvUp()
    {
        if (!CanBuy)
            return;

        gm.soul -= lvup_cost;
        lv++;
        CompletePurchase();
        obj_buy_max.Restart();
    }

    /// <summary>Buys as many levels as the souls cover.</summary>
    public void LvUp_Max()
    {
        obj_buy_max.Show();
        if (IsMaxed)
            return;

        // The balance is written once at the end: every write of it spells out a number of hundreds of digits for its label.
        var (souls, validater) = (gm.soul, StatValidater.Instance);
        Count_Discount();
        bool listedPrices = validater.GetFactors(StatType.Field_SwordmanShip_Cost).Count == 0;
        while (!IsMaxed && souls >= lvup_cost)
        {
            souls -= lvup_cost;
            lv++;
            if (listedPrices)
                souls = PayForRun(souls);
            lvup_cost = PriceOf(lv, validater);
        }

        gm.soul = souls;
        CompletePurchase();
        obj_buy_max.Hide();
    }

    public void StartSkipLvUp()
    {
        if (win_LvUpLoading.Shown)
            return;

        win_LvUpLoading.Show();
        Start(Wait.Seconds(0.5).Then(SkipLevelUp));
    }

    public void SkipLevelUp()
    {
        soulLength = gm.soul.ToString().Length;
        if (soulLength >= SkipFromDigits && PriceDigits(lv) < soulLength)
            JumpOverNegligibleLevels();

        LvUp_Max();
        LvUp_Max();
        win_LvUpLoading.Hide();
    }

    protected override void OnCreate()
    {
        (item_name, item_info) = (Texts.MainSlaveTrainingName.Swordsmanship, Texts.MainSlaveTrainingInfo.Swordsmanship);
        Load_Data();
        Refresh();
        active_counter = true;
        txt_LvUpLoading.Text = $"{item_name} {gm.lm.training}...";
    }

    private void Count_Discount()
    {
        discountAmount = gm.melee_helper_mgr.helper[1] is { grade: >= 1 } novice ? novice.global_skill : 0;
        if (gm.perkSuperMgr.IsPerkActive(EPerkType.Global, DiscountPerk))
            discountAmount += gm.perkSuperMgr.GetAmount<int>(EPerkType.Global, DiscountPerk);
    }

    /// <summary>With the discount that <see cref="Count_Discount"/> found.</summary>
    private BigInteger PriceOf(int level, StatValidater validater)
    {
        var price = ep[level].sword_lvup_cost.Value;
        if (discountAmount > 0)
            price -= price / 100 * discountAmount;
        return validater.GetValidatedResult(StatType.Field_SwordmanShip_Cost, price);
    }

    /// <summary>
    /// Pays, level by level from <see cref="StatManager.lv"/> on, for the prices that are multiples of one power of ten, while the souls last.
    /// A run of such levels is summed in a long, which gives what paying for each would and takes a thousandth of the time.
    /// </summary>
    /// <returns>The souls that are left.</returns>
    private BigInteger PayForRun(BigInteger souls)
    {
        if (IsMaxed || !TryPriceAsMultiple(lv, out int power, out long multiple))
            return souls;

        var unit = BigInteger.Pow(10, power);
        var share = souls / unit;
        long room = share > long.MaxValue ? long.MaxValue : (long)share;
        long paid = 0;
        while (multiple <= room - paid)
        {
            paid += multiple;
            lv++;
            if (IsMaxed || !TryPriceAsMultiple(lv, out int next, out multiple) || next != power)
                break;
        }

        return souls - paid * unit;
    }

    /// <summary>The price of <see cref="PriceOf"/> with no factors on it, as a multiple of a power of ten.</summary>
    private bool TryPriceAsMultiple(int level, out int power, out long multiple)
    {
        if (!ep[level].sword_lvup_cost.TrySplit(out long digits, out power))
        {
            multiple = 0;
            return false;
        }

        try
        {
            checked
            {
                if (discountAmount <= 0)
                {
                    multiple = digits;
                }
                else if (power >= 2)
                {
                    (multiple, power) = (digits * (100 - discountAmount), power - 2);
                }
                else
                {
                    long price = power == 1 ? digits * 10 : digits;
                    (multiple, power) = (price - price / 100 * discountAmount, 0);
                }
            }

            return true;
        }
        catch (OverflowException)
        {
            multiple = 0;
            return false;
        }
    }

    private int PriceDigits(int level) => ep[level].sword_lvup_cost.Length;

    private void JumpOverNegligibleLevels()
    {
        int firstDear = lv;
        while (firstDear < max_lv && PriceDigits(firstDear) < soulLength - NegligibleDigits)
            firstDear++;

        if (firstDear >= max_lv)
            return;

        if (firstDear == lv)
        {
            Log.Warning($"{firstDear} :Not Enough TargetLevel, Stop Skip");
            return;
        }

        targetLv = firstDear - 1;
        (targetLvLength, targetLvLengthFinal) = (PriceDigits(firstDear), PriceDigits(targetLv));
        Log.Info($"Active Skip/ Target Lv: {targetLv}");
        SetLevel(targetLv);
    }

    private void CompletePurchase()
    {
        // The soul setter does not save, and a crash must not keep the levels without their price.
        gm.Save_Soul();
        SetLevel(lv);
        Buy_Sound();
    }
}
