/*
 * Tests events that are described by a current and a previous JSON dump, with the clock set to
 * February 2019. Start fixes the date, AwaitDay lets the manager settle on the day, and the
 * assertions then read its dumps, icons and quest panel. The quest tests open the panel with a
 * given number of items held and find its parts by node name.
 */
using Quilvane.Game.LiveOps.Events.Listed;
using Quilvane.Game.Shell.Ui.Grants;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Game.Tests.LiveOps.Events;

public sealed class ListedEventTests
{
    /// <summary>
    /// Straw Harvest still runs on the 10th and is gone on the 11th, so the end date itself belongs
    /// to the event.
    /// </summary>
    [Theory]
    [InlineData(1, "Dummy Drill,Straw Harvest")]
    [InlineData(10, "Dummy Drill,Straw Harvest")]
    [InlineData(11, "Dummy Drill")]
    [InlineData(25, "")]
    public void Events_of_both_dumps_run_through_their_last_day(int day, string running)
    {
        using var game = Start(day);
        EventSituations.AwaitDay(game);
        var events = SpecialEventManager.instance;
        Assert.Equal(running, string.Join(',', events.curEventDump.EventQuestArray.Select(quest => quest.EventId)));
        Assert.Equal(events.curEventDump.EventItemDataArray.Length, events.EventIconLayoutGroupParent.Children.Count);
        Assert.Empty(events.preEventDump.EventInfoArray);
    }

    /// <summary>
    /// The first row uses closing quotes throughout and is read. An unreadable date, an opening
    /// quote or a null leaves 0 icons, so a bad previous dump also holds back the icons of the
    /// current one.
    /// </summary>
    [Theory]
    [InlineData("{”EventInfoArray”:[{”EventId”:”Bare”,”TimeEnded”:”3/1/2019”}]}", 2)]
    [InlineData("{”EventInfoArray”:[{”EventId”:”Bare”,”TimeEnded”:”soon”}]}", 0)]
    [InlineData("{“EventInfoArray”:[]}", 0)]
    [InlineData(null, 0)]
    public void Previous_dump_may_have_closing_quotes_and_an_unreadable_one_shows_no_icons(string? json, int icons)
    {
        using var game = Start();
        game.Hub.Reload_Scene();
        // The old manager is kept so that the wait can tell the fresh one apart. The JSON has to
        // be put in as soon as that one appears, before AwaitDay lets it work out the day.
        var old = SpecialEventManager.instance;
        game.PlayUntil(() => SpecialEventManager.instance is { } fresh && fresh != old);
        SpecialEventManager.instance.JsonDataForPreEventDump = json;
        EventSituations.AwaitDay(game);
        Assert.Equal(icons, SpecialEventManager.instance.EventIconLayoutGroupParent.Children.Count);
    }

    /// <summary>
    /// A reached goal stands in the middle of its bar: 10 held gives 0.5 and one finished goal, and
    /// 12 runs on to 0.7 towards the next. Nothing follows the last goal, so 99 leaves that bar at
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(5, 0.2f, 0, 0, 0)]
    [InlineData(10, 0.5f, 0, 0, 1)]
    [InlineData(12, 0.7f, 0, 0, 1)]
    [InlineData(18, 1, 0.24f, 0, 1)]
    [InlineData(45, 1, 1, 0.25f, 3)]
    [InlineData(99, 1, 1, 0.5f, 4)]
    public void Track_fills_from_goal_to_goal(int held, float first, float second, float last, int done)
    {
        using var game = Start();
        EventSituations.OpenSpecialQuest(game, held);
        // Rounding to three places lets the fills be compared exactly with the rows.
        float[] fills = [.. Named(game, "progress").Cast<Image>().Select(bar => MathF.Round(bar.FillAmount, 3))];
        Assert.Equal((first, second, last), (fills[0], fills[1], fills[3]));
        Assert.Equal((done, done), (Named(game, "complete").Length, Named(game, "reward_btn").Length));
    }

    [Fact]
    public void Claim_pays_every_kind_once_and_a_shorter_quest_drops_the_spare_slots()
    {
        using var game = Start();
        var (hub, events) = (game.Hub, EventSituations.OpenSpecialQuest(game, 10));
        // The rewards are swapped after the panel was opened, so it must be refreshed before the
        // claim.
        events.curFocusedQuest!.EventQuestContentArray[0].Rewards = [new ItemBundle("rp", "7"), new("soul", "1000000"), new("bless_of_goddess", "2")];
        events.RefreshQuestUI();
        int blessings = hub.dr.daily_reward_count;
        game.Click("reward_btn");
        game.Escape();

        // The integer division checks for the million souls and ignores a smaller amount from
        // elsewhere.
        Assert.Equal((7, 1, 2), (hub.rm.rp, hub.soul / 1_000_000, hub.dr.daily_reward_count - blessings));
        Assert.True(events.EventPanel.Shown);
        Assert.Empty(Named(game, "reward_btn"));

        // Leaving the panel and opening the other icon shows a quest with a single goal. One
        // progress_base remains, so the longer quest's slots are gone.
        game.Escape();
        game.Click(events.EventIconLayoutGroupParent.Children[1]);
        Assert.Equal(0.5f, ((Image)Assert.Single(Named(game, "progress_base"))).FillAmount);
    }

    private static HeadlessGame Start(int day = 8) => new HeadlessHost().On(2019, 2, day).StartInMain();

    /// <summary>
    /// Looks at shown nodes alone, so a hidden slot or button does not count.
    /// </summary>
    private static Node[] Named(HeadlessGame game, string name) => [.. game.Shown<Node>().Where(node => node.Name == name)];
}
