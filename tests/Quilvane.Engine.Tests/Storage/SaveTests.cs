/*
 * Runs PreferenceStore against real SQLite files in a temporary folder, one for each test. Play
 * opens the store, lets a test act, saves and closes it again, so two calls in a row stand for a
 * restart of the game. The settable Calendar decides on which day a backup falls, and problems
 * gathers what all the stores opened in one test report. Failures are made by hand: damaged bytes,
 * edited rows, a folder in the journal's place, or an EndlessWriter process killed while it
 * writes.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quilvane.Engine.Storage;

namespace Quilvane.Engine.Tests.Storage;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// The longest wait for the writer's journal to appear before the test fails.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("save").FullName;
    private readonly Calendar calendar = new();
    private readonly List<SaveProblem> problems = [];

    private string SavePath => Path.Combine(folder, "save.db");

    /// <summary>
    /// SQLite keeps its rollback journal under this name while a write is under way. One left
    /// behind by a dead process marks a torn write, which the next open rolls back.
    /// </summary>
    private string JournalPath => SavePath + "-journal";

    /// <summary>
    /// Sorted by name, so the last entry is the one with the latest date.
    /// </summary>
    private string[] Backups => [.. Directory.GetFiles(Path.Combine(folder, "backups")).Order()];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_kind_and_deletions_hold_across_a_restart()
    {
        // Saved in a session of its own, so the deletion below has to reach a value that is
        // already on disk.
        Play(store => store.SetInt("wiped", 1));
        Play(store =>
        {
            store.DeleteAll();
            store.SetInt("int", int.MinValue);
            store.SetFloat("float", 0.1f);
            store.SetFloat("nan", float.NaN);
            store.SetString("digits", "007");
            store.SetString("name", "검'\"");
        });

        using var store = Open();

        Assert.False(store.HasKey("wiped"));
        // The tuples compare with Equals, under which NaN equals NaN, unlike with the == operator.
        Assert.Equal((int.MinValue, 0.1f, float.NaN), (store.GetInt("int"), store.GetFloat("float"), store.GetFloat("nan")));
        Assert.Equal(("007", "검'\"", -1), (store.GetString("digits"), store.GetString("name"), store.GetInt("digits", -1)));
        Assert.Empty(problems);
    }

    /// <summary>
    /// The write comes with the 40th EndFrame: 39 frames leave nothing on disk, and 79 leave the
    /// values of frame 40 because the next write would be due at 80.
    /// </summary>
    [Theory]
    [InlineData(39, 0)]
    [InlineData(40, 40)]
    [InlineData(79, 40)]
    public void Whole_frames_reach_the_disk_once_a_second_without_a_save(int frames, int stored)
    {
        using (var store = Open())
        {
            for (int frame = 1; frame <= frames; frame++)
            {
                store.SetInt("paid", frame);
                store.SetInt("bought", frame);
                store.EndFrame();
            }

            // This value belongs to a frame that never ends. Closing the store must not write it,
            // nor the frames since the last timed write.
            store.SetInt("paid", -1);
        }

        using var reopened = Open();
        Assert.Equal((stored, stored), (reopened.GetInt("paid"), reopened.GetInt("bought")));
    }

    [Fact]
    public void A_process_killed_in_mid_write_leaves_a_whole_save_and_no_lock()
    {
        int tornWrites = 0;
        // Whether a kill lands inside a write is a matter of timing, so it is tried up to 40 times
        // until three have left a journal.
        for (int attempt = 0; attempt < 40 && tornWrites < 3; attempt++)
        {
            // The delay runs through 0, 3, 6 and 9 milliseconds to hit different moments of the
            // write.
            int confirmed = KillWriterDuringAWrite(TimeSpan.FromMilliseconds(attempt % 4 * 3));
            // Must be looked at before Open, since opening the database rolls the journal back and
            // removes it.
            tornWrites += File.Exists(JournalPath) ? 1 : 0;

            using var store = Open();
            int round = store.GetInt("round");
            // The writer goes on after the round it printed, so a later round may have been
            // committed before the kill.
            Assert.True(round >= confirmed);
            // Every key must carry the text of the same round; a mixture would mean that half a
            // write survived.
            Assert.All(Enumerable.Range(0, EndlessWriter.Keys), key => Assert.Equal(EndlessWriter.TextOf(round), store.GetString($"key{key}")));
        }

        Assert.Equal(3, tornWrites);
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("bad page")]
    public void A_damaged_save_is_set_aside_and_the_newest_good_backup_is_loaded(string damage)
    {
        PlayDays(3);
        byte[] bytes = File.ReadAllBytes(SavePath);
        bytes = damage switch
        {
            "overwritten" => "this is no database at all"u8.ToArray(),
            "emptied" => [],
            "cut short" => bytes[..5000],
            _ => [.. bytes[..^4096], .. new byte[4096]],
        };
        File.WriteAllBytes(SavePath, bytes);
        // The newest backup, of day 3, gets the same damage, so the store has to pass over it and
        // load day 2.
        File.WriteAllBytes(Backups[^1], bytes);

        Play(store => Assert.Equal(2, store.GetInt("day")));
        // The second start must find a sound save: had it recovered again, problems would hold
        // more than one entry.
        Play(store => Assert.Equal(2, store.GetInt("day")));

        Assert.StartsWith("2030-01-02", Assert.IsType<LostSave>(Assert.Single(problems)).BackupDate);
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, "damaged-1.db")));
    }

    [Theory]
    [InlineData("UPDATE preferences SET value = 'abc' WHERE key = 'bad'")]
    [InlineData("UPDATE preferences SET value = '5.0' WHERE key = 'bad'")]
    [InlineData("UPDATE preferences SET value = '99999999999' WHERE key = 'bad'")]
    [InlineData("UPDATE preferences SET kind = 'float', value = 'abc' WHERE key = 'bad'")]
    [InlineData("UPDATE preferences SET kind = 'decimal' WHERE key = 'bad'")]
    [InlineData("INSERT INTO preferences VALUES (NULL, 'int', '1')")]
    public void A_row_that_cannot_be_read_costs_only_itself(string damage)
    {
        PlayDays(2);
        Play(store =>
        {
            store.SetInt("bad", 7);
            store.SetString("soul", "12345");
        });
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // on it when the store opens.
        using (var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand(damage, connection);
            command.ExecuteNonQuery();
        }

        using (var store = Open())
        {
            Assert.Equal((2, "12345"), (store.GetInt("day"), store.GetString("soul")));
            // The INSERT adds a row with no key and leaves "bad" at 7, while each UPDATE spoils
            // "bad" itself, which then reads as the fallback -1.
            Assert.Equal(damage.StartsWith("INSERT", StringComparison.Ordinal) ? 7 : -1, store.GetInt("bad", -1));
            Assert.Contains("cannot be read", Assert.Single(store.TakeUnreadable()));
            // Taking the messages also empties the list.
            Assert.Empty(store.TakeUnreadable());
        }

        Assert.Empty(problems);
        Assert.DoesNotContain(Directory.GetFiles(folder), path => Path.GetFileName(path).StartsWith("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void The_game_never_silently_starts_over()
    {
        PlayDays(1);
        // With the save gone but a backup left, day 1 comes back. There was no file to set aside,
        // hence the null SetAsideAs in the first problem.
        File.Delete(SavePath);
        Play(store => Assert.Equal(1, store.GetInt("day")));

        // Now neither save nor backup is usable, so the store starts empty but reports the loss
        // with a null BackupDate.
        Directory.Delete(Path.Combine(folder, "backups"), recursive: true);
        File.WriteAllText(SavePath, "damage");
        Play(store => Assert.False(store.HasKey("day")));

        Assert.Collection(
            problems,
            first => Assert.Null(Assert.IsType<LostSave>(first).SetAsideAs),
            second => Assert.Null(Assert.IsType<LostSave>(second).BackupDate));
    }

    [Fact]
    public void The_last_five_days_of_play_are_kept_also_when_the_clock_goes_back()
    {
        PlayDays(7);
        // Day 8 is played in 2029, so its date sorts before the backups of 2030. It must not
        // displace the newest of them, and the recovery below gives 7, not 8.
        calendar.Now = calendar.Now.AddYears(-1);
        Play(store => store.SetInt("day", 8));
        File.Delete(SavePath);

        Assert.Equal(5, Backups.Length);
        Play(store => Assert.Equal(7, store.GetInt("day")));
    }

    [Fact]
    public void A_failed_write_is_shown_once_and_tried_again_until_the_disk_takes_it()
    {
        using (var store = Open())
        {
            BlockWrites();
            store.SetInt("soul", 1);
            store.SetInt("ruby", 1);
            // The 40th frame triggers the timed write, which fails; Save then fails as well, yet
            // just one problem may be reported.
            RunFrames(store, 40);
            store.SetInt("ruby", 2);
            Assert.False(store.Save());
            store.EndFrame();
            Assert.IsType<FailedWrite>(Assert.Single(problems));

            Directory.Delete(JournalPath);
            // With the folder gone, the next timed write must store both values without another
            // call to Save.
            RunFrames(store, 40);
        }

        Play(store => Assert.Equal((1, 2), (store.GetInt("soul"), store.GetInt("ruby"))));
    }

    [Fact]
    public void A_failing_disk_at_the_start_is_not_taken_for_damage()
    {
        Play(store => store.SetInt("soul", 5));
        // The folder is in place before the store opens, so the open itself fails. That has to
        // throw and leave the sound save where it is.
        BlockWrites();

        Assert.Contains("cannot be opened", Assert.Throws<SaveException>(Open).Message);

        Directory.Delete(JournalPath);
        Play(store => Assert.Equal(5, store.GetInt("soul")));
        Assert.Empty(problems);
    }

    [Fact]
    public void A_second_game_on_the_profile_is_refused()
    {
        using var first = Open();

        Assert.Contains("already running", Assert.Throws<SaveException>(Open).Message);
    }

    private static void RunFrames(PreferenceStore store, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            store.EndFrame();
    }

    // Permissions do not stop root, but nobody can write a journal where a folder stands.
    private void BlockWrites() => Directory.CreateDirectory(JournalPath);

    private int KillWriterDuringAWrite(TimeSpan intoTheWrite)
    {
        using var writer = EndlessWriter.Start(folder);
        try
        {
            // A printed number means that this round is committed, so the journal awaited next
            // belongs to a later one.
            int confirmed = int.Parse(writer.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(JournalPath), Patience));
            Thread.Sleep(intoTheWrite);
            return confirmed;
        }
        finally
        {
            // Runs even if the wait fails, so no writer is left behind. Waiting for the exit
            // ensures that its hold on the files has ended before the test opens them.
            writer.Kill();
            writer.WaitForExit();
        }
    }

    private PreferenceStore Open()
    {
        var store = PreferenceStore.Open(folder, calendar);
        // The handler is attached after opening, so a loss found during the open can reach it only
        // because the store reports it later.
        store.Problem += problems.Add;
        return store;
    }

    private void Play(Action<PreferenceStore> play)
    {
        using var store = Open();
        play(store);
        Assert.True(store.Save());
        store.EndFrame();
    }

    /// <summary>Leaves one game running for days, so each day's backup holds that day's number.</summary>
    private void PlayDays(int days) => Play(store =>
    {
        for (int day = 1; day <= days; day++)
        {
            // The clock moves on before the save, so each save falls on a new day.
            calendar.Now = new DateTimeOffset(2030, 1, day, 12, 0, 0, TimeSpan.Zero);
            store.SetInt("day", day);
            store.Save();
        }
    });

    private sealed class Calendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
