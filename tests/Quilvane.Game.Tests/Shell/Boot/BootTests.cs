/*
 * Follows the game from its title screen: the opening, the choice of language, excluded ids,
 * quitting and the seeding of preferences. Each test prepares a HeadlessHost with stored values, a
 * device or services before StartAtTitle, since the start already acts on them, and then reads the
 * profile, the scene or the runtime.
 */
using Quilvane.Engine.Platform;
using Quilvane.Engine.Resources;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Tests.Shell.Boot;

public class BootTests
{
    [Fact]
    public void The_opening_is_shown_on_the_first_start_only()
    {
        using var game = new HeadlessHost().StartAtTitle();
        game.Click("start");
        game.PlayUntil(() => game.SceneName == SceneNames.Opening);
        // The stored name marks the end of the opening. The scene is checked as well, so that no
        // click is sent after the opening has been left.
        while (game.SceneName == SceneNames.Opening && !game.Profile.HasKey("player_name"))
            game.Click("next");
        game.PlayUntil(() => game.SceneName == SceneNames.Main);
        Assert.Equal("나", game.Profile.GetString("player_name"));

        game.RestartAtTitle();
        game.Click("start");
        game.Step();
        // One frame after the click the game is already loading. On the first start the opening
        // came at this point.
        Assert.Equal(SceneNames.Loading, game.SceneName);
        game.PlayUntil(() => game.SceneName != SceneNames.Loading);
        Assert.Equal(SceneNames.Main, game.SceneName);
    }

    /// <summary>
    /// A stored language wins over the system's: 7 gives "ja" on a German device. Simplified
    /// Chinese has no column of its own here and falls back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, null, 1, "ko")]
    [InlineData(SystemLanguage.ChineseTraditional, null, 6, "zh-Hant")]
    [InlineData(SystemLanguage.ChineseSimplified, null, 0, "en")]
    [InlineData(SystemLanguage.German, 7, 7, "ja")]
    public void The_system_chooses_the_language_only_when_none_is_stored(SystemLanguage system, int? stored, int column, string locale)
    {
        var host = new HeadlessHost { Device = { Language = system } };
        using var game = (stored is { } language ? host.With("current_language", language) : host).StartAtTitle();

        Assert.Equal((column, locale), (game.Profile.GetInt("current_language"), game.Runtime.Locale));
    }

    /// <summary>
    /// An excluded id must match as a whole: "headless-device" quits, but its beginning "headless"
    /// does not. The fragment "not_login" quits on iOS and not on Android.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "headless-device", "", true)]
    [InlineData(DevicePlatform.Android, "headless", "", false)]
    [InlineData(DevicePlatform.Android, "", "not_login", false)]
    [InlineData(DevicePlatform.IOS, "", "not_login", true)]
    public void An_excluded_id_quits_at_the_title(DevicePlatform platform, string id, string fragment, bool quits)
    {
        var host = new HeadlessHost { Device = { Platform = platform } };
        host.Services.With(host.Services.Get<GameSettings>() with { ExcludedIds = [id], ExcludedIdFragments = [fragment] });
        using var game = host.StartAtTitle();

        game.Play(0.5);

        Assert.Equal(quits, game.Runtime.HasQuit);
    }

    [Fact]
    public void Quitting_works_at_speed_0_and_stores_what_the_quit_handlers_write()
    {
        var folder = Directory.CreateTempSubdirectory();
        var host = new HeadlessHost();
        // The game is declared inside the block and so is disposed before the store. The second
        // store then opens the same folder and can know the value from disk only.
        using (var store = PreferenceStore.Open(folder.FullName, host.Clock))
        {
            host.Services.With(store);
            using var game = host.StartAtTitle();
            game.Runtime.Scenes.Active!.Add(new LastWords());
            // Game time stands still at speed 0, so a quit that waited for it would miss the limit
            // of 0.2 seconds.
            GameTime.Speed = 0;
            NativeUtility.QuitApp();
            game.PlayUntil(() => game.Runtime.HasQuit, atMostSeconds: 0.2);
        }

        using (var reopened = PreferenceStore.Open(folder.FullName, host.Clock))
            Assert.Equal(1, reopened.GetInt("last_words"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_crash_does_not_leave_the_notice_marked_as_seen()
    {
        // A stored 1 stands for a run that ended before it could clear its mark; reaching the
        // title must remove it.
        using var game = new HeadlessHost().With("connect", 1).StartAtTitle();

        Assert.False(game.Profile.HasKey("connect"));
    }

    [Fact]
    public void The_preference_list_seeds_only_missing_zeros_and_survives_junk()
    {
        using var game = new HeadlessHost().With("kept", 5).StartAtTitle();

        // This is valid JSON but not an object, and it must be passed over without an exception.
        // In the next list "kept" stays 5, "new" is seeded, and "other" is left out because its
        // value is not zero.
        PreferencesInit.Seed("[1]");
        PreferencesInit.Seed("""{"kept": "0", "new": "0", "other": "1"}""");

        Assert.Equal((5, true, false), (game.Profile.GetInt("kept"), game.Profile.HasKey("new"), game.Profile.HasKey("other")));
    }

    [Fact]
    public void The_paged_opening_adds_panels_to_a_page_and_shows_the_last_page_one_at_a_time()
    {
        using var game = new HeadlessHost().StartAtTitle();
        Image[] images = [new Image().Hidden(), new Image().Hidden()];
        var page = new Cartoon { cut = [Assets.Sprite("Opening/cut_0"), Assets.Sprite("Opening/cut_1")] };
        var comic = game.Runtime.Scenes.Active!.Add(new OpeningManager { opening = [.. Enumerable.Repeat(page, 7)], img_cartoon = images });
        game.Step();

        string shown = "";
        while (!game.Profile.HasKey("player_name"))
        {
            // Counted before each turn. Six pages show one panel and then both, giving "12" six
            // times; the seventh shows one at a time, giving "11".
            shown += images.Count(image => image.Shown);
            comic.Next_Page();
        }

        Assert.Equal("12121212121211", shown);
    }

    /// <summary>
    /// Writes while the game quits, so finding the value in the reopened store proves that the
    /// handlers ran before the store was closed.
    /// </summary>
    private sealed class LastWords : Behaviour
    {
        protected override void OnQuit() => Prefs.SetInt("last_words", 1);
    }
}
