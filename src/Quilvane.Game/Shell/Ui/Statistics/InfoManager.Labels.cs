/*
 * Holds the labels of the statistics window and the code that fills its captions.
 * StatisticsWindow.Build creates the labels, and NameTheRows, called from OnCreate, then writes
 * the captions. Refresh runs when the window is enabled.
 */
namespace Quilvane.Game.Shell.Ui.Statistics;

// Each value is written by the feature that owns it.
public partial class InfoManager
{
    public Node win_info;

    public string[] str_item_name = [];

    /// <summary>The captions, one for each row of the table "main_slave_info".</summary>
    public Label[] txt_item_name;

    public Label name_id;
    public Label name_dash_speed;

    public Label info_user_name;
    public Label info_id;
    public Label info_highest_stage;
    public Label info_atk_power;
    public Label info_crit_chance;
    public Label info_crit_dmg;
    public Label info_tap_soul;
    public Label info_rebirth_count;
    public Label info_dash_atk;
    public Label info_dash_speed;
    public Label info_swordsmanship_lv;
    public Label info_total_touch;
    public Label info_total_mob_kill;
    public Label info_total_boss_kill;
    public Label info_total_skill;
    public Label info_total_ad_view;
    public Label info_total_play_time;
    public Label info_total_quest_clear;
    public Label info_total_mail;
    public Label info_total_stage;
    public Label info_total_rubyfly;
    public Label info_total_potion;

    public Label txt_soulatk_dmg;
    public Label txt_dash_crit_chance;
    public Label txt_stage_jump_chance;
    public Label txt_monster_jump_chance;
    public Label txt_sword_skin_have;
    public Label txt_helmet_skin_have;
    public Label txt_costume_skin_have;
    public Label txt_back_skin_have;

    /// <summary>Rewrites the values that are not kept up to date while the window is closed.</summary>
    public void Refresh()
    {
        // Raising total_touch or total_skill does not touch a label, so both texts are brought up
        // to date here.
        info_total_touch.Text = $"{total_touch:N0}";
        info_total_skill.Text = $"{total_skill:N0}";
        // This writes nothing unless win_info counts as shown.
        gm.dev_mgr.RefreshPlayTime();
    }

    /// <summary>
    /// Captions and names are paired by index, so each table row needs a Line in StatisticsWindow;
    /// a row without one leaves a null label that fails here. The ID and dash speed captions are
    /// kept outside that array and are set on their own.
    /// </summary>
    private void NameTheRows()
    {
        str_item_name = [.. Texts.MainSlaveInfo.Rows.Select(row => row.ToString())];
        foreach (var (label, name) in txt_item_name.Zip(str_item_name))
            label.Text = name;
        name_dash_speed.Text = gm.lm.stat_dash_speed;
        name_id.Text = "ID";
    }
}
