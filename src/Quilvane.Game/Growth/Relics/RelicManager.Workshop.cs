/*
 * Changes the selected slot's jewel: a higher grade for magic stones, another type for rubies, or
 * a move to the inventory for rubies. For the first two, an Ask method opens the question, a Do
 * method starts the shake, and the operation pays and calls Become once the shake is over. Taking
 * off has no shake and writes the keys of both holders itself.
 */
namespace Quilvane.Game.Growth.Relics;

// Upgrading, reforging and taking off the selected jewel.
public sealed partial class RelicManager
{
    private const float LightPopSize = 1.5f;

    // Small enough to stay within the question's frame.
    private const float LightPopSizeOverQuestion = 0.6f;

    /// <summary>Magic stones, by the grade that is left behind.</summary>
    public readonly int[] data_upgrade_cost = [0, 30, 120, 500, 2500, 12_000, 0];

    /// <summary>Rubies, by grade.</summary>
    public readonly int[] data_reforge_cost = [0, 10, 20, 30, 50, 80, 120];

    /// <summary>Magic stones, by grade. An ultimate jewel refunds ultimate stones instead.</summary>
    public readonly int[] data_relic_sell_reward = [0, 5, 12, 30, 80, 200, 500, 0];

    public readonly int take_off_cost = 50;

    public Node win_upgrade;
    public Node win_reforge;
    public Node win_take_off;
    public Label txt_takeoff_cost;

    /// <summary>
    /// The price goes by the present grade: from grade 2 to 3 it is 120.
    /// </summary>
    public bool CanPayUpgrade => ms >= data_upgrade_cost[now_relic.grade];

    public bool CanPayReforge => gm.ruby >= ReforgeCost;

    private int ReforgeCost => ReforgeCostOf(now_relic);

    public int ReforgeCostOf(Relic slot) => slot.Jewel.IsUltimate ? ULTIMATE_GRADE_REFORGE_COST : data_reforge_cost[slot.grade];

    public void Ask_Upgrade()
    {
        if (!RefusesLocked())
            EscapeKeyHandler.Open(win_upgrade);
    }

    public void Do_Upgrade()
    {
        if (!now_relic.is_locked && CanPayUpgrade)
            Start(ShakeThen(win_upgrade, Upgrade_Relic));
    }

    public void Upgrade_Relic()
    {
        // Nothing was paid when the shake began, so the balance is tested again at the moment of
        // payment.
        if (!CanPayUpgrade)
            return;

        // Taken before Become, since the raised grade would point to the next price.
        ms -= data_upgrade_cost[now_relic.grade];
        gm.mm.Pop_Message(gm.lm.upgrade_success + "!!");
        Become(now_relic.Jewel with { Grade = now_relic.grade + 1 });
        gm.Play_SoundEff("box_open");
    }

    public void Ask_Reforge()
    {
        if (RefusesLocked())
            return;

        txt_reforge_cost.Text = $"{ReforgeCost:N0}";
        EscapeKeyHandler.Open(win_reforge);
    }

    public void Do_Reforge()
    {
        if (CanPayReforge)
            Start(ShakeThen(win_reforge, Reforge_Relic));
    }

    public void Reforge_Relic()
    {
        if (!CanPayReforge)
            return;

        gm.ruby -= ReforgeCost;
        // Types count from 1 and the draw from 0: type 4 goes in as index 3, and a drawn index 5
        // comes out as type 6.
        Become(now_relic.Jewel with { Type = Rng.IndexOtherThan(now_relic.type - 1, Jewel.TypeCount) + 1 });
    }

    public void Ask_Take_off()
    {
        // The lock is tested first, so a locked jewel brings up its own message and not the one
        // about rubies as well.
        if (!RefusesLocked() && !RefusesTooDear(take_off_cost))
            EscapeKeyHandler.Open(win_take_off);
    }

    public void Take_Off_Relic()
    {
        if (RefusesLocked() || RefusesTooDear(take_off_cost))
            return;

        EscapeKeyHandler.Close(win_take_off);
        // The cell is sought before the payment, so a full inventory costs no rubies.
        if (gm.ri.FreeCell is not { } cell)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_slot);
            return;
        }

        gm.ruby -= take_off_cost;
        gm.ri.Store(cell, now_relic.Jewel);
        Store(now_relic, default);
        Load_Relic();
        gm.ri.Refresh();
        // Refresh loads the cells without selecting one, so the index is set here to the cell that
        // received the jewel.
        gm.ri.current_relic = cell.num;
    }

    /// <summary>
    /// True means refused, and the player has then been told.
    /// </summary>
    private bool RefusesTooDear(int rubies)
    {
        if (gm.ruby < rubies)
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
        return gm.ruby < rubies;
    }

    /// <summary>
    /// Closes the question, shakes the jewel and runs the operation afterwards, with the cover up
    /// until it is done. The wait is in game time: 1.2 seconds at a time_mult of 2 become 2.4.
    /// </summary>
    private IEnumerator<Wait> ShakeThen(Node question, Action operation)
    {
        EscapeKeyHandler.Close(question);
        gm.mm.imgCoverInvisible.Show();
        yield return Wait.Seconds(Jolt(img_icon, shake_time));
        operation();
        gm.mm.imgCoverInvisible.Hide();
    }

    /// <summary>
    /// The common end of upgrades, reforges and level-ups. Store writes only the keys, so
    /// Load_Relic must follow before the cell shows the change; the cloud save comes after both.
    /// </summary>
    private void Become(Jewel changed)
    {
        Store(now_relic, changed);
        Load_Relic();
        gm.cloud.SaveData();
        PopLight();
    }

    /// <summary>Over the jewel, or over the question that the rules open again for the next level, since it dims the jewel.</summary>
    private void PopLight()
    {
        if (gm.mm.win_buymsg.Shown)
            gm.mm.Active_Light_Pop(gm.mm.img_buymsg_icon, LightPopSizeOverQuestion);
        else
            gm.mm.Active_Light_Pop(img_icon, LightPopSize);
    }
}
