namespace Quilvane.Game.Growth.Relics;

/// <summary>The relic-point and magic-stone wallets, and the totals of the equipped jewels.</summary>
public sealed class RelicManager : KestamBehaviour
{
    /// <summary>Units of 10 % of the attack.</summary>
    public BigInteger atk_mult;

    /// <summary>Units of 10 % of the critical damage.</summary>
    public BigInteger crit_mult;

    // These three are in percent.
    public float crit_chance;
    public BigInteger soul_atk_charge;
    public BigInteger soul_mult;

    public Label txt_rp;

    public BigInteger rp
    {
        get;
        set
        {
            field = value;
            Prefs.SetBig("rp", value);
            gm.nc.Changer(null, value, txt_rp);
        }
    }

    public int ms
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 2_000_000_000);
            Prefs.SetInt("ms", field);
        }
    }

    protected override void OnCreate()
    {
        rp = Prefs.GetBig("rp");
        ms = Prefs.LoadInt("ms", 0);
    }
}
