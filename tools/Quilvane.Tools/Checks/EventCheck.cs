/*
 * Checks the icons of the point shops first, then reads two event dumps from text and checks their
 * last days, goals and rewards. The dumps are joined before any check, so events and quests of
 * both are judged by the same loops.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.LiveOps.Events.Listed;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Tools.Checks;

/// <summary>The point shops and the special events have their pictures, and the special events' dates, rewards and goals make sense.</summary>
public sealed class EventCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        foreach (var hosted in EventSuperManager.instance.events)
        {
            if (hosted.PointIcon is null || hosted.rewardItem.Any(item => game.Hub.mm.ItemIcon(item.rewardType) is null))
                yield return $"The shop of {hosted.keyWard} lacks an icon";
        }

        if (Assets.Sprite(SpecialEventManager.IconSpritePath) is null)
            yield return "The special events lack their icon";

        var dump = SpecialEventDump.Parse(Assets.Text(ListedEventScene.PreviousDump)).Bind(SpecialEventDump.Parse(Assets.Text(ListedEventScene.CurrentDump)));
        foreach (var info in dump.EventInfoArray.Where(info => !TimeUtility.IsValidTimeString(info.TimeEnded)))
            yield return $"{info.EventId} has no last day";
        foreach (var quest in dump.EventQuestArray)
        {
            // A goal that is not a whole number becomes 0, which the next test is then bound to
            // report.
            int[] goals = [.. quest.EventQuestContentArray.Select(step => int.TryParse(step.Condition.Count, out int goal) ? goal : 0)];
            // The 0 put in front makes the first goal positive as well. Goals of 5, 10, 10 give
            // the pairs 0-5, 5-10 and 10-10, and the last one fails.
            if (goals.Prepend(0).Zip(goals).Any(pair => pair.First >= pair.Second))
                yield return $"The goals of {quest.EventId} do not rise";
            foreach (var reward in quest.EventQuestContentArray.SelectMany(step => step.Rewards))
            {
                // The id must equal the printed name of its resource type, since it also forms the
                // icon's path.
                if ($"{reward.GetItemTypeAsResources_Type()}" != reward.ItemId || !int.TryParse(reward.Count, out _) || Assets.Sprite("Icon/" + reward.ItemId) is null)
                    yield return $"{quest.EventId} cannot show or pay {reward.Count} {reward.ItemId}";
            }
        }
    }
}
