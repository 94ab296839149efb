/*
 * Tests the lifetime counters, the play time and the archive of account names, mostly by starting
 * a game with stored values, letting it run and reading the profile or labels.
 */
namespace Quilvane.Game.Tests.Shell.Ui;

public sealed class StatisticsTests
{
    [Fact]
    public void Counters_are_clamped_shown_and_kept_through_a_quit()
    {
        using var game = new HeadlessHost()
            .With("total_quest_clear", 2_100_000_000).With("total_ad_view", 1234).With("total_mob_kill", 1233).StartInMain();
        game.Hub.info.total_mob_kill++;
        game.Hub.info.total_touch = 5000;

        game.Restart();

        var info = game.Hub.info;
        Assert.Equal(2_000_000_000, game.Profile.GetInt("total_quest_clear"));
        // The ad count is shown without a thousands separator, unlike the other two.
        Assert.Equal(("1234", "1,234", "5,000"), (info.info_total_ad_view.Text, info.info_total_mob_kill.Text, info.info_total_touch.Text));
    }

    [Fact]
    public void Play_time_counts_real_seconds_except_during_a_cloud_load()
    {
        using var game = new HeadlessHost().With("play_time", 3720).StartInMain();
        GameTime.Speed = 2;
        game.Click("statistics");
        game.Play(3);
        game.Hub.cloud.id_data_load = true;
        game.Play(3);

        // 3720 + 3 = 3723 s, which is 01 : 02 : 03. Double speed adds nothing, and the three
        // seconds during the cloud load are left out.
        Assert.Equal(3723, game.Profile.GetInt("play_time"));
        Assert.True(game.Shows("01 : 02 : 03"));
    }

    [Theory]
    [InlineData(0, false, "user")]
    [InlineData(2, true, "Bearer")]
    [InlineData(33, false, "name 31")]
    public void The_archive_takes_each_new_account_name_and_is_read_to_its_32nd(int archived, bool signedIn, string latest)
    {
        var host = new HeadlessHost { Device = { IsSignedIn = signedIn } };
        // With 33 names the indexes run from 0 to 32, but reading stops at the 32nd, so "name 31"
        // is the latest.
        for (int i = 0; i < archived; i++)
            host.With($"nick_name_archive_{i}", $"name {i}");
        using var game = host.StartInMain();

        game.Play(5);
        // Asking again must not archive the same name twice: with two stored names, "Bearer" takes
        // index 2 and index 3 stays free.
        game.Hub.info.Get_Name();

        Assert.Equal(latest, game.Hub.info.LatestArchivedNickName());
        Assert.False(game.Profile.HasKey($"nick_name_archive_{archived + 1}"));
    }
}
