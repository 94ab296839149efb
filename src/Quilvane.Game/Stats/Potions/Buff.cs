/*
 * Runs the life of a potion: its saved stock, its timer and its pause. Use takes a bottle and
 * calls Drink, where Refill sets the time, Run switches the effect on and starts CountDown, and
 * the effect is handed to instant_stat_mgr. CountDown lowers time_left in steps of 0.2 real
 * seconds until it is used up, then switches the effect off. Subclasses supply the duration in
 * Refill and the effect in SwitchEffect, which the is_on setter calls. The labels and images must
 * be assigned before the stock is set or the timer runs, as both write to them.
 */
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Stats.Potions;

/// <summary>A potion: a stock of bottles, and an effect that counts down in real time.</summary>
public abstract class Buff(string key, Resourse_Type kind, EInstantStatType effect, int price) : KestamBehaviour
{
    public const int MAX_EA = 9999;
    protected const float TIMER_GAP = 0.2f;

    public readonly string save_name = key;
    public readonly int cost = price;
    public bool pause;
    public float time_left;

    /// <summary>The full duration.</summary>
    public float time_origin;
    public Routine? CorCurTimer;

    public Label txt_ea = null!;
    public Label txt_name = null!;
    public Label txt_info = null!;
    public Label txt_cost = null!;
    public Image img_time_gauge = null!;
    public Image img_cost_type = null!;

    public int ea
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MAX_EA);
            Prefs.SetInt(save_name, field);
            txt_ea.Text = $"x{field}";
        }
    }

    /// <summary>Setting it applies or removes the effect.</summary>
    public bool is_on
    {
        get;
        set
        {
            field = value;
            SwitchEffect(value);
        }
    }

    /// <summary>Its name under "Icon/".</summary>
    public string IconName => kind.ToString();

    protected abstract string Word { get; }

    protected virtual float FullDuration => time_origin;

    public void Use()
    {
        if (is_on || ea == 0)
            return;

        ea--;
        Drink();
    }

    /// <summary>Starts a run without spending a bottle, for the potion that allows it.</summary>
    public virtual void ActivePotion()
    {
    }

    public void Ask_Buy()
    {
        gm.mm.Open_Buy_Message(buy_message_type.buy, IconName, Word, "ruby", cost, Buy);
        gm.Play_SoundEff("click");
    }

    /// <summary>Leaves the confirm window open for the next bottle.</summary>
    public void Buy()
    {
        // At 9999 bottles neither branch runs, so no rubies are taken.
        if (gm.ruby < cost)
        {
            gm.Close_Buy_Message();
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
        }
        else if (ea < MAX_EA)
        {
            gm.ruby -= cost;
            gm.as_cash.Play();
            gm.mm.GetItemMessage(kind, 1);
            gm.Play_SoundEff("Cash");
        }
    }

    public void PausePotion() => SetPaused(true);

    public void ResumePotion() => SetPaused(false);

    public void Potion_Sound() => gm.Play_SoundEff("Potion_" + Rng.Range(0, 3));

    protected static float Validated(StatType stat, float seconds) => StatValidater.Instance.GetValidatedResult(stat, seconds);

    protected override void OnCreate() => txt_cost.Text = $"{cost}";

    /// <summary>Counts the duration, and sets <see cref="time_left"/> to it.</summary>
    protected abstract void Refill();

    protected abstract void SwitchEffect(bool on);

    protected virtual void OnPauseChanged()
    {
    }

    protected virtual void OnTick()
    {
    }

    /// <summary>
    /// Without a saved stock the ea setter does not run, so nothing is written to Prefs and the
    /// count stays at zero.
    /// </summary>
    protected void LoadStock()
    {
        if (Prefs.HasKey(save_name))
            ea = Prefs.GetInt(save_name);
    }

    protected void Drink()
    {
        // Refill comes first because Run draws the gauge from time_left, and the effect list is
        // given the same value.
        Refill();
        Run();
        Potion_Sound();
        gm.info.total_potion++;
        gm.instant_stat_mgr.Add(effect, time_left);
    }

    /// <summary>Switches the potion on for the time that is left.</summary>
    protected void Run()
    {
        is_on = true;
        // A full duration of zero ends up in the second branch while time is left, which shows a
        // full gauge and avoids the division.
        img_time_gauge.FillAmount = time_left < FullDuration ? time_left / FullDuration : 1;
        img_time_gauge.Show();
        // A second Drink during a run would otherwise leave two countdowns, both lowering
        // time_left.
        CorCurTimer?.Stop();
        CorCurTimer = Start(CountDown());
    }

    private void SetPaused(bool paused)
    {
        // An idle potion ignores both calls. Otherwise resuming would make OnPauseChanged show the
        // effect of a potion that is not running.
        if (!is_on)
            return;

        pause = paused;
        OnPauseChanged();
    }

    private IEnumerator<Wait> CountDown()
    {
        do
        {
            yield return Wait.RealSeconds(TIMER_GAP);
            // In a do loop, continue goes on to the test of time_left, so a paused potion keeps
            // waiting with its time unchanged.
            if (pause)
                continue;

            time_left -= TIMER_GAP;
            OnTick();
            img_time_gauge.FillAmount = time_left / FullDuration;
            gm.instant_stat_mgr.Add(effect, time_left);
        }
        while (time_left > 0);

        is_on = false;
        img_time_gauge.Hide();
        time_left = 0;
    }
}
