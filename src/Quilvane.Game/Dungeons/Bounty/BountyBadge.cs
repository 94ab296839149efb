/*
 * Holds one badge's level, its price for the next step and its labels, and carries out buying and
 * levelling. Load restores the level, then brings the step, price and description up to date. Both
 * purchases run in two stages: an Open method checks the coins and shows a confirmation, whose
 * callback checks again, pays, stores the level and has the affected combat value recounted.
 * Balance, base price and level cap belong to the shared manager and its store.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>A badge, bought and levelled with hunter coins. Each raises one combat value.</summary>
public sealed class BountyBadge(int index) : KestamBehaviour
{
    public readonly int num = index;
    public readonly string str_name = Texts.DungeonBountyBadgeName.Rows[index];
    public readonly string str_info = Texts.DungeonBountyBadgeInfo.Rows[index];

    /// <summary>0 while not owned; else the row of the bounty table.</summary>
    public int badge_lv;

    /// <summary>
    /// Cached price of the chosen step from the current level. Count_LvUp_Cost must run after a
    /// change to badge_lv or lvUpRepeat, since CanLevel and LvUp rely on it.
    /// </summary>
    public BigInteger lvup_cost;
    public lvup_mod lvUpMod;
    public int lvUpRepeat;

    public Image img_icon;
    public Label txt_name;
    public Label txt_info;
    public Label txt_cost;
    public Label txt_lvup_cost;
    public Label txt_lvUpRepeat;
    public Node btn_lvup;

    public bool IsOwned => badge_lv > 0;

    /// <summary>Under "Icon/".</summary>
    public string Picture => "_bounty/badge_" + num;

    public bool CanLevel => StepFits && gm.bhm.bp >= lvup_cost;

    /// <summary>
    /// A step must fit as a whole and is not cut down. With a cap of 100, level 95 and a step of 10
    /// the sum is 105, so levelling is refused until a smaller step is chosen.
    /// </summary>
    private bool StepFits => badge_lv + lvUpRepeat <= Store.max_lv;

    private BountyStore Store => gm.bhm.store;

    private string LevelKey => Store.badge_lv_savename + num;

    public void Load()
    {
        // Bounded by the last table row as well as the cap, because Refresh uses the level as an
        // index into data_bounty.
        badge_lv = Prefs.LoadInt(LevelKey, 0, Allowed.UpTo(Math.Min(Store.max_lv, gm.ep.data_bounty.Count - 1)));
        btn_lvup.Shown = IsOwned;
        img_icon.Color = IsOwned ? Color.White : Color.Black;
        RefreshLvUpRepeat();
        Refresh();
    }

    /// <summary>
    /// Changes the level in memory and in the preferences together; prices and labels are left to
    /// the caller.
    /// </summary>
    public void SetLevel(int level) => Prefs.SetInt(LevelKey, badge_lv = level);

    public void Refresh()
    {
        var row = gm.ep.data_bounty[badge_lv];
        txt_info.Text = str_info + num switch
        {
            0 => $" +{row.bounty_badge_stat_0:N0}%",
            1 => $" x{row.bounty_badge_stat_1}",
            2 => $" x{row.bounty_badge_stat_2}",
            3 => $" +{row.bounty_badge_stat_3:N0}%",
            4 => $" +{row.bounty_badge_stat_4:N0}%",
            _ => $" +{row.bounty_badge_stat_5:N0}%",
        };
    }

    /// <summary>Recounts what this badge feeds. Relic points and souls ask the badge when they are paid.</summary>
    public void Count_Stat()
    {
        // Badges 4 and 5 have no case, as nothing is cached for them here.
        switch (num)
        {
            case 0: gm.Count_Attack_Power(); break;
            case 1: gm.st_crit_mult.Refresh(); break;
            case 2: gm.st_soulatk_mult.Refresh(); break;
            case 3: gm.st_swordsmanship.Refresh(); break;
        }

        Refresh();
    }

    public void Open_Buy_Msg()
    {
        if (!HasCoins(Store.current_cost))
            return;

        // The window takes a price of 32 bits, and this one may be larger.
        gm.mm.Open_Buy_Message(buy_message_type.buy, Picture, txt_name.Text, "bp", 0, Buy);
        gm.mm.txt_buymsg_cost.Text = gm.nc.BigIntToString(Store.current_cost);
    }

    public void Buy()
    {
        // Checked again because the balance may have changed while the message was open.
        if (gm.bhm.bp < Store.current_cost)
            return;

        gm.Close_Buy_Message();
        // Pay before Store.Refresh, so that the amount taken is the price that was just checked.
        gm.bhm.bp -= Store.current_cost;
        SetLevel(1);
        Manager.SaveCloudData();
        Count_Stat();
        Store.Refresh();
        gm.Play_SoundEff("Cash");
    }

    public void SwitchLvUpRepeat()
    {
        if (!IsOwned)
            return;

        lvUpMod = lvUpMod.Next();
        RefreshLvUpRepeat();
    }

    public void RefreshLvUpRepeat()
    {
        lvUpRepeat = lvUpMod.Levels();
        txt_lvUpRepeat.Text = $"{lvUpMod}";
        Count_LvUp_Cost();
    }

    public void Count_LvUp_Cost()
    {
        // Covers all levels of the step, not just the next one.
        lvup_cost = Store.LevelsPrice(badge_lv, lvUpRepeat);
        txt_lvup_cost.Text = badge_lv >= Store.max_lv ? "MAX LV" : $"{gm.lm.upgrade} {gm.nc.BigIntToString(lvup_cost)}";
        txt_name.Text = IsOwned ? $"Lv{badge_lv} {str_name}" : str_name;
    }

    public void Open_LvUp_Msg()
    {
        if (StepFits && HasCoins(lvup_cost))
            gm.mm.Open_Buy_Message(buy_message_type.upgrade, Picture, txt_name.Text, "bp", (int)lvup_cost, LvUp);
    }

    public void LvUp()
    {
        if (!CanLevel)
            return;

        gm.Close_Buy_Message();
        // The cached price still belongs to the old level here, so it has to be taken before the
        // level and the price move on.
        gm.bhm.bp -= lvup_cost;
        SetLevel(badge_lv + lvUpRepeat);
        Count_Stat();
        Count_LvUp_Cost();
        gm.Play_SoundEff("Cash");
        Store.Count_Total_HunterCoin();
        // Asks again at once while another step fits and is affordable, so that levels can be
        // bought in a row.
        if (CanLevel)
            Open_LvUp_Msg();
        Manager.SaveCloudData();
    }

    private bool HasCoins(BigInteger price)
    {
        if (gm.bhm.bp < price)
            gm.mm.Pop_Message(gm.lm.not_enough_hunter_coin);
        return gm.bhm.bp >= price;
    }
}
