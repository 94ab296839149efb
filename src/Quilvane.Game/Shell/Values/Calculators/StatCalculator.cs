/*
 * Queues steps as operands and kinds, and works them out only when Result or Increment is read.
 * SetBase comes first, since it wipes the queue; Add then appends and marks both cached answers
 * stale. Calculate resumes at the first step not yet applied, so steps added after a read build on
 * the earlier result. Subclasses supply the percent step and may adjust the total of each run, a
 * run being the steps that one read applies.
 */
namespace Quilvane.Game.Shell.Values.Calculators;

/// <summary>The arithmetic that all kinds of number share. Steps are applied when a result is read, and each only once.</summary>
public abstract class StatCalculator<T> : IStatCalculator<T> where T : struct, INumber<T>
{
    /// <summary>
    /// Holds the operands of all kinds of step, not only percents; each pairs with the kind at the
    /// same index in CalcTypeList.
    /// </summary>
    private readonly List<T> PercentList = [];
    private readonly List<CalculationType> CalcTypeList = [];
    private T BaseNumber;
    private T ResultTemp;
    private T IncrementTemp;
    private int CalculatedIndexNum;
    private bool isResultUpToDate;
    private bool isIncrementUpToDate;

    public int AddCount => PercentList.Count;

    public T Base => BaseNumber;

    public T Result
    {
        get
        {
            if (!isResultUpToDate)
                Calculate();

            return ResultTemp;
        }
    }

    public T Increment
    {
        get
        {
            if (!isIncrementUpToDate)
            {
                IncrementTemp = Result - BaseNumber;
                isIncrementUpToDate = true;
            }

            return IncrementTemp;
        }
    }

    public void SetBase(T value)
    {
        // Clear also zeroes BaseNumber, so the new base must be stored after it.
        Clear();
        BaseNumber = value;
    }

    public void Add(CalculationType calcType, T value)
    {
        PercentList.Add(value);
        CalcTypeList.Add(calcType);
        isResultUpToDate = isIncrementUpToDate = false;
    }

    public void Clear()
    {
        PercentList.Clear();
        CalcTypeList.Clear();
        BaseNumber = ResultTemp = IncrementTemp = T.Zero;
        CalculatedIndexNum = 0;
        isResultUpToDate = isIncrementUpToDate = false;
    }

    protected abstract T RaiseByPercent(T value, T percent);

    /// <summary>The last word on a run of steps, of which <paramref name="percentSteps"/> were percent increases.</summary>
    protected virtual T FinishRun(T value, int percentSteps) => value;

    private void Calculate()
    {
        // Later runs continue from ResultTemp, which already contains the earlier steps.
        if (CalculatedIndexNum == 0)
            ResultTemp = BaseNumber;

        // Counts this run only, because FinishRun has already dealt with earlier ones. In
        // BigIntegerCalculator, 1000 raised by 10 and then plus 50 stands at 110050 here, and one
        // division by 100 makes it 1100.
        int percentSteps = 0;
        for (; CalculatedIndexNum < AddCount; CalculatedIndexNum++)
        {
            T operand = PercentList[CalculatedIndexNum];
            switch (CalcTypeList[CalculatedIndexNum])
            {
                case CalculationType.MulitplyCalculation:
                    ResultTemp *= operand;
                    break;
                case CalculationType.AddCalculation:
                    ResultTemp += operand;
                    break;
                case CalculationType.DivideCalculation:
                    ResultTemp /= operand;
                    break;
                case CalculationType.PercentIncrease:
                    ResultTemp = RaiseByPercent(ResultTemp, operand);
                    percentSteps++;
                    break;
            }
        }

        ResultTemp = FinishRun(ResultTemp, percentSteps);
        isResultUpToDate = true;
    }
}
