namespace Quilvane.Game.Combat.Attack;

/// <summary>The soul gauge. Hits charge it, and the hit that finds it full is also a soul attack.</summary>
public class SoulAttack : KestamBehaviour
{
    public bool is_ready;
    public float percent_origin = 100;

    /// <summary>The part of the last charge above full, carried into the next gauge.</summary>
    public float last_surplus_percent_temp;
    public Image img_gauge;
    public Label txt_percent;

    public static SoulAttack instace => Live.Get<SoulAttack>()!;

    public float percent_current
    {
        get;
        set
        {
            field = value;
            img_gauge.FillAmount = value * 0.01f;
            if (value >= percent_origin)
            {
                is_ready = true;
                field = percent_origin;
                last_surplus_percent_temp = value - percent_origin;
            }

            txt_percent.Text = $"{field:N1}%";
        }
    }

    public void Reset_Soul_Gauge()
    {
        float surplus = last_surplus_percent_temp;
        Empty();
        if (surplus > 0)
            percent_current = surplus;
    }

    /// <summary>Nothing is carried over, and a full gauge is no longer ready.</summary>
    public void Empty()
    {
        is_ready = false;
        last_surplus_percent_temp = 0;
        percent_current = 0;
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        Empty();
    }
}
