using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.StagePoints;

/// <summary>One tier of a group of stats bought with stage points. Its price rises by a tenth of the first one every ten levels.</summary>
public abstract class StagePointStat : StatManager
{
    public readonly int base_cost;
    public readonly int increase_cost;
    public readonly int increase_lv = 10;

    /// <summary>The percent of the current level.</summary>
    public BigInteger total_amount;
    public int lvup_cost;

    /// <param name="firstTierCost">What the group's first level costs. Tier n costs n times as much.</param>
    protected StagePointStat(int tier, string keyPrefix, int firstTierCost)
    {
        // Known from the start, or a full tier that is created earlier would take this one for full too.
        max_lv = 500;
        stat_num = tier;
        savename = $"{keyPrefix}_{tier}";
        base_cost = firstTierCost * tier;
        increase_cost = base_cost / 10;
    }

    protected override Allowed Levels => Allowed.UpTo(Math.Min(max_lv, gm.ep.data_stage_point.Count - 1));

    protected abstract StatManager[] Group { get; }

    protected abstract (string Name, string Info) Words { get; }

    public override void LvUp() => gm.stage_point_mgr.LevelUpStagePointStat(this, lvup_cost);

    public override void Refresh()
    {
        total_amount = BigInteger.Parse(PercentIn(gm.ep.data_stage_point[lv]));
        menu.txt_head.Text = stat_num == 1 ? $"Lv{lv} {item_name}" : $"Lv{lv} {item_name} {stat_num}";
        menu.txt_info.Text = $"{item_info} +{gm.nc.BigIntToString(total_amount)}%";
        if (IsMaxed)
        {
            menu.txt_cost.Text = MaxText;
            gm.stage_point_mgr.Count_Stat_UI(Group);
        }
        else
        {
            gm.stage_point_mgr.Count_lvUp_Cost(ref lvup_cost, lv, max_lv, base_cost, increase_cost, increase_lv, menu.txt_cost);
        }

        if (active_counter)
            Recount();
    }

    protected abstract string PercentIn(Data_Stage_Point row);

    /// <summary>Recomputes the combat value that the group feeds.</summary>
    protected virtual void Recount()
    {
    }

    protected override void OnCreate()
    {
        (item_name, item_info) = Words;
        Load(0);
        Refresh();
        active_counter = true;
    }
}
