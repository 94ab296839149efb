using Quilvane.Engine.Resources;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.EpicSwords.Merging;

namespace Quilvane.Tools.Checks;

/// <summary>Every hon that a draw or a merge can name is in the catalogue, and Lara has all her lines.</summary>
public sealed class DrawCheck : IContentCheck
{
    /// <summary>A pick favours the first sword of a rank by one unit of weight, which must not show against the chance sheet.</summary>
    const int LeastWeight = 100;

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        foreach (string sound in (string[])["click 2", "locker", "lvup", "unlock"])
            Assets.Clip("Sounds/" + sound);
        Assets.Sprite("Dialog/" + EpicSwordNpc.instance.imgPath_Bonus);
        if (Texts.EpicswordNpc.Rows.Count != EpicSwordNpc.LineCount)
            yield return $"epicsword_npc needs {EpicSwordNpc.LineCount} rows";

        foreach (var rank in Enum.GetValues<EpicSwordRankType>())
        {
            Assets.Sprite($"EpicSwordRank/badge_{rank}");
            var swords = EpicSwordManager.instance.GetSwordInfoFromSheetData(rank);
            var ids = Enumerable.Range(0, EpicSwordMerger.SwordsPerRank).Select(position => $"{position}_{rank}".ToLowerInvariant());
            if (!swords.Select(sword => sword.sword_id).SequenceEqual(ids))
                yield return $"The swords of rank {rank} must be {string.Join(", ", ids)}, in this order";
            foreach (var sword in swords.Where(sword => !int.TryParse(sword.sword_chance, out int weight) || weight < LeastWeight))
                yield return $"Sword {sword.sword_id} needs a draw weight of {LeastWeight} or more";
        }
    }
}
