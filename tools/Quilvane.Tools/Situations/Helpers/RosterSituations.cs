using Quilvane.Game.Helpers.Roster;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.Helpers;

public sealed class RosterSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("helpers-locked", null, game => Open(game)),
        Situation.InMain("helpers", Company, game => Open(game)),
        Situation.InMain("helpers-ranged", Company, game => Open(game, Texts.UiHelpers.Ranged)),
        Situation.InMain("helper-window", Company, game => Open(game, "helper_m2")),
        Situation.InMain("helper-window-locked", Company, game => Open(game, Texts.UiHelpers.Ranged, "helper_r7", "helper_skill_3")),
        Situation.InMain("helper-window-top", Company, game => Open(game, "helper_m1", "helper_skill_1")),
        Situation.InMain("helper-skills", Company, game =>
        {
            game.Hub.melee_helper_mgr.current_helper.skill!.cooltime = game.Hub.range_helper_mgr.current_helper.skill!.cooltime = 1;
            game.PlayUntil(() => game.Hub.range_helper_mgr.obj_chat_bubble.Shown);
            game.Step(14);
        }),
    ];

    /// <summary>A profile at the stage that opens the helpers, which has heard their introduction.</summary>
    public static HeadlessHost Opened(HeadlessHost host) =>
        host.AtStage(HelperSuperManager.HELPER_UNLOCK_LEVEL_REQUIRE).With("helper_tutorial", 1);

    public static HeadlessHost Recruit(HeadlessHost host, string roster, int number, int grade, int level) =>
        host.With($"{roster}_helper_grade_{number}", grade).With($"{roster}_helper_lv_{number}", level);

    /// <summary>Opens the helpers, then clicks what is named.</summary>
    public static void Open(HeadlessGame game, params string[] clicks)
    {
        foreach (string target in (string[])["menu_helpers", .. clicks])
            game.Click(target);
    }

    private static void Company(HeadlessHost host)
    {
        Opened(host).With("exp", 180_000).With("stage_point", 900).With("current_helper_melee", 2).With("current_helper_range", 3);
        foreach (var (index, grade) in new[] { 10, 6, 3, 2, 1, 0, 0 }.Index())
        {
            foreach (string roster in new[] { "melee", "range" })
                Recruit(host, roster, index + 1, grade, grade == 6 ? 54 : grade * 10).With($"{roster}_helper_piece_{index + 1}", index == 6 ? 20 : 900 / (index * index + 1) + 40);
        }
    }
}
