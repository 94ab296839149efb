/*
 * Runs the same checks on each member of the melee and range rosters: art is loaded by number and
 * class, then percents and attack speed are held to the limits of the rules. PassiveUnit gives the
 * step in which a helper's passive counts, and StepCheck uses it as well.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Tools.Checks;

/// <summary>Every helper has its art, and no label promises a percent that the rules would round away.</summary>
public sealed class RosterCheck : IContentCheck
{
    /// <summary>
    /// These are helper ids. A passive of 250 here would count no more than 200.
    /// </summary>
    static readonly string[] CountedInHundreds = ["m2", "m4", "m7", "r2", "r3", "r6"];
    static readonly string[] CountedInTens = ["m5", "m6", "r1"];

    public IEnumerable<string> Problems(HeadlessGame game) =>
        game.Hub.melee_helper_mgr.Members.Concat(game.Hub.range_helper_mgr.Members).SelectMany(Problems);

    /// <summary>
    /// Ids in neither list get 1, which any whole percent divides by, so their passives always
    /// pass.
    /// </summary>
    internal static int PassiveUnit(Helper helper) => CountedInHundreds.Contains(helper.id) ? 100 : CountedInTens.Contains(helper.id) ? 10 : 1;

    static IEnumerable<string> Problems(Helper helper)
    {
        var roster = helper.helper_mgr;
        Assets.Animation(roster.animation_path + helper.num);
        Assets.Sprite($"Dialog/portrait_{helper.helper_class}");
        for (int skill = 0; skill < roster.btn_skill.Length; skill++)
            Assets.Sprite($"{roster.skill_icon_path}{helper.num}_{skill}");

        if (helper.data_global_skill.Any(percent => percent % PassiveUnit(helper) != 0) || helper.data_crit_mult.Any(percent => percent % 10 != 0))
            yield return $"Helper {helper.id} shows a percent that does not count in full";
        // A speed of exactly 0.2 is reported too.
        if (helper.data_atk_speed.Min() <= 0.2f)
            yield return $"Helper {helper.id} attacks as fast as rapid fire";
        if (helper.helper_class == Helper_Class.novice && helper.data_global_skill.Max() >= 100)
            yield return "The novice makes swordsmanship free";
        // The bound is 200, twice the novice's: 199 passes.
        if (helper.helper_class == Helper_Class.thief && helper.data_global_skill.Max() >= 200)
            yield return "The thief leaves no wait between auto attacks";
    }
}
