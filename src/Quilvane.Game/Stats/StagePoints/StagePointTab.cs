/*
 * Builds the stage-point tab and, on the way, fills the manager's group lists that the tiers and
 * the resets work on. The tiers come from the hub; they are grouped, flattened into one list,
 * added to the screen together with the manager, and only then given rows. A tap on a row goes
 * through the tier's LvUp to the manager.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.StagePoints;

/// <summary>The stat menu's last tab: the wallet, the tier on offer in each group, and the two resets.</summary>
public static class StagePointTab
{
    public static Node Build(MainScreen screen)
    {
        var (hub, points) = (screen.Hub, screen.Hub.stage_point_mgr);
        points.stat_atk =
        [
            hub.st_stage_point_atk, hub.st_stage_point_atk_2, hub.st_stage_point_atk_3,
            hub.st_stage_point_atk_4, hub.st_stage_point_atk_5, hub.st_stage_point_atk_6,
        ];
        points.stat_soul =
        [
            hub.st_stage_point_soul, hub.st_stage_point_soul_2, hub.st_stage_point_soul_3,
            hub.st_stage_point_soul_4, hub.st_stage_point_soul_5, hub.st_stage_point_soul_6,
        ];
        points.stat_critAtk = [hub.st_stage_point_crit_dmg, hub.st_stage_point_crit_dmg_2, hub.st_stage_point_crit_dmg_3];
        points.stat_soulAtk = [hub.st_stage_point_soulatk_dmg, hub.st_stage_point_soulatk_dmg_2, hub.st_stage_point_soulatk_dmg_3];
        // Groups is read only after the four lists above are assigned. The manager is added ahead
        // of the tiers, whose Refresh calls into it.
        points.stats = [.. points.Groups.SelectMany(group => group)];
        screen.Add([points, .. points.stats]);

        var wallet = new Row(8)
        {
            new CurrencyPill("stage_point", out points.txt_stage_point, 124),
            Labels.Quiet(Texts.UiStats.StagePointSource.Format(points.stagePointCutLine)).AlignedLeft().Growing(),
        };
        var resets = new ButtonRow
        {
            ResetButton(Texts.StagePointStatName.Critical, points.AskResetCritStat),
            ResetButton(Texts.StagePointStatName.SoulAttack, points.AskResetSoulStat),
        };
        return new Column
        {
            wallet.High(24).With(row => row.Padding = new Vec2(3, 0)),
            new ScrollList(
            [
                .. Rows(points.stat_atk, "stage_stat_atk_"),
                .. Rows(points.stat_soul, "stage_stat_soul_"),
                .. Rows(points.stat_critAtk, "stage_stat_crit_"),
                .. Rows(points.stat_soulAtk, "stage_stat_soulatk_"),
                resets,
            ]),
        };

        // The condition reads lvup_cost each time it is asked, because Refresh changes it with the
        // level. The icon name ends in the tier's number, as in stage_stat_atk_3.
        IEnumerable<Node> Rows(StatManager[] group, string iconPrefix) => group.Cast<StagePointStat>().Select(tier =>
            new StatRow(tier, iconPrefix + tier.stat_num, new PriceButton("stage_point", tier.LvUp, () => points.CanBuy(tier, tier.lvup_cost)))
            {
                // Each group starts with its first tier alone on display.
                Shown = tier.stat_num == 1,
            });

        // The ruby balance is compared anew at each check, while the cost label is written once,
        // here.
        PriceButton ResetButton(string group, Action ask) =>
            new PriceButton("ruby", ask, () => hub.ruby >= points.StatResetCost, Texts.UiStats.Reset.Format(group))
                .Wide(130)
                .With(button => button.Cost.Text = $"{points.StatResetCost}");
    }
}
