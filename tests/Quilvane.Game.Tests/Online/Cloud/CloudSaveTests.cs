/*
 * Covers when a cloud save is sent, when saving or loading is refused, and what happens to the
 * running game when a stored document cannot be used. The host's cloud and device are set to
 * stall, fail or hold a prepared text, then play is advanced by exact steps or seconds. Nearly
 * every outcome is judged by the number of writes, the icon or load window, and whether the scene
 * was reloaded.
 */
using Quilvane.Engine.Platform;
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Online.Updates;
using static Quilvane.Game.Tests.Online.Cloud.CloudSteps;

namespace Quilvane.Game.Tests.Online.Cloud;

public class CloudSaveTests
{
    [Fact]
    public void Burst_of_requests_is_one_save_half_a_second_and_two_frames_after_the_last()
    {
        using var game = new HeadlessHost().StartInMain();
        var (cloud, store) = (game.Hub.cloud, game.Host.Cloud);
        cloud.SaveData();
        game.Play(0.4);
        cloud.SaveData();
        cloud.SaveData();

        // Each request restarts the wait. Had the first one kept its own, a write would have come
        // about 0.1 seconds into these steps.
        game.Step(21);
        Assert.Equal(0, store.Writes);
        game.Step();
        Assert.Equal((1, true), (store.Writes, cloud.obj_save_icon.Shown));
        game.Play(2);
        Assert.Equal((1, false), (store.Writes, cloud.obj_save_icon.Shown));
    }

    [Fact]
    public void Unanswered_save_loses_its_icon_after_fifteen_seconds_and_refuses_a_load()
    {
        using var game = new HeadlessHost { Cloud = { IsStalled = true } }.StartInMain();
        var cloud = game.Hub.cloud;
        cloud.SaveData();
        // The icon is still there at 15 seconds and gone by 16. The save itself remains
        // unanswered, so the load that follows is turned away with a message.
        game.Play(15);
        Assert.True(cloud.obj_save_icon.Shown);
        game.Play(1);
        Assert.False(cloud.obj_save_icon.Shown);

        cloud.LoadData();
        Assert.True(game.Shows(game.Hub.lm.gpgs_check));
        Assert.False(cloud.id_data_load || cloud.obj_load_window.Shown);
    }

    /// <summary>
    /// Play runs for 0.7 seconds, past the save delay, so zero writes means refusal and not
    /// waiting. Without an account the save makes a second sign-in attempt; without a network it
    /// makes none.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Save_needs_the_network_and_an_account(bool reachable, bool signedIn)
    {
        using var game = new HeadlessHost().StartInMain();
        var device = game.Host.Device;
        (device.IsNetworkReachable, device.IsSignedIn) = (reachable, signedIn);

        game.Hub.cloud.SaveData();
        game.Play(0.7);

        Assert.Equal((0, signedIn ? 1 : 2, !reachable), (game.Host.Cloud.Writes, device.SignInAttempts, game.Shows(game.Hub.lm.internet_check)));
    }

    /// <summary>
    /// The first row reads an empty slot and the others fail to read. Check_Save is the quiet
    /// variant that opens no load window.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Empty_slot_or_failed_read_frees_the_store_and_says_so(bool available, bool requested)
    {
        using var game = new HeadlessHost { Cloud = { IsAvailable = available } }.StartInMain();
        var cloud = game.Hub.cloud;
        (requested ? (Action)cloud.LoadData : cloud.Check_Save)();
        Assert.Equal(requested, cloud.obj_load_window.Shown);
        game.Step(2);
        Assert.True(game.Shows(game.Hub.lm.gpgs_check));
        Assert.False(cloud.id_data_load || cloud.checking || cloud.obj_load_window.Shown);

        // A working load on the same game proves that the failure did not leave the store marked
        // as busy.
        game.Host.Cloud.IsAvailable = true;
        game.Host.Cloud.SavedGames[CloudStore.SlotName] = Document(0.5f).ToJson();
        cloud.LoadData();
        Assert.Equal(123456789, game.AwaitReload().soul);
    }

    [Fact]
    public void Newer_document_stops_play_and_is_neither_applied_nor_overwritten()
    {
        using var game = Storing(Document(1.19f).ToJson()).StartInMain();
        var hub = game.Hub;
        // The save is requested before the load, so it is pending when the newer document is found
        // and must be held back.
        hub.cloud.SaveData();
        hub.cloud.LoadData();
        game.Play(14);

        Assert.Same(hub, game.Hub);
        Assert.True(Version_Check.instance.win_version.Shown);
        Assert.Equal((player_state.stop, 0, 0), (hub.player.ps, game.Profile.GetInt("highest_lv"), game.Host.Cloud.Writes));
    }

    [Fact]
    public void Truncated_document_changes_nothing_and_the_game_is_reloaded()
    {
        // The first 900 characters are broken JSON that cannot be applied in part.
        using var game = Storing(Document(1.18f).ToJson()[..900]).StartInMain();
        game.Hub.soul = 4000;
        game.Hub.cloud.LoadData();
        game.Play(11.9);
        Assert.True(game.Hub.cloud.obj_load_window.Shown);

        // The range allows for souls earned while waiting, but not for the document's 123456789.
        Assert.InRange(game.AwaitReload().soul, 4000, 5000);
    }

    /// <summary>
    /// Both the platform and the form of the id matter: a settled id on iOS and a temporary one on
    /// Android stay as they are.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.IOS, "this_user_not_login_7", "headless-device")]
    [InlineData(DevicePlatform.IOS, "settled", "settled")]
    [InlineData(DevicePlatform.Android, "this_user_not_login_7", "this_user_not_login_7")]
    public void Sign_in_replaces_only_the_temporary_id_of_an_iPhone(DevicePlatform platform, string before, string after)
    {
        using var game = new HeadlessHost { Device = { Platform = platform } }.StartInMain();
        game.Profile.SetString("id", before);
        game.Hub.gpgs.Login();
        Assert.Equal(after, game.Profile.GetString("id"));
    }
}
