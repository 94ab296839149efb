namespace Quilvane.Game.Growth.Relics;

/// <summary>The relic-point and magic-stone wallets, and the totals of the equipped jewels.</summary>
public sealed partial class RelicManager : KestamBehaviour
{
    /// <summary>Units of 10 % of the attack.</summary>
    public BigInteger atk_mult;

    /// <summary>Units of 10 % of the critical damage.</summary>
    public BigInteger crit_mult;

    // These three are in percent.
    public float crit_chance;
    public BigInteger soul_atk_charge;
    public BigInteger soul_mult;

    public Node? win_equip;
    public Node? win_inventory;

    /// <summary>Selects the first jewel slot.</summary>
    public void Open()
    {
    }

    protected override void OnCreate() => LoadWallets();
}
