/*
 * Folds a chain of operand texts on demand, once for each kind of number. GetValue picks the kind
 * from T, and FoldOnce keeps the answer beside its done flag. CalculType stands apart from the
 * chain: StatValidater hands it to a calculator together with the folded value, while the links'
 * own operations only shape that value.
 */
namespace Quilvane.Game.Shell.Values;

/// <summary>One modifier of one stat: a chain that works out to a value, and the way that value acts on the stat.</summary>
public sealed class StatFactor
{
    public readonly string UniqueId;
    public readonly StatType TargetStatType;
    public readonly OriginSystemType SystemTypeOriginated;
    public readonly CalculationType CalculType;
    public readonly NumericOperation[] numOperationList;

    /// <summary>
    /// Each kind has its own cache because the kind changes the answer: 3 times 7 divided by 2
    /// folds to 10 as an int but to 10.5 as a float.
    /// </summary>
    private int intAnswer;
    private float floatAnswer;
    private ulong ulongAsnwer;
    private BigInteger bigIntAnswer;
    private bool IsDone_Int;
    private bool IsDone_Float;
    private bool IsDone_Ulong;
    private bool IsDone_BigInt;

    public StatFactor(
        StatType statType, OriginSystemType origin, CalculationType calcType, NumericOperation[] numerics, bool doNothingbool = false)
        : this("", statType, origin, calcType, numerics, doNothingbool)
    {
    }

    public StatFactor(
        string id, StatType statType, OriginSystemType origin, CalculationType calcType, NumericOperation[] numerics,
        bool doNothingbool = false)
    {
        // Fold reads the first link unconditionally, so an empty chain is refused here.
        if (numerics.Length == 0)
            throw new ArgumentException("NeedNumericOperationException");

        UniqueId = id;
        TargetStatType = statType;
        SystemTypeOriginated = origin;
        CalculType = calcType;
        // The array is kept, not copied; a link changed after a kind was folded leaves that kind's
        // answer as it was.
        numOperationList = numerics;
    }

    /// <summary>The chain's value as an int, a ulong, a float or a big integer; worked out once for each kind.</summary>
    public T GetValue<T>() where T : INumber<T> => T.Zero switch
    {
        int => T.CreateChecked(FoldOnce(ref intAnswer, ref IsDone_Int)),
        float => T.CreateChecked(FoldOnce(ref floatAnswer, ref IsDone_Float)),
        ulong => T.CreateChecked(FoldOnce(ref ulongAsnwer, ref IsDone_Ulong)),
        BigInteger => T.CreateChecked(FoldOnce(ref bigIntAnswer, ref IsDone_BigInt)),
        _ => throw NumericOperation.UnsupportedKind<T>(),
    };

    public CalculationType GetCalcType() => CalculType;

    public StatType GetStatType() => TargetStatType;

    public OriginSystemType GetOriginSystemType() => SystemTypeOriginated;

    public string GetUniqueId() => UniqueId;

    private T FoldOnce<T>(ref T answer, ref bool isDone) where T : INumber<T>
    {
        if (!isDone)
        {
            answer = NumericOperation.Fold<T>(numOperationList);
            // Set only after the fold succeeds, so a text that does not parse throws again on the
            // next read.
            isDone = true;
        }

        return answer;
    }
}
