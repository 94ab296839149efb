namespace Quilvane.Game.Shell.Values;

/// <summary>
/// Writes big amounts into labels and computes the percent steps of the combat formulas. In each step <c>amount</c> is the
/// percent (1 to 100) that one unit stands for, and the last argument is the number of units.
/// </summary>
public sealed class NumberChanger : Behaviour
{
    /// <summary>An unseen label that <see cref="BigIntToString"/> writes through.</summary>
    public Label txt_nc_result = new();

    /// <summary>The result of the last percent step; the caller reads it right after the call.</summary>
    public BigInteger percent_answer;

    private readonly BigIntStringfier stringfier = new();

    public static NumberChanger instance => Live.Get<NumberChanger>()!;

    public void Changer(string? head_string, BigInteger num, Label txter) => txter.Text = head_string + stringfier.Stringfy(num);

    public string BigIntToString(BigInteger targetNum)
    {
        Changer(null, targetNum, txt_nc_result);
        return txt_nc_result.Text;
    }

    public void Percent_Counter(BigInteger num, int amount, int lv) => Percent_Counter_v4(num, amount, lv);

    public void Percent_Counter_v3(BigInteger num, int amount, ulong repeat) => Percent_Counter_v4(num, amount, repeat);

    public void Percent_Counter_v4(BigInteger num, int amount, BigInteger repeat) => percent_answer = UnitShare(num, amount) * repeat;

    /// <summary>Gives the step, or 0 without units. Unlike the others it leaves one unit's share in <see cref="percent_answer"/>.</summary>
    public BigInteger BigIntPercent(BigInteger num, int amount, BigInteger repeat)
    {
        if (repeat.Sign <= 0)
            return 0;

        percent_answer = UnitShare(num, amount);
        return percent_answer * repeat;
    }

    protected override void OnCreate() => Live.Set(this);

    // Divide first, both times: the truncation is part of the balance.
    private static BigInteger UnitShare(BigInteger num, int amount) => num / (100 / amount);
}
