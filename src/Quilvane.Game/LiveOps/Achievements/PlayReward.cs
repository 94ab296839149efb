/*
 * Follows one lifetime total through its levels. OnCreate runs Setting, which binds the labels of
 * the card in obj_item, collects the goals for the track's type and loads the level, so obj_item
 * must be set before. Refresh compares the total with the goal of the current level, draws both
 * and offers the claim; Get_Reward pays, raises and stores the level, then refreshes again. IsDue
 * answers the same question from the data alone, without touching the card.
 */
using Quilvane.Game.EpicSwords.Draws;

namespace Quilvane.Game.LiveOps.Achievements;

/// <summary>A levelled track over one lifetime statistic. Each claim pays one level's rubies.</summary>
public sealed class PlayReward : KestamBehaviour
{
    /// <summary>
    /// The tap total is a BigInteger, and casting one above 2,147,483,647 to int would throw, so it
    /// is cut off below that.
    /// </summary>
    private const int MostTapsCounted = 2_000_000_000;

    public playreward_type type;
    public int lv, max_lv;
    public string lv_savename = "";
    public int[] data_clear_line = [];
    public bool clear;
    public float gauge_float;
    public int current_num;
    public string item_name = "", item_info = "";
    public Node obj_item, btn_reward;
    public Label txt_name, txt_info, txt_current_amount, txt_reward;
    public Image img_gauge;

    /// <summary>Whether a refresh would offer a claim.</summary>
    public bool IsDue => lv < max_lv && Statistic >= data_clear_line[lv];

    private int Statistic => type switch
    {
        playreward_type.touch => (int)BigInteger.Min(gm.info.total_touch, MostTapsCounted),
        playreward_type.mob_kill => gm.info.total_mob_kill,
        playreward_type.play_time => gm.dev_mgr.new_playtime,
        playreward_type.rebirth => gm.rebirth_mgr.rebirth_count,
        playreward_type.quest => gm.info.total_quest_clear,
        playreward_type.mail => gm.info.total_mail,
        playreward_type.skill => gm.info.total_skill,
        playreward_type.ruby_fly => gm.info.total_rubyfly,
        playreward_type.potion => gm.info.total_potion,
        playreward_type.ads => gm.info.total_ad_view,
        playreward_type.boss_kill => gm.info.total_boss_kill,
        playreward_type.stage => gm.info.total_stage,
        playreward_type.swordsmanship => gm.st_swordsmanship.highest_lv,

        // The record is -1 until the first clear.
        playreward_type.riftDungeon => Math.Max(gm.rift_mgr.highest_rift_stage, 0),
        playreward_type.dungeon => gm.info.totalDungeonClear,
        _ => EpicSwordGachaManager.instance.totalGachaUseCount,
    };

    public void Setting()
    {
        var parts = obj_item.Children;
        (txt_name, txt_info) = ((Label)parts[1], (Label)parts[2]);
        (img_gauge, txt_current_amount) = ((Image)parts[3].Children[1], (Label)parts[3].Children[2]);
        (btn_reward, txt_reward) = (parts[4], (Label)parts[4].Children[1]);

        data_clear_line = [.. gm.ep.data_playreward.Select(ThresholdIn)];
        // data_clear_line needs a row for each level below max_lv, since Refresh and IsDue index
        // it by lv.
        max_lv = type switch
        {
            playreward_type.touch or playreward_type.mob_kill or playreward_type.boss_kill => 20,
            playreward_type.riftDungeon => 40,
            _ => 50,
        };
        lv = Prefs.LoadInt(lv_savename, 0);
    }

    public void Refresh()
    {
        if (lv >= max_lv)
        {
            (txt_name.Text, txt_info.Text) = (item_name + " Lv.MAX", item_info);
            (img_gauge.FillAmount, txt_current_amount.Text) = (1, "CLEAR");
            // There is no next goal at the top level, so data_clear_line is not read.
            return;
        }

        int goal = data_clear_line[lv];
        // The float copy keeps the division below from being one of integers: 150 of 200 fills
        // 0.75, not 0.
        gauge_float = current_num = Statistic;
        txt_name.Text = $"{item_name} Lv.{lv}";
        (txt_info.Text, txt_current_amount.Text) = type == playreward_type.play_time
            ? ($"{item_info} {HoursAndMinutes(goal)} : 00", $"{HoursAndMinutes(current_num)} : {current_num % 60:00}")
            : ($"{item_info} x{goal:N0}", $"{current_num:N0}");
        img_gauge.FillAmount = gauge_float / goal;

        // Once set, clear stays until Get_Reward resets it, even if the total were to fall.
        clear |= current_num >= goal;
        if (clear)
        {
            btn_reward.Show();
            txt_reward.Text = $"{gm.ep.data_playreward[lv].pr_reward}";
        }
    }

    public void Get_Reward()
    {
        if (!clear)
            return;

        gm.Play_SoundEff("Cash");
        // The row of the finished level is read before ++lv moves on to the next.
        gm.mm.GetItemMessage(Resourse_Type.ruby, gm.ep.data_playreward[lv].pr_reward);
        Prefs.SetInt(lv_savename, ++lv);
        btn_reward.Hide();
        // Refresh can set clear but not reset it, so that happens first. If the total already
        // meets the next goal too, Refresh offers that claim at once.
        clear = false;
        Refresh();
        gm.cloud.SaveData();
    }

    protected override void OnCreate() => Setting();

    /// <summary>
    /// Hours are not wrapped at 24: 3,725 seconds give 01 : 02, and 90,000 give 25 : 00.
    /// </summary>
    private static string HoursAndMinutes(int seconds) => $"{seconds / 3600:00} : {seconds / 60 % 60:00}";

    /// <summary>
    /// Its arms must name the same statistics as those of Statistic, or a total would be measured
    /// against another's goals. Both send epicSwordGacha, and any type not listed, to the last arm.
    /// </summary>
    private int ThresholdIn(PlayRewardData row) => type switch
    {
        playreward_type.touch => row.pr_touch,
        playreward_type.mob_kill => row.pr_mob_kill,
        playreward_type.play_time => row.pr_play_time,
        playreward_type.rebirth => row.pr_rebirth,
        playreward_type.quest => row.pr_quest,
        playreward_type.mail => row.pr_mail,
        playreward_type.skill => row.pr_skill,
        playreward_type.ruby_fly => row.pr_ruby_fly,
        playreward_type.potion => row.pr_potion,
        playreward_type.ads => row.pr_ads,
        playreward_type.boss_kill => row.pr_boss_kill,
        playreward_type.stage => row.pr_stage,
        playreward_type.swordsmanship => row.pr_swordsmanship,
        playreward_type.riftDungeon => row.pr_rift,
        playreward_type.dungeon => row.pr_dungeon,
        _ => row.pr_epicgacha,
    };
}
