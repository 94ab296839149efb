/*
 * Keeps the job level, its exp and the job points, and saves them through their property setters.
 * Exp_Invest turns rp into exp and calls LvUp at a full gauge, which earns one point; JobKind.LvUp
 * spends those points. OnCreate loads the saved values with exp_save still off, then OnFirstFrame
 * runs Format_Job_Lv, which wipes a level of 1 or more and returns to the main scene. Reset_Jp
 * restores points for rubies after a confirmation message.
 */
namespace Quilvane.Game.Growth.Jobs;

/// <summary>The job level, which earns the points that talents take. No combat value reads it, and every start wipes it.</summary>
public sealed class JobManager : KestamBehaviour
{
    private const int InvestsPerLevel = 20;
    private const float LoadingSeconds = 2;

    public readonly int max_lv = 200;
    public readonly int max_jp = 240;
    public readonly int reset_cost = 200;
    public readonly string lv_savename = "job_lv";
    public readonly string exp_savename = "job_exp";
    public readonly string jp_savename = "job_point";
    public readonly string total_jp_savename = "job_point_total";
    public readonly JobKind[] kinds = [new(JobType.str), new(JobType.dex), new(JobType.wis)];

    /// <summary>The job whose menu is open.</summary>
    public int select_num;

    /// <summary>The exp that a level needs. Nothing sets it, so levels are free.</summary>
    public BigInteger max_exp;
    public BigInteger exp_per_invest;
    public BigInteger exp_percent;

    /// <summary>False while loading, so that loading does not rewrite the key.</summary>
    public bool exp_save;
    public string str_jp = "";

    public Node window;
    public Node[] menu;
    public Node eff_round;
    public Node btn_locker;
    public Button_Over btn_lvup;
    public Image img_exp_gauge;
    public Label txt_job_point;
    public Label txt_exp;
    public Label txt_exp_max;
    public Label txt_exp_per_invest;
    public Label txt_lv;
    public Label txt_total_jp;
    public Label txt_str_lv;
    public Label txt_dex_lv;
    public Label txt_wis_lv;
    public Label txt_reset_cost;

    public int lv
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, max_lv);
            txt_lv.Text = $"lv {field}";
            // Shows the level, as each level earns one point; the total_jp setter writes no label.
            txt_total_jp.Text = $"{field}";
            Prefs.SetInt(lv_savename, field);
        }
    }

    /// <summary>The points not spent yet.</summary>
    public int jp
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, max_jp);
            txt_job_point.Text = $"{str_jp} {field:N0}";
            Prefs.SetInt(jp_savename, field);
        }
    }

    public int total_jp
    {
        get;
        set => Prefs.SetInt(total_jp_savename, field = value);
    }

    public BigInteger exp
    {
        get;
        set
        {
            field = value;
            // Copies the text of txt_exp_max, so OnCreate calls Exp_Refresh before it loads exp.
            txt_exp.Text = $"{gm.bigIntStringfier.Stringfy(value)} / {txt_exp_max.Text}";
            // A max_exp of 0 gives 0 percent instead of a division by zero. The division drops the
            // fraction: 1000 of 1010 is 99.
            exp_percent = value > 0 && max_exp > 0 ? value * 100 / max_exp : 0;
            img_exp_gauge.FillAmount = (float)exp_percent * 0.01f;
            if (exp_save)
                Prefs.SetBig(exp_savename, value);
        }
    }

    public void Open() => EscapeKeyHandler.Open(window);

    public void Open_Menu()
    {
        foreach (var (index, page) in menu.Index())
            page.Shown = index == select_num;
    }

    public void Exp_Refresh()
    {
        // The division drops the remainder, so 20 investments in a level of 1010 add 50 each and
        // reach only 1000.
        exp_per_invest = max_exp / InvestsPerLevel;
        gm.nc.Changer(null, lv < max_lv ? max_exp : 0, txt_exp_max);
        gm.nc.Changer("+Exp ", exp_per_invest, txt_exp_per_invest);
        btn_locker.Shown = lv >= max_lv;
    }

    public void Exp_Invest()
    {
        if (gm.rm.rp < exp_per_invest)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_rp);
            btn_lvup.touch = false;
            return;
        }

        gm.rm.rp -= exp_per_invest;
        if (exp < max_exp)
        {
            exp += exp_per_invest;
            if (!gm.as_sound_eff.IsPlaying)
                gm.Play_SoundEff("Potion_2");
        }

        // The 99 percent test closes the gap that rounding leaves: 1000 of 1010 counts as full.
        // With max_exp at 0 the first test holds at once, so each call gains a level and costs no
        // rp.
        if (exp >= max_exp || exp_percent >= 99)
            LvUp();
    }

    public void LvUp()
    {
        gm.Play_SoundEff("lvup");
        eff_round.Show();
        lv++;
        jp++;
        total_jp++;
        exp = 0;
        Exp_Refresh();
        gm.cloud.SaveData();
    }

    public void Open_Buy_Msg()
    {
        if (gm.ruby < reset_cost)
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
        else
            gm.mm.Open_Buy_Message(buy_message_type.buy, "loading_arrow", gm.lm.reset_job, "ruby", reset_cost, Reset_Jp);
    }

    /// <summary>Gives back one point for each job level. The talents keep their levels.</summary>
    public void Reset_Jp()
    {
        // Checked again because the rubies may have changed while the message was open.
        if (gm.ruby < reset_cost)
            return;

        gm.Close_Buy_Message();
        gm.ruby -= reset_cost;
        // Replaces the balance and does not add to it: at level 30 with 4 points left, jp becomes
        // 30.
        jp = Prefs.GetInt(lv_savename);
        ReturnToMain();
    }

    /// <summary>Wipes the job level and refunds the invested exp. The talents keep their levels.</summary>
    public void Format_Job_Lv()
    {
        // A wipe saves level 0, so the next first frame stops here and does not return to the main
        // scene again.
        if (lv < 1)
            return;

        gm.rm.rp += exp;
        // Each assignment runs its setter, from total_jp back to exp, so the zeros are saved. The
        // refund must come before this, while exp still holds its value.
        exp = lv = jp = total_jp = 0;
        Exp_Refresh();
        ReturnToMain();
    }

    protected override void OnCreate()
    {
        txt_reset_cost.Text = $"{reset_cost}";
        // Set before jp, whose setter puts this text in front of the number.
        str_jp = Texts.UiJobs.Points;
        jp = Prefs.GetInt(jp_savename);
        lv = Prefs.GetInt(lv_savename);
        Exp_Refresh();
        btn_lvup.action = Exp_Invest;
        Prefs.LoadString(exp_savename, "0");
        exp = Prefs.GetBig(exp_savename);
        exp_save = true;
        total_jp = Prefs.GetInt(total_jp_savename);
    }

    protected override void OnFirstFrame() => Format_Job_Lv();

    private void ReturnToMain()
    {
        gm.mm.Pop_Message(gm.lm.loading);
        Start(Wait.Seconds(LoadingSeconds * gm.time_mult).Then(gm.GoToMain));
    }
}
