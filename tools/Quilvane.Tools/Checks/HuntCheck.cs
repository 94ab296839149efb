using System.Numerics;
using Quilvane.Engine.Resources;
using Quilvane.Game.Dungeons.Bounty;
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Tools.Checks;

/// <summary>The tower's rewards and the bounty table have every row that is looked up, with values that count.</summary>
public sealed class HuntCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        foreach (string path in new[] { TowerUISystem.FloorPicture, TowerUISystem.RoofPicture, "Dialog/" + BountyBoard.PokedPortrait })
            Assets.Sprite(path);

        for (int floor = 1; floor <= TowerDungeonManager.MAX_FLOOR; floor++)
        {
            var row = hub.ep.data_TowerDungeonReward.ElementAtOrDefault(floor);

            // A helper, a hon or a skin would need a number, which a row cannot give; only the other kinds have a plain icon.
            bool isPlain = Enum.TryParse(row?.rewardKind, out Resourse_Type kind) && hub.mm.ItemIcon(kind) == Assets.Sprite($"Icon/{kind}");
            if (!isPlain || !IsPositive(row?.rewardAmount))
                yield return $"Tower floor {floor} has no reward that can be paid";
        }

        var (hunt, table) = (hub.bhm, hub.ep.data_bounty);
        if (table.Count <= hunt.store.max_lv)
            yield return "The bounty table ends before the badges' top level";
        if (table.Any(row => new[] { row.bounty_badge_stat_0, row.bounty_badge_stat_3, row.bounty_badge_stat_4, row.bounty_badge_stat_5 }.Any(percent => percent % 10 != 0)))
            yield return "A badge gives a percent that is no whole ten";
        if (table.Take(hunt.bounty.Length).Any(row => !IsPositive(row.bounty_mob_hp) || row.bounty_join_reward < 1 || row.bounty_kill_reward < 1))
            yield return "A bounty target lacks its hit points or its pay";
        if (table.Take(hunt.store.badge.Length + 1).Any(row => !BigInteger.TryParse(row.bounty_badge_cost, out _)))
            yield return "A badge has no price";
    }

    static bool IsPositive(string? number) => BigInteger.TryParse(number, out var value) && value > 0;
}
