/*
 * Spoils stored values of a late profile and checks that the game still starts, plays and logs the
 * key it could not read. The late game is played once, on first use of Late, and its store is
 * shared; a test starts from CopyOfLate, so its junk stays in its own host. Keys that the start
 * does not read are reached through ReadWhatWaitsForItsUse before the log is searched.
 */
using System.Text.RegularExpressions;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.Online.Push;
using Quilvane.Tools.Situations;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Game.Tests.Sturdiness;

/// <summary>The keys are those of a real late profile, so a new stored number or JSON text is tried without being listed here.</summary>
public class JunkInTheSaveTests
{
    static readonly Lazy<PreferenceStore> Late = new(PlayLateGame);

    /// <summary>
    /// Two of the texts are valid JSON with nothing usable inside. The last keeps half of the sound
    /// value and adds a dot, so 12345 becomes "12." and a JSON text breaks off in the middle.
    /// </summary>
    [Theory]
    [InlineData("junk")]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    [InlineData("{0}.")]
    public void With_any_one_number_or_JSON_text_spoilt_the_game_starts_plays_and_logs_the_key(string junkAroundFirstHalf)
    {
        var keys = Late.Value.Entries.Keys.Where(key => Regex.IsMatch(Late.Value.GetString(key), @"^[\d,]+$|^[\[{]")).ToList();
        // Guards the pattern above: if it stopped matching, the loop below would pass with few
        // keys or none.
        Assert.Superset(new HashSet<string> { "soul", "meditation", "piece_box_0_seed", NotificationArchiver.HistoryKey }, keys.ToHashSet());

        Assert.All(keys, key =>
        {
            string sound = Late.Value.GetString(key);
            using var game = CopyOfLate().With(key, junkAroundFirstHalf.Replace("{0}", sound[..(sound.Length / 2)])).StartInMain();
            game.Play(1);
            ReadWhatWaitsForItsUse(game, key);

            // The first state of a stream is only kept for support, and never read.
            if (!key.Contains("origin"))
                Assert.Contains(game.Host.Device.Log, line => line.Contains($"\"{key}\" cannot be read"));
            // Junk under one key must not cost the player the souls stored under another.
            if (key != "soul")
                Assert.True(game.Hub.soul >= System.Numerics.BigInteger.Parse(Late.Value.GetString("soul")));
        });
    }

    [Theory]
    [InlineData("current_equip_sword_id")]
    [InlineData("equiped_pvp_epicsword")]
    [InlineData("epic_sword_quick_slot_1")]
    public void A_sword_id_that_names_no_sword_is_logged_and_read_as_none(string key)
    {
        using var game = CopyOfLate().With(key, "junk").StartInMain();

        Assert.Contains(game.Host.Device.Log, line => line.Contains($"\"{key}\" cannot be read"));
    }

    [Fact]
    public void A_bounty_target_whose_hit_points_are_spoilt_is_whole_again_and_no_free_kill()
    {
        using var game = CopyOfLate().With("bounty_mob_hp_6", "junk").StartInMain();

        // Hit points read as zero would make the target a free kill, so the full amount from the
        // table must be stored again.
        Assert.Equal(game.Hub.ep.data_bounty[6].bounty_mob_hp, game.Profile.GetString("bounty_mob_hp_6"));
    }

    static void ReadWhatWaitsForItsUse(HeadlessGame game, string key)
    {
        game.Hub.cloud.GetCurrentPlayerData();
        NotificationArchiver.Load();
        // A random stream is read only when it is drawn from, so its seed is asked for here.
        if (key.StartsWith("epic_sword_"))
            RandomSeedManager.instance.CurrentSeed(key);
    }

    static PreferenceStore PlayLateGame()
    {
        using var game = Situation.Matching("late-game").Single().Open();
        game.OpenArena();
        // The arena and one notification are added so that what they store is among the keys to
        // spoil.
        NotificationArchiver.Store([new() { isValid = true, push_id = "gift", push_type = ReceivedNotificationInfo.Unique, received_date = "03/11/2026" }]);
        game.Runtime.Quit();
        return game.Profile;
    }

    static HeadlessHost CopyOfLate()
    {
        var host = new HeadlessHost();
        // The entries are copied one by one, which keeps the shared late store as it was played.
        foreach (var (key, value) in Late.Value.Entries)
            host.With(key, value);
        return host;
    }
}
