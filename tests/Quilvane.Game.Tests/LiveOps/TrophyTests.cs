/*
 * Checks how trophies gather progress from game events, pay a permanent stat, appear in their
 * window and travel in the save. Start puts a trophy list in the saved preferences before the main
 * scene loads it. GameEventListener then feeds in events, and results are read from the stored
 * JSON, from the exported stats or from the manager found by Room. A trophy adds its stat only
 * while it is both claimed and at its goal.
 */
using System.Text.Json;
using Quilvane.Game.LiveOps.Trophies;
using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Values;
using static Quilvane.Tools.Situations.LiveOps.TrophySituations;

namespace Quilvane.Game.Tests.LiveOps;

public class TrophyTests
{
    private const string Key = TrophyManager.SAVENAME_TROPHY_USER_INFO;

    [Fact]
    public void An_event_counts_for_each_of_its_trophies_and_saves_the_list_in_its_stored_order()
    {
        // The list holds an unknown id and a second rift_silver on purpose. Loading drops both,
        // the first silver wins, and trophies missing from the list follow after the stored ones.
        using var game = Start(new("rift_silver", 7, false), new("gone", 1, true), new("rift_bronze", 9, false), new("rift_silver", 50, true));
        GameEventListener.Listen(GameEventType.UseTicketRift);
        GameEventListener.Listen(GameEventType.UseTicketRift);

        // Two tickets take silver from 7 to 9, but bronze only from 9 to 10, because it stops at
        // its goal.
        Assert.StartsWith(
            """[{"id":"rift_silver","point":9,"isRewarded":false},{"id":"rift_bronze","point":10,"isRewarded":false},{"id":"stage_jump_bronze","point":0,""",
            Prefs.GetString(Key));
        Assert.Equal(game.Hub.ep.data_trophy_config.Count, JsonSerializer.Deserialize<TrophyInfo[]>(Prefs.GetString(Key))!.Length);
        Assert.Empty(TrophyManager.ExportTrophyStats!);
    }

    /// <summary>
    /// The last row is valid JSON without a usable entry, so catching parse errors alone would not
    /// be enough.
    /// </summary>
    [Theory]
    [InlineData("{oops")]
    [InlineData("null")]
    [InlineData("[null,{}]")]
    public void An_unreadable_list_starts_afresh(string saved)
    {
        using var game = new HeadlessHost().With(Key, saved).StartInMain();
        Assert.Equal(game.Hub.ep.data_trophy_config.Count, Room(game).manager!.CurrentCollection.Count(trophy => trophy.CurrentProgress == 0));
    }

    [Fact]
    public void A_claim_raises_its_stat_once_and_for_good()
    {
        using var game = Start(new TrophyInfo("rift_gold", 500, false));
        game.Click("trophy");
        game.Play(0.3);
        Assert.True(game.Shows("Reward: Attack+20%"));
        Assert.Equal(1000, Attack());

        var button = game.AimAt(game.Find(Texts.TrophyUi.Claim))!.Value;
        game.ClickAt(button);
        // A second click on the same point must not add another 20 percent: 1000 becomes 1200 and
        // stays there, also after the restart.
        game.ClickAt(button);
        Assert.Equal(1200, Attack());

        game.Restart();
        Assert.Equal(1200, Attack());
        Assert.False(Room(game).manager!.HasReward);

        static int Attack() => (int)StatValidater.Instance.GetValidatedResult(StatType.Field_Atk, new System.Numerics.BigInteger(1000));
    }

    /// <summary>
    /// Saved as claimed at 9, the trophy is below its goal of 10 and exports nothing. One more
    /// ticket brings the stat back without a new claim.
    /// </summary>
    [Fact]
    public void A_claimed_trophy_whose_goal_has_risen_is_active_again_once_it_is_reached()
    {
        using var game = Start(new TrophyInfo("rift_bronze", 9, true));
        Assert.Empty(TrophyManager.ExportTrophyStats!);
        GameEventListener.Listen(GameEventType.UseTicketRift);
        Room(game).manager!.Refresh();
        Assert.Single(TrophyManager.ExportTrophyStats!);
    }

    [Fact]
    public void The_list_puts_a_finished_trophy_first_at_its_slow_redraw_and_follows_the_filters()
    {
        using var game = Start(new("stage_jump_bronze", 50, true), new("rift_bronze", 9, false));
        game.Click("trophy");
        GameEventListener.Listen(GameEventType.UseTicketRift);
        game.Play(2);
        // The trophy is finished by now, yet the order is still the old one; the redraw must come
        // between 2 and 5.5 seconds after the event.
        Assert.Equal(Texts.TrophyName.Rows[0], Listed(game)[0]);
        game.Play(3.5);
        Assert.Equal(Texts.TrophyName.Rows[6], Listed(game)[0]);

        game.Click(Texts.TrophyName.Rows[6]);
        game.Click("Filter_Unclear");
        // Finished but unclaimed, the rift trophy is listed under neither filter. It nevertheless
        // stays selected, as the check on curSelection shows.
        Assert.Equal(Texts.TrophyName.Rows[0], Assert.Single(Listed(game)));
        game.Click("Filter_Clear");
        Assert.Empty(Listed(game));
        Assert.Equal("rift_bronze", Room(game).controller!.curSelection!.Id);

        game.Escape();
        Assert.False(game.Shows(Texts.TrophyUi.Unclaimed));
    }

    [Fact]
    public void An_event_after_the_main_scene_has_ended_saves_nothing()
    {
        using var game = Start();
        game.Runtime.Scenes.Load(SceneNames.Title);
        game.Step();
        // Deleting the key after the scene change means that any late save by a surviving listener
        // would bring it back and be seen.
        Prefs.Delete(Key);
        GameEventListener.Listen(GameEventType.OnStageJump);
        Assert.False(Prefs.HasKey(Key));
    }

    [Fact]
    public void Trophies_and_play_reward_levels_travel_in_the_save_document()
    {
        using var source = WithTrophies(new HeadlessHost(), new TrophyInfo("rift_gold", 500, true)).With("play_reward_lv_15", 7).StartInMain();
        var document = source.Hub.cloud.GetCurrentPlayerData();

        using var game = Start();
        Assert.True(game.Hub.cloud.LoadCloudDataToLocal(document));
        // An event between load and restart could make the manager save its old list over the
        // loaded one; the claimed trophy must survive that.
        GameEventListener.Listen(GameEventType.OnMonsterSkip);
        game.Restart();

        Assert.Equal(7, game.Hub.pr_mgr.playreward[15].lv);
        Assert.Single(TrophyManager.ExportTrophyStats!);
    }

    private static HeadlessGame Start(params TrophyInfo[] saved) => WithTrophies(new HeadlessHost(), saved).StartInMain();

    private static ManagerRoom Room(HeadlessGame game) => game.Runtime.Scenes.Active!.All<ManagerRoom>().Single();

    /// <summary>
    /// Reads the names in display order from the buttons directly under "Slots". It relies on the
    /// second child of each being the name label.
    /// </summary>
    private static List<string> Listed(HeadlessGame game) =>
        [.. game.Shown<Button>().Where(slot => slot.Parent!.Name == "Slots").Select(slot => ((Label)slot.Children[1]).Text)];
}
