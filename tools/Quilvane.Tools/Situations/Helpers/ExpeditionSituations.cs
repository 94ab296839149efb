using Quilvane.Game.Helpers.Expeditions;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Tools.Situations.Helpers;

public sealed class ExpeditionSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        AfterHours("expeditions", () => []),
        AfterHours("expedition-board", () => [Texts.Expedition.OpenBoard]),
        AfterHours("expedition-locked", () => [Texts.Expedition.Rows[27], Texts.ExpeditionName.Rows[14]]),
        AfterHours("expedition-send", () => [Texts.Expedition.OpenBoard, Texts.ExpeditionName.Rows[1], "Button_Helper"]),
        AfterHours("expedition-help", () => ["info"]),
    ];

    /// <summary>At expedition level 3 with one point left, and helpers m1, m2 and r1 at grades 3, 7 and 5.</summary>
    public static void Outfitter(HeadlessHost host) => host.AtHelperStage().With("expedition_tutorial", 1)
        .With("expedition_total_lv_exp", 40_000).With("epxdition_ruby_unlock_lv", 2)
        .With("melee_helper_grade_1", 3).With("melee_helper_lv_1", 1)
        .With("melee_helper_grade_2", 7).With("melee_helper_lv_2", 1)
        .With("range_helper_grade_1", 5).With("range_helper_lv_1", 1);

    // The night's notices (meditation, expeditions) pass one at a time over the board; let them go by first.
    private const int NoticesDueAfterSleep = 2;

    private static Situation AfterHours(string name, Func<string[]> clicks) => Situation.InMain(name, Outfitter, game =>
    {
        ExpeditionManager.instance.TryAdd("r1", ExpeditionType.Exp, 1);
        game.Sleep(TimeSpan.FromHours(5));
        ExpeditionManager.instance.TryAdd("m1", ExpeditionType.Ruby, 1);
        game.Sleep(TimeSpan.FromHours(3.4));
        game.Play(NoticesDueAfterSleep * 6.5);
        game.ClickThrough([Texts.UiMenus.Helpers, Texts.Expedition.Title, .. clicks()]);
    });
}
