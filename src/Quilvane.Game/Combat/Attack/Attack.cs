using Quilvane.Engine.Input;

namespace Quilvane.Game.Combat.Attack;

/// <summary>Turns presses on the field into hits: one for each press or, with push attack on, a stream while it is held.</summary>
/// <remarks>The mouse button and the Space key are a finger each.</remarks>
public class Attack : KestamBehaviour, IPerFrame
{
    private const string PushAttackKey = "push_atk_state";

    public bool is_auto_atk_run;
    public bool is_click;
    public bool push_atk_on;
    public int touch_limit = 2;
    public float auto_atk_gap = 0.01f;
    public Node btn_push_atk;

    /// <summary>Names what the switch will do, not its state.</summary>
    public Label txt_push_atk;

    public int touch_count
    {
        get;
        set => field = Math.Clamp(value, 0, touch_limit);
    }

    public void OnPointerDown()
    {
        if (!Enabled)
            return;

        is_click = true;
        if (gm.push_attack)
        {
            BeginHold();
        }
        else if (touch_count < touch_limit)
        {
            touch_count++;
            gm.OneClick();
        }
    }

    public void OnPointerUp()
    {
        touch_count--;
        if (touch_count < 1)
            is_auto_atk_run = is_click = false;
        StopAllRoutines();
    }

    public void Push_Atk_OnOff() => SetPushAttack(!push_atk_on);

    public void Load()
    {
        btn_push_atk.Show();
        if (Prefs.GetInt(PushAttackKey) is var state and (0 or 1))
            SetPushAttack(state == 1);
    }

    void IPerFrame.OnFrame()
    {
        if (Keys.WentDown(Key.Tap))
            OnPointerDown();
        if (Keys.WentUp(Key.Tap))
            OnPointerUp();
    }

    protected override void OnCreate() => Load();

    // A key that is let go from now on goes unheard.
    protected override void OnHidden()
    {
        touch_count = 0;
        OnPointerUp();
    }

    private void SetPushAttack(bool on)
    {
        gm.push_attack = push_atk_on = on;
        touch_limit = on ? 1 : 2;
        Prefs.SetFlag(PushAttackKey, on);
        txt_push_atk.Text = on ? gm.lm.off : gm.lm.on;
    }

    private void BeginHold()
    {
        if (touch_count != 0 || is_auto_atk_run)
            return;

        touch_count = 1;
        Start(HitWhileHeld());
        is_auto_atk_run = true;
    }

    private IEnumerator<Wait> HitWhileHeld()
    {
        while (true)
        {
            if (is_click)
                gm.OneClick();
            yield return Wait.RealSeconds(auto_atk_gap);
        }
    }
}
