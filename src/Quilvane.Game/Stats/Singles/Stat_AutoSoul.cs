/*
 * Sells levels for souls, one at a time in LvUp or as many as the souls and the cap allow in
 * LvUp_Max, and holds a loop that pays gm.autosoul into the soul balance. The buy-max node is
 * optional: LvUp restarts it and LvUp_Max hides it, both skipping a null.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>Dormant: it has no row, its level is never read back, and nothing starts its income.</summary>
public sealed class Stat_AutoSoul : StatManager
{
    public Node? obj_buy_max;

    /// <summary>Real seconds between two payments.</summary>
    public float autosoul_time = 1;
    public BigInteger lvup_cost;
    public Routine? Cor_Current_AutoSoul;

    public Stat_AutoSoul() => (savename, max_lv) = ("stat_auto_soul_lv", 500);

    private bool CanBuy => !IsMaxed && gm.soul >= lvup_cost;

    public override void Refresh()
    {
    }

    public override void LvUp()
    {
        if (!CanBuy)
            return;

        gm.soul -= lvup_cost;
        GainLevels(1);
        obj_buy_max?.Restart();
    }

    public void LvUp_Max()
    {
        obj_buy_max?.Hide();
        if (IsMaxed)
            return;

        while (CanBuy)
        {
            gm.soul -= lvup_cost;
            lv++;
            // CanBuy reads lvup_cost, so the next price must be loaded before the loop tests
            // again.
            lvup_cost = BigInteger.Parse(gm.ep.data_auto_soul[lv].auto_soul_cost);
        }

        // The loop raises lv directly, so SetLevel is called once for the whole purchase.
        SetLevel(lv);
        Buy_Sound();
    }

    public IEnumerator<Wait> Income()
    {
        while (true)
        {
            yield return Wait.Seconds(autosoul_time * gm.time_mult);
            gm.soul += gm.autosoul;
        }
    }

    public void Stop_Auto_Soul() => Cor_Current_AutoSoul?.Stop();
}
