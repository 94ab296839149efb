/*
 * Shows the helpers' rosters, their windows and every pair of helpers casting. RosterSteps turns
 * short ids such as "m2" into saved keys and opens the roster; Company combines them into a mixed
 * profile. Casting summons the melee and the ranged helper of one number and triggers both skills.
 */
using Quilvane.Game.Helpers.Roster;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Tools.Situations.Helpers;

public sealed class RosterSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("helpers-locked", null, game => game.Click("menu_helpers")),
        Situation.InMain("helpers", Company, game => game.OpenRoster()),
        Situation.InMain("helpers-ranged", Company, game => game.OpenRoster(Texts.UiHelpers.Ranged)),
        Situation.InMain("helper-window", Company, game => game.OpenRoster("helper_m2")),
        Situation.InMain("helper-window-locked", Company, game => game.OpenRoster(Texts.UiHelpers.Ranged, "helper_r7", "helper_skill_3")),
        Situation.InMain("helper-window-top", Company, game => game.OpenRoster("helper_m1", "helper_skill_1")),
        .. Enumerable.Range(1, HelperManager.RosterSize).Select(Casting),
    ];

    /// <summary>Both helpers of this number in the middle of their skills.</summary>
    private static Situation Casting(int number) => Situation.InMain(
        "helper-skills-" + number,
        host => host.ForRoster().WithSummoned("m" + number, 3, 20).WithSummoned("r" + number, 3, 20),
        game =>
        {
            game.Play(1);
            // Needs a current helper with a skill in both rosters, which the two WithSummoned
            // calls of the profile provide.
            foreach (var roster in new[] { game.Hub.melee_helper_mgr, game.Hub.range_helper_mgr })
            {
                roster.current_helper.skill!.Do_Active_Skill();
                roster.current_helper.skill.DoActiveSkillManually();
            }

            // Stops a few steps after the triggers, while the skills are still under way.
            game.Step(13);
        });

    private static void Company(HeadlessHost host)
    {
        // Only m2 and r3 are summoned; the others are recruits, and those without a call, such as
        // r7, stay locked.
        host.ForRoster().With("exp", 180_000).With("stage_point", 900).WithSummoned("m2", 6, 54).WithSummoned("r3", 3, 30);
        host.WithRecruit("m1", 10, 100).WithRecruit("m3", 3, 30).WithRecruit("m4", 1, 4).WithRecruit("r1", 2, 12).WithRecruit("r2", 5, 41);
        // The index starts at 0 and helpers at 1, hence the + 1. Ranged helpers get half, rounded
        // down: helper 3 has 95 melee pieces and 47 ranged ones.
        foreach (var (index, pieces) in new[] { 340, 520, 95, 30, 65, 10, 0 }.Index())
            host.With($"melee_helper_piece_{index + 1}", pieces).With($"range_helper_piece_{index + 1}", pieces / 2);
    }
}

/// <summary>Profiles and steps for the rosters, for situations and tests.</summary>
public static class RosterSteps
{
    /// <summary>Strong enough for helpers to inherit some damage, too weak to kill, and told no stories.</summary>
    public static HeadlessHost ForRoster(this HeadlessHost host) => host.AtPerkStage().With("swordsmanship_lv", 60).With("helper_tutorial", 1);

    /// <summary>
    /// An id is one letter and one digit, since only id[1] is read. "m2" at grade 6 and level 54
    /// writes melee_helper_grade_2 = 6 and melee_helper_lv_2 = 54.
    /// </summary>
    public static HeadlessHost WithRecruit(this HeadlessHost host, string id, int grade, int level) =>
        host.With($"{RosterOf(id)}_helper_grade_{id[1]}", grade).With($"{RosterOf(id)}_helper_lv_{id[1]}", level);

    /// <summary>
    /// Subtracting '0' turns the digit into a number, '3' into 3. The key names only the roster, so
    /// a roster has one current helper.
    /// </summary>
    public static HeadlessHost WithSummoned(this HeadlessHost host, string id, int grade, int level) =>
        host.WithRecruit(id, grade, level).With($"current_helper_{RosterOf(id)}", id[1] - '0');

    /// <summary>Reaches the stage of the helpers and opens them, then clicks what is named.</summary>
    public static void OpenRoster(this HeadlessGame game, params string[] clicks)
    {
        // The stage comes first, because the menu button leads to the helpers only once they are
        // unlocked.
        game.HavingReached(HelperSuperManager.HELPER_UNLOCK_LEVEL_REQUIRE);
        foreach (string target in (string[])["menu_helpers", .. clicks])
            game.Click(target);
    }

    /// <summary>
    /// Any first letter other than 'm' counts as ranged.
    /// </summary>
    private static Helper_Type RosterOf(string id) => id[0] == 'm' ? Helper_Type.melee : Helper_Type.range;
}
