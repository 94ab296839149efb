/*
 * Holds the talents of one job, spends job points on them and keeps the job's views in step. Load
 * reads the saved levels and sums them into total_lv, which unlocks later talents. LvUp raises the
 * selected talent, recounts the combat value it touches and saves to the cloud. select_num decides
 * which talent LvUp, CanLevelUp and the detail texts refer to.
 */
namespace Quilvane.Game.Growth.Jobs;

/// <summary>One of the three jobs, with its talents.</summary>
public sealed class JobKind : KestamBehaviour
{
    public const int LevelsPerLine = 10;
    private static readonly Color UnlitLine = new(0.37f, 0.37f, 0.37f);

    public readonly JobType jt;
    public readonly Job[] item;
    /// <summary>
    /// Built from the enum member's name, as in job_str_lv_, and Job appends the talent's number.
    /// Renaming a member would lose its saved levels.
    /// </summary>
    public readonly string item_savename;
    public readonly string img_path;

    public int select_num;
    public int total_lv;

    /// <summary>False until the levels are loaded.</summary>
    public bool active_count;

    public Image img_icon;
    public Image[] img_line;
    public Label txt_item_name;
    public Label txt_item_info;
    public Label txt_lv;

    public JobKind(JobType type)
    {
        // The position is the talent's number. Talent 4 needs 20 levels in this job, in any mix of
        // its talents.
        int[] requirements = [0, 0, 10, 10, 20, 30, 40, 50];
        (jt, item_savename, img_path) = (type, $"job_{type}_lv_", $"Job/{type}_");
        item = [.. requirements.Select((required, index) => new Job_Test(this, index, required))];
    }

    public Job current_item => item[select_num];

    public string current_item_name => current_item.item_name;

    public string current_item_stat => Texts.UiJobs.NoEffect;

    public bool CanLevelUp => gm.jm.jp >= 1 && current_item.lv < current_item.max_lv && total_lv >= current_item.require_lv;

    public void Load()
    {
        foreach (var talent in item)
        {
            talent.img_icon.Load(img_path + talent.num);
            // The setter clamps the level, saves it again and writes the talent's label, so the
            // tile must already exist.
            talent.lv = Prefs.GetInt(talent.lv_savename);
        }

        total_lv = item.Sum(talent => talent.lv);
        Refresh();
        active_count = true;
    }

    public void LvUp()
    {
        if (!CanLevelUp)
            return;

        gm.jm.jp--;
        current_item.lv++;
        total_lv++;
        Count_Stat();
        Refresh();
        gm.cloud.SaveData();

        // Talent 5 of wis has no entry in Count_Stat and is handled here: its first level starts
        // the effect, and every level, the first included, recounts it.
        if ((jt, select_num) is not (JobType.wis, 5))
            return;
        if (current_item.lv == 1)
            gm.Run_Job_Wis_5();
        gm.Count_Job_Wis_5();
    }

    public void Count_Stat()
    {
        Action? recount = (jt, select_num) switch
        {
            (JobType.str, 0 or 1) or (JobType.dex, 5 or 7) or (JobType.wis, 2) => gm.Count_Attack_Power,
            (JobType.str, 3 or 6) => gm.st_swordsmanship.Refresh,
            (JobType.dex, 0) => gm.bhm.Refresh_Mob_Hp,
            (JobType.dex, 1) => gm.Count_Dash_Attack_Power,
            (JobType.dex, 6) => gm.Count_Critical_Chance,
            (JobType.wis, 0) => gm.Count_SoulAtk,
            (JobType.wis, 1) => gm.Count_Get_Soul,
            (JobType.wis, 6) => gm.Count_SoulAttack_Charge,
            (JobType.wis, 7) => gm.Count_SoulAtk_Crit_Chance,
            _ => null,
        };
        if (active_count)
            recount?.Invoke();
    }

    public void Refresh()
    {
        img_icon.Load(img_path + select_num);
        txt_item_info.Text = $"{current_item_name}\n\n{current_item.lc_info}\n{current_item_stat}";
        txt_lv.Text = $"Lv{current_item.lv}";
        foreach (var (index, line) in img_line.Index())
            line.Color = index < total_lv / LevelsPerLine ? Color.White : UnlitLine;
        foreach (var talent in item)
            talent.img_icon.Color = total_lv < talent.require_lv ? Color.Gray : Color.White;

        var total = jt switch
        {
            JobType.str => gm.jm.txt_str_lv,
            JobType.dex => gm.jm.txt_dex_lv,
            _ => gm.jm.txt_wis_lv,
        };
        total.Text = $"{total_lv}";
    }

    protected override void OnCreate() => Load();
}
