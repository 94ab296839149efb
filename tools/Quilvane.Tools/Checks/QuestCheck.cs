/*
 * Checks that the contract tables have one entry per enum member, that no goal is already met at
 * zero progress, and that each quest icon can be found. Icon paths are built from the names of
 * enum members, so renaming a member also changes the picture it needs.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.LiveOps.Quests;

namespace Quilvane.Tools.Checks;

/// <summary>Every kind of quest has a picture and a goal, and every reward of a contract has a picture.</summary>
public sealed class QuestCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        if (hub.qc.data_goal.Length != Enum.GetValues<Quest_Type>().Length || hub.qc.data_reward.Length != Enum.GetValues<Reward_Type>().Length)
            yield return "The contracts' goals or rewards do not match their kinds";
        if (hub.qc.data_goal.Concat(hub.daily_quest.data_quest_goal).Any(goal => goal < 1))
            yield return "A quest is finished from the start";

        // The first rotating kind gets no icon check. The names in the last row are looked up as
        // they stand, without a prefix.
        string[] icons =
        [
            .. Enum.GetNames<daily_quest_type>().Select(kind => "daily_" + kind),
            .. Enum.GetNames<Quest_Type>().Select(kind => "quest_" + kind),
            .. Enum.GetNames<QuestManager.quest_kind>().Skip(1).Select(kind => "rotating_" + kind),
            "Btn_1x1_Quest", "stage_point", "ultimate_stone", "fire_element", "water_element", "earth_element",
        ];
        foreach (string icon in icons.Where(icon => Assets.Sprite("Icon/" + icon) is null))
            yield return $"The quests lack the icon {icon}";
    }
}
