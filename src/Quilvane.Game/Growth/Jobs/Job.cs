namespace Quilvane.Game.Growth.Jobs;

/// <summary>One talent of a job, which takes job points.</summary>
public class Job(JobKind jk, int num, int require_lv)
{
    public readonly JobKind jk = jk;
    public readonly int num = num;
    public readonly int max_lv = 10;

    /// <summary>The levels that all the talents of its job must add up to first.</summary>
    public readonly int require_lv = require_lv;

    public Image img_icon;
    public Label txt_lv;

    public JobType jt => jk.jt;

    public string lv_savename => jk.item_savename + num;

    public string item_name => Texts.JobItem.Rows[((int)jt - 1) * jk.item.Length + num];

    public string lc_info => require_lv > 0 ? Texts.UiJobs.Needs.Format(require_lv) : Texts.UiJobs.OpenToAll;

    public int lv
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, max_lv);
            Prefs.SetInt(lv_savename, field);
            txt_lv.Text = $"Lv {field}";
        }
    }

    public void Select()
    {
        jk.select_num = num;
        jk.Refresh();
    }
}
