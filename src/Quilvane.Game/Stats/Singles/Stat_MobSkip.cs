namespace Quilvane.Game.Stats.Singles;

/// <summary>One percent of monster-skip chance per level.</summary>
public sealed class Stat_MobSkip() : RubyStat(
    "stat_mob_skip_lv", 50, "player_stat_mob_skip", Texts.MainSlaveTrainingName.MobSkip, Texts.MainSlaveTrainingInfo.MobSkip)
{
    public override void Refresh()
    {
        gm.mob_skip_chance_lv = lv;
        lvup_cost = 100 + 25 * lv;
        DrawRow($"{item_info}{gm.mob_skip_chance_lv}%", $"{lvup_cost}");
        gm.Count_Monster_Skip_Chance();
    }

    public override void LvUp()
    {
        if (IsMaxed)
            return;

        TryBuy();
        Open_Buy_Msg();
    }

    /// <summary>Offers the next level, whether or not it can be paid.</summary>
    public void Open_Buy_Msg()
    {
        if (IsMaxed)
            CloseConfirmWindow();
        else
            OpenConfirmWindow();
    }

    protected override void OnCreate()
    {
        Load(0);
        Refresh();
    }
}
