/*
 * Exercises the desktop's saved games, notifications and push messages on a headless host. Time
 * moves when a test sets the host's clock, and a runtime step plays one frame, which is when
 * waiting answers are delivered. Each test therefore sets up its service, moves the clock or
 * steps, and then looks at what arrived.
 */
using Quilvane.Desktop.Platform;
using Quilvane.Engine;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Platform.Network;
using Quilvane.Tools.Headless;

namespace Quilvane.Desktop.Tests.Platform;

public sealed class LocalServiceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cloud").FullName;
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Web.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Saved_games_answer_in_order_on_a_later_frame_and_a_failed_write_keeps_the_slot()
    {
        var store = new LocalSavedGames(folder, host.Clock);
        using var runtime = new Runtime(host.Services.With<ISavedGames>(store), seed: 1);
        var answers = new List<object?>();

        store.Read("slot", answers.Add);
        store.Write("slot", "검", stored => answers.Add(stored));
        // Finishes the queued work, so the first write is on disk before the next line spoils the
        // second. The store accepts more work afterwards.
        store.Dispose();
        // A folder with the name of the new file makes the next write fail.
        Directory.CreateDirectory(Path.Combine(folder, "slot.json.new"));
        store.Write("slot", "lost", stored => answers.Add(stored));
        store.Read("slot", answers.Add);
        store.Dispose();
        // The work is done by now, but no callback may run before a frame does.
        Assert.Empty(answers);

        runtime.Step();
        // A slot never written reads as an empty text, and after the failed write the slot still
        // holds the earlier one.
        Assert.Equal(["", true, false, "검"], answers);
    }

    [Fact]
    public void Saved_games_keep_the_previous_copy_and_the_one_that_each_of_five_days_began_with()
    {
        for (int day = 1; day <= 7; day++)
        {
            host.Clock.Now += TimeSpan.FromDays(1);
            // A new store each day acts as a restart, and its disposal finishes the day's writes
            // before the clock moves on.
            using var store = new LocalSavedGames(folder, host.Clock);
            store.Write("slot", $"morning {day}", _ => { });
            store.Write("slot", $"evening {day}", _ => { });
        }

        // In order of file name come the current game, five daily copies and the previous copy.
        // Day 3 began with evening 2 and day 7 with evening 6, so the copy of evening 1 has been
        // dropped.
        Assert.Equal(
            ["evening 7", "evening 2", "evening 3", "evening 4", "evening 5", "evening 6", "morning 7"],
            Directory.GetFiles(folder).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Notifications_fall_due_once_the_soonest_first()
    {
        var notifications = host.Notifications;
        // Id 1 is scheduled twice, and the later entry replaces the earlier. After 10 minutes
        // those of 5 and 9 minutes are due, and the one of 11 is not.
        foreach (var (id, minutes, message) in new[] { (1, 1, "replaced"), (1, 9, "second"), (2, 5, "first"), (3, 11, "cancelled") })
            notifications.Schedule(new LocalNotification(id, TimeSpan.FromMinutes(minutes), "", message));

        host.Clock.Now += TimeSpan.FromMinutes(10);
        Assert.Equal(("first", "second", null), (notifications.TakeDue()?.Message, notifications.TakeDue()?.Message, notifications.TakeDue()?.Message));
        notifications.CancelAll();
        // Minute 20 is past the 11 of the last one, so the null shows that it was cancelled and
        // not merely early.
        host.Clock.Now += TimeSpan.FromMinutes(10);
        Assert.Null(notifications.TakeDue());
        Assert.Equal(2, host.Device.AttentionRequests);
    }

    [Fact]
    public void A_queued_push_waits_for_registration_and_a_sound_server_and_arrives_once()
    {
        // The id has a slash, so it must be escaped wherever it becomes part of an address.
        var push = new ServerPush(host.Web, HeadlessWeb.Address, () => "a/b", host.Clock);
        using var runtime = new Runtime(host.Services.With<IPushService>(push), seed: 1);
        var received = new List<string>();
        push.Listen(_ => { }, message => received.Add(message["push_id"]));
        host.Web.Api.QueuePush("a/b", new Dictionary<string, string> { ["push_id"] = "gift" });

        // Registration is still off, so this minute must not deliver the queued message.
        PlayAMinute();
        push.IsRegistrationOn = true;
        // One reply for each way to fail: no connection, no JSON, a list holding null, and null
        // itself. None may lose the message or, as the end of the test checks, log a fault.
        foreach (var junk in new WebReply[] { WebReply.NetworkError("Down"), new(200, "<html>"), new(200, "[null]"), new(200, "null") })
        {
            host.Web.Intercept = _ => junk;
            PlayAMinute();
        }

        Assert.Empty(received);
        host.Web.Intercept = null;
        PlayAMinute();
        Assert.Equal(["gift"], received);
        Assert.Empty(runtime.Log.Faults);

        void PlayAMinute()
        {
            for (int second = 0; second < 60; second++)
            {
                host.Clock.Now += TimeSpan.FromSeconds(1);
                runtime.Step();
            }
        }
    }
}
