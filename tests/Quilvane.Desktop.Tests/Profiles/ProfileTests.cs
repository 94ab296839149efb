/*
 * Opens desktop profiles in a temporary folder and checks what they keep there: the device id, the
 * secret, the upload count, the settings, the local server's database and the log. Several tests
 * open the same folder twice to act as two runs of the game. Others plant a damaged file first and
 * expect an error that names it.
 */
using Quilvane.Desktop.Platform;
using Quilvane.Desktop.Profiles;
using Quilvane.Engine.Diagnostics;
using Quilvane.Engine.Platform;

namespace Quilvane.Desktop.Tests.Profiles;

public sealed class ProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("profile").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_device_id_and_the_secret_outlive_a_data_wipe_and_differ_between_profiles()
    {
        string id, secret;
        // The block closes the first profile before the folder is opened again, as a new run
        // would.
        using (var profile = Profile.Open(folder))
        {
            (id, secret) = (profile.DeviceId, profile.Key.Secret);
            // The wipe is saved, so the id and the secret must be stored apart from the
            // preferences.
            profile.Preferences.DeleteAll();
            profile.Preferences.Save();
        }

        using var again = Profile.Open(folder);
        using var other = Profile.Open(Path.Combine(folder, "other"));
        Assert.Equal((id, secret), (again.DeviceId, again.Key.Secret));
        Assert.NotEqual(id, other.DeviceId);
        Assert.NotEqual(secret, other.Key.Secret);
        Assert.Equal(64, secret.Length);
        // The key must not show its secret when it is turned into text, for instance in a log
        // line.
        Assert.DoesNotContain(secret, $"{again.Key}");
        // Windows has no Unix file modes, and asking for one there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, ProfileKey.SecretFile)));
    }

    [Fact]
    public void Uploads_are_numbered_upwards_across_runs_even_when_the_count_is_lost()
    {
        var clock = new Wall { Now = DateTimeOffset.FromUnixTimeMilliseconds(1000) };
        // The first number is the clock's 1000 milliseconds. The second key is made at the same
        // instant and must continue from the stored count with 1001. The zeros are filled in
        // below.
        long[] numbers = [new ProfileKey(folder, clock).NextUpload(), new ProfileKey(folder, clock).NextUpload(), 0, 0];
        File.Delete(Path.Combine(folder, ProfileKey.SequenceFile));
        // With the count gone, the clock is what keeps the numbers rising: one second later it
        // reads 2000, above the 1001 already used.
        clock.Now = clock.Now.AddSeconds(1);
        var key = new ProfileKey(folder, clock);
        (numbers[2], numbers[3]) = (key.NextUpload(), key.NextUpload());

        Assert.Equal([1000, 1001, 2000, 2001], numbers);
    }

    /// <summary>
    /// Broken JSON is located by its line, while a bad pin, id or secret is described by what is
    /// wrong with it. The secret here has 4 characters where a proper one has 64.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "{\n  \"timeServer\": oops }", "line 2")]
    [InlineData("settings.json", "{ \"timeServer\": null }", "line 1")]
    [InlineData("settings.json", "{ \"pinnedCertificates\": { \"https://host:7450\": \"AB:CD\" } }", "64 hexadecimal digits")]
    [InlineData("device-id.txt", "oops", "damaged")]
    [InlineData("device-secret.txt", "0123", "damaged")]
    public void A_faulty_file_is_named_and_left_as_it_is(string name, string text, string problem)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, text);

        string message = Assert.Throws<HostException>(() => Profile.Open(folder)).Message;

        Assert.Contains(path, message);
        Assert.Contains(problem, message);
        // Opening must not replace the damaged file with a fresh one, as that would destroy an id
        // or secret the player might still repair.
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public async Task A_new_profile_is_served_on_loopback_and_a_given_address_is_kept()
    {
        using (var profile = Profile.Open(folder))
        {
            // New settings name no server, so a local one starts and its Settings carry the
            // addresses to use. These, and not the profile's own, are asked below.
            using var server = new LocalServer(profile.Settings, folder);
            // A proxy set on the machine must not catch requests to the loopback address.
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            http.DefaultRequestHeaders.Authorization = new("Bearer", profile.Key.Secret);
            Assert.True(new Uri(server.Settings.TimeServer).IsLoopback);
            Assert.Contains("unix-time", await http.GetStringAsync(server.Settings.TimeServer + "/unix-time"));
            Assert.Contains("1.18", await http.GetStringAsync(server.Settings.GameApiServer + "/api/current_version"));
            foreach (string league in new[] { server.Settings.PvpServer, server.Settings.PvpTestServer })
                Assert.Contains("ticket_count", await http.GetStringAsync(league + "/api/pvp/me/info"));
        }

        // The comment and the trailing comma are also part of the test: a file edited by hand may
        // hold both.
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "timeServer": "http://friend.example:7450", /* ours */ }""");
        using var edited = Profile.Open(folder);
        using var unneeded = new LocalServer(edited.Settings, folder);
        Assert.Equal("http://friend.example:7450", unneeded.Settings.TimeServer);
    }

    [Fact]
    public void A_damaged_server_database_is_named()
    {
        string path = Path.Combine(folder, "server.db");
        // Longer than a database header and plainly not one, so opening it has to fail.
        File.WriteAllText(path, new string('x', 4096));

        Assert.Contains(path, Assert.Throws<HostException>(() => new LocalServer(new(), folder)).Message);
    }

    [Fact]
    public void A_flood_of_faults_cannot_fill_the_disk()
    {
        var log = new LogFile(Path.Combine(folder, "log.txt"));
        // A hundred entries of a tenth of the limit make ten times the limit. At least one limit's
        // worth must remain and at most three, counted over all files in the folder.
        for (int i = 0; i < 100; i++)
            log.Write(LogLevel.Fault, new string('x', LogFile.LargestSize / 10));

        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), LogFile.LargestSize, 3 * LogFile.LargestSize);
    }

    /// <summary>
    /// Chinese needs the country to choose its script. A language without a match gives Unknown,
    /// and the country may be null.
    /// </summary>
    [Theory]
    [InlineData("zh", "TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", "CN", SystemLanguage.ChineseSimplified)]
    [InlineData("nb", "NO", SystemLanguage.Norwegian)]
    [InlineData("fi", null, SystemLanguage.Unknown)]
    public void The_locale_gives_the_system_language(string language, string? country, SystemLanguage expected) =>
        Assert.Equal(expected, DesktopDevice.LanguageOf(language, country));

    /// <summary>
    /// Stands still until a test sets it, so the expected numbers are exact.
    /// </summary>
    private sealed class Wall : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
