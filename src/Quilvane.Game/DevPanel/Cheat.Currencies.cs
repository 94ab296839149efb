/*
 * Adds to or empties the player's currencies, materials and lifetime statistics. Most commands are
 * one assignment to the object that owns the balance. Plain counters get extra care here: Sum
 * keeps those near the int limit from wrapping, and some are written to Prefs by hand.
 */
using Quilvane.Game.EpicSwords;

namespace Quilvane.Game.DevPanel;

// Balances and statistics. The owners' setters apply the caps.
public sealed partial class Cheat
{
    /// <summary>
    /// Leaves about 147 million below the largest int, room for counters that go on rising in play.
    /// </summary>
    private const int MostCounted = 2_000_000_000;

    // Short of the largest int, so that the rebirths still to come do not wrap the count.
    private const int MostRebirths = 2_100_000_000;

    /// <summary>
    /// Parsed from the game's short number notation on each read, and shared by the soul and rp
    /// commands.
    /// </summary>
    private BigInteger Fortune => gm.bigIntStringfier.ReverseStringfy("1KZ");

    public void Cheat_Ruby() => gm.ruby += 100_000;

    /// <summary>
    /// Empties the balance, whatever the number in the name suggests.
    /// </summary>
    public void Cheat_Soul_1000() => gm.soul = 0;

    public void Cheat_Soul_100000() => gm.soul += Fortune;

    public void cheat_rp_1000() => gm.rm.rp += Fortune;

    public void cheat_rp_0() => gm.rm.rp = 0;

    public void Cheat_MS() => gm.rm.ms += 100_000;

    public void Cheat_RFP() => gm.rift_mgr.rfp += 100_000_000;

    public void Add_Stage_Point() => gm.stage_point_mgr.stage_point += 1_000_000;

    /// <summary>
    /// Sum adds as long before it clamps: 2,100,000,000 + 100,000,000 would wrap an int, but here
    /// it stops at 2,147,483,647.
    /// </summary>
    public void Add_Exp() => gm.exp = Sum(gm.exp, 100_000_000, int.MaxValue);

    public void Ultimate_Stone_add() => gm.ultimate_stone += 1000;

    public void Ultimate_Stone_Reset() => gm.ultimate_stone = 0;

    public void Add_Hunter_Coin() => gm.bhm.bp += 1_000_000_000;

    public void Clear_Hunter_Coin() => gm.bhm.bp = 0;

    public void Cheat_Bounty_Ticket() => gm.bhm.ticket += 100;

    public void Add_Food() => gm.food_mgr.food_material += 9000;

    public void Add_Element()
    {
        gm.pm.fire_element += 500_000;
        gm.pm.water_element += 500_000;
        gm.pm.earth_element += 500_000;
    }

    public void Reset_Elemental() => gm.pm.fire_element = gm.pm.water_element = gm.pm.earth_element = 0;

    public void Add_Cash()
    {
        // The new total is stored before the VIP buff is refreshed, so the live value and the
        // saved one already agree by then.
        gm.info.total_cash += 2000;
        Prefs.SetInt("total_cash", gm.info.total_cash);
        gm.cash_mgr.Refresh_Vip_Buff();
    }

    public void Get_Item_Test()
    {
        gm.mm.Show_Get_Item_List(Resourse_Type.jd_ticket, 0, 100);
        gm.mm.Show_Get_Item_List(Resourse_Type.pet_ticket, 0, 100);
    }

    public void GetEveryHon()
    {
        var swords = EpicSwordManager.instance;
        foreach (string id in swords.GetTotalAllSwordId())
            swords.AddHon(id);
        // One save after the loop covers all the swords, instead of one per id.
        swords.Save(cloud: false);
    }

    public void Add_Helper_Piece()
    {
        foreach (var helper in Rosters.SelectMany(roster => roster.Members))
            helper.piece += 90_000;
    }

    public void Cheat_Kill()
    {
        var info = gm.info;
        info.total_mob_kill = info.total_mail = info.total_rubyfly = info.total_skill = MostCounted;
        info.total_potion = info.total_stage = info.total_quest_clear = info.total_ad_view = MostCounted;
        Prefs.SetInt("total_mob_kill", info.total_mob_kill);
        // Starting from 500,000,000 the sum would be 2,500,000,000, so the count ends at
        // MostRebirths.
        gm.rebirth_mgr.rebirth_count = Sum(gm.rebirth_mgr.rebirth_count, MostCounted, MostRebirths);
    }

    /// <summary>
    /// The assignment yields the new total, so the value stored already includes the gain.
    /// </summary>
    public void Cheat_Touch() => Prefs.SetBig("total_touch", gm.info.total_touch += 500_000_000);

    public void Add_Time() => gm.dev_mgr.new_playtime += 1_000_000;
}
