/*
 * Prices a purchase step, takes stage points for it, and resets two of the four groups for rubies.
 * LevelUpStagePointStat checks CanBuy, pays, raises the level and saves. A reset goes from
 * AskReset to a confirm window, then to PayForReset, which takes the rubies and has ResetStatLevel
 * refund the stage points. The group arrays must hold their tiers in order before the first frame,
 * when Count_Stat_UI picks the tier that a group shows.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.StagePoints;

// Pricing, buying and resetting the stats. Each group offers one tier at a time.
public sealed partial class StagePointManager
{
    /// <summary>In rubies.</summary>
    public readonly int StatResetCost = 500;

    public lvup_mod levelUpMode;
    public StatManager[] stats;
    public StatManager[] stat_atk;
    public StatManager[] stat_soul;
    public StatManager[] stat_critAtk;
    public StatManager[] stat_soulAtk;

    public StatManager[][] Groups => [stat_atk, stat_soul, stat_critAtk, stat_soulAtk];

    /// <summary>A step costs just what its levels cost one by one, which keeps a refund exact.</summary>
    public void Count_lvUp_Cost(ref int lvup_cost, int lv, int max_lv, int base_cost, int increase_cost, int increase_lv, Label txt_cost)
    {
        lvup_cost = 0;
        // A full stat costs 0, and its label keeps its text.
        if (lv >= max_lv)
            return;

        // From level 5 in x10 mode, with a base of 300, an increase of 100 and an increase_lv of
        // 10, levels 5 to 9 cost 300 and 10 to 14 cost 400: 3,500 in all.
        lvup_cost = Enumerable.Range(lv, levelUpMode.Levels()).Sum(level => base_cost + increase_cost * (level / increase_lv));
        txt_cost.Text = $"{lvup_cost:N0}";
    }

    public bool CanBuy(StatManager targetStat, int lvup_cost) => targetStat.HasRoomFor(levelUpMode) && stage_point >= lvup_cost;

    public void LevelUpStagePointStat(StatManager targetStat, int lvup_cost)
    {
        if (!CanBuy(targetStat, lvup_cost))
            return;

        stage_point -= lvup_cost;
        targetStat.GainLevels(levelUpMode.Levels());
        gm.cloud.SaveData();
    }

    public void CountAllSpStat()
    {
        foreach (var stat in stats.Where(stat => !stat.IsMaxed))
            stat.Refresh();
    }

    /// <summary>Shows the first tier that is not full, or else the last. The last one is never hidden from here.</summary>
    public void Count_Stat_UI(StatManager[] stat)
    {
        foreach (var tier in stat.SkipLast(1))
            tier.menu.obj_menu.Hide();
        (Array.Find(stat, tier => !tier.IsMaxed) ?? stat[^1]).menu.obj_menu.Show();
    }

    public void AskResetCritStat() => AskReset(stat_critAtk, ResetCritStat);

    public void AskResetSoulStat() => AskReset(stat_soulAtk, ResetSoulStat);

    public void ResetCritStat() => PayForReset(stat_critAtk);

    public void ResetSoulStat() => PayForReset(stat_soulAtk);

    public void ResetStatLevel(StatManager[] targetStats)
    {
        foreach (var tier in targetStats)
        {
            // totalCost belongs to the level still held, so it is paid back before SetLevel(0).
            stage_point += tier.totalCost;
            tier.SetLevel(0);
            tier.menu.obj_menu.Hide();
        }

        targetStats[0].menu.obj_menu.Show();
    }

    protected override void OnFirstFrame() => Array.ForEach(Groups, Count_Stat_UI);

    private void AskReset(StatManager[] group, Action reset)
    {
        // Tiers are offered in order, so a first tier at level 0 means that the group has nothing
        // to refund.
        if (group[0].lv == 0)
            gm.mm.Pop_Message(gm.lm.notEnoughLv);
        else
            gm.mm.Open_Buy_Message(buy_message_type.use, "loading_arrow", gm.lm.resetLv, "ruby", StatResetCost, reset);
    }

    private void PayForReset(StatManager[] group)
    {
        // Checked here at payment, since AskReset opens the window without looking at the rubies.
        if (gm.ruby < StatResetCost)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
            gm.Close_Buy_Message();
            return;
        }

        gm.ruby -= StatResetCost;
        ResetStatLevel(group);
        gm.Close_Buy_Message();
        gm.cloud.SaveData();
    }
}
