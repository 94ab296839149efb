using System.Globalization;

namespace Quilvane.Game.Shell.Data;

/// <summary>What the rotating quest pays: a share of a rebirth's reward. A row is made when asked for, as all would take 40 MB.</summary>
public sealed class QuestRewardTable(IReadOnlyList<zip_data_rp> rebirths)
{
    private static readonly int[] PercentByGrade = [2, 4, 6, 10];

    /// <summary>Beyond the table's end, its last row.</summary>
    public Quest_Reward this[int highestStage]
    {
        get
        {
            BigInteger rebirth = rebirths[Math.Min(highestStage, rebirths.Count - 1)].rp_acc.Value;
            return new([.. PercentByGrade.Select((percent, grade) => BigInteger.Max(grade + 1, rebirth * percent / 100).ToString(CultureInfo.InvariantCulture))]);
        }
    }
}
