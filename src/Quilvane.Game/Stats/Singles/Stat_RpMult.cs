namespace Quilvane.Game.Stats.Singles;

/// <summary>Raises every relic-point reward by tenths.</summary>
public sealed class Stat_RpMult() : RubyStat(
    "stat_rp_mult_lv", 100, "player_stat_rp_mult", Texts.MainSlaveTrainingName.RpMult, Texts.MainSlaveTrainingInfo.RpMult)
{
    /// <summary>The percent that one unit of <see cref="repeat_time"/> stands for.</summary>
    public readonly int base_amount = 10;

    /// <summary>Percent a level. The relic-point artifact raises it.</summary>
    public int increase_amount = 20;
    public int repeat_time;

    public override void Refresh()
    {
        increase_amount = 20 + 10 * gm.arti_rpmult.lv;
        repeat_time = lv * increase_amount / base_amount;
        gm.rp_mult_lv = lv;
        lvup_cost = 200 + 50 * lv;
        DrawRow($"{item_info}+{lv * increase_amount:N0}%", $"{lvup_cost}");
        base.Refresh();
    }

    public override void LvUp()
    {
        if (TryBuy())
            AskLvUp();
    }

    /// <summary>Offers the next level if it can be paid.</summary>
    public void AskLvUp()
    {
        CloseConfirmWindow();
        if (CanBuy)
            OpenConfirmWindow();
    }

    protected override void OnCreate()
    {
        Load(0);
        gm.arti_rpmult.Refresh();
        Refresh();
    }
}
