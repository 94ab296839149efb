/*
 * Checks the chances of each jewel box, then builds for each type a ladder of all its jewels from
 * the lowest grade to the highest level, and compares each rung with the next. The same ladder
 * serves the lookups of pictures and texts.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Growth.Relics;

namespace Quilvane.Tools.Checks;

/// <summary>Every jewel has its picture and words, and each grade and level is worth more than the last, in amounts that count.</summary>
public sealed class JewelCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var slots = game.Hub.rm;
        foreach (var box in slots.Boxes)
        {
            Assets.Sprite(box.PicturePath);
            // Entry 0 is left out of the sum, so the chances from entry 1 on must make 100 by
            // themselves.
            if (box.Chances.Skip(1).Sum() != 100)
                yield return $"The chances of {box.PicturePath} do not add up to 100";
        }

        for (int type = 1; type <= Jewel.TypeCount; type++)
        {
            // The grades up to epic have one rung each, and the ultimate grade follows with one
            // for every level from 0 to the maximum.
            Jewel[] ladder =
            [
                .. Enumerable.Range(1, Jewel.EpicGrade).Select(grade => new Jewel(grade, type)),
                .. Enumerable.Range(0, slots.now_relic.max_lv + 1).Select(level => new Jewel(Jewel.UltimateGrade, type, level)),
            ];
            foreach (var jewel in ladder)
            {
                Assets.Sprite(jewel.PicturePath);
                // The string is thrown away: building it reads the three text rows, which is the
                // check. Grades and types count from 1, rows from 0.
                _ = $"{Texts.MainMagicateGrade.Rows[jewel.Grade - 1]}{Texts.MainMagicateName.Rows[type - 1]}{Texts.MainMagicateInfo.Rows[type - 1]}";
                if (slots.PercentOf(jewel) % 10 != 0)
                    yield return $"{jewel} promises a percent that is not in whole tens";
            }

            foreach (var (lower, higher) in ladder.Zip(ladder.Skip(1)).Where(step => Worth(step.Second) <= Worth(step.First)))
                yield return $"{higher} is no better than {lower}";
        }

        // Critical chance is compared by its own measure, and every other type by its percent.
        double Worth(Jewel jewel) => (relic_type)jewel.Type == relic_type.crit_chance ? slots.CritChanceOf(jewel) : (double)slots.PercentOf(jewel);
    }
}
