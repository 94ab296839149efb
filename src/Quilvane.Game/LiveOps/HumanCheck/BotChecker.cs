namespace Quilvane.Game.LiveOps.HumanCheck;

/// <summary>The human check as a keypad, and what every variant shares: the window, the rewards, the counters and the timing.</summary>
public partial class BotChecker(string clearCountKey, string clearSpeedKey, string failCountKey) : KestamBehaviour
{
    private const float TimingStep = 0.1f;

    /// <summary>The share of the highest stage from which a rebirth earns its bonuses.</summary>
    public readonly float EXTRA_REWARD_CUTLINE = 0.9f;

    public readonly int rebirth_reward = 5;
    public readonly int ruby_fly_reward = 15;
    public readonly int mail_reward = 10;

    public readonly string clear_count_savename = clearCountKey;
    public readonly string clear_speed_savename = clearSpeedKey;
    public readonly string fail_count_savename = failCountKey;

    public Node win_bot_checker;
    public Node btn_close;
    public Label txt_guide_info;

    public BotCheckerType bt;
    public int clear_count;

    /// <summary>The mean solving time, in seconds.</summary>
    public float clear_speed;

    public float current_clear_speed;
    public int current_fail_count;

    /// <summary>The time of the open check is not to be recorded.</summary>
    public bool give_up;

    private Routine? timing;

    public int fail_count { get; set => field = Math.Clamp(value, 0, 999_999_999); }

    public void Open_BotChecker(BotCheckerType type)
    {
        // Asked first, since a new round may show the window itself.
        if (!win_bot_checker.Shown)
            EscapeKeyHandler.instance.AddEscDelgate(new OnEsc(Dismiss));
        bt = type;
        Setting();
        win_bot_checker.Show();

        timing?.Stop();
        (current_clear_speed, give_up) = (0, false);
        timing = Start(Cor_Clear_Speed_Checker());
    }

    public virtual void Close() => give_up = true;

    /// <summary>The close button: leaves without a reward, and without counting the time.</summary>
    public void GiveUp()
    {
        give_up = true;
        EscapeKeyHandler.Close(win_bot_checker);
        Close();
    }

    public IEnumerator<Wait> Cor_Clear_Speed_Checker()
    {
        do
        {
            yield return Wait.Seconds(TimingStep);
            current_clear_speed += TimingStep;
        }
        while (win_bot_checker.Shown);

        if (!give_up)
        {
            clear_speed = clear_count < 1 ? current_clear_speed : (clear_speed + current_clear_speed) / 2;
            Prefs.SetFloat(clear_speed_savename, clear_speed);
        }

        give_up = false;
    }

    protected override void OnCreate() =>
        (clear_count, fail_count, clear_speed) =
        (Prefs.GetInt(clear_count_savename), Prefs.GetInt(fail_count_savename), Prefs.GetFloat(clear_speed_savename));

    /// <summary>What the back key does.</summary>
    protected virtual void Dismiss() => win_bot_checker.Hide();

    /// <summary>Only the check before a rebirth can be left unsolved.</summary>
    protected void BeginRound()
    {
        EscapeKeyHandler.instance.isOn = btn_close.Shown = bt == BotCheckerType.rebirth;
        if (bt != BotCheckerType.none)
            txt_guide_info.Text = bt == BotCheckerType.rebirth ? gm.lm.npc_bot_checker_rebirth : gm.lm.npc_bot_checker_ruby_fly;
        current_fail_count = 0;
    }

    protected void CountFailure()
    {
        fail_count++;
        Prefs.SetInt(fail_count_savename, fail_count);
    }

    /// <summary>Closes the solved check, pays for it and lets the action go on.</summary>
    protected void Pass(Action<int> grantRubies)
    {
        EscapeKeyHandler.Close(win_bot_checker);
        EscapeKeyHandler.instance.isOn = true;
        int rubies = bt switch
        {
            BotCheckerType.mail => mail_reward,
            BotCheckerType.ruby_fly => ruby_fly_reward,
            BotCheckerType.rebirth when gm.sm.monster_lv >= EXTRA_REWARD_CUTLINE * gm.sm.highest_lv => rebirth_reward,
            _ => 0,
        };
        if (rubies > 0)
        {
            grantRubies(rubies);
            gm.Play_SoundEff("Cash");
        }

        if (bt == BotCheckerType.rebirth)
            gm.rebirth_mgr.Do_Rebirth();
        Prefs.SetInt(clear_count_savename, ++clear_count);
        bt = BotCheckerType.none;
    }
}
