/*
 * Checks what the hub keeps in the stored profile: balances, souls, play time, ticket timers, and
 * what a wipe removes. The tests put values into the profile before the start, play or click, and
 * then compare the profile with the live hub. Where a timer must follow real time, the game speed
 * is set to 0, so that only real seconds can move it.
 */
using System.Numerics;
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Tests.Shell.Hub;

public sealed class GameManagerTests
{
    [Fact]
    public void Stored_balances_are_clamped_on_load_except_experience()
    {
        using var game = new HeadlessHost()
            .With("ruby", 1_000_000).With("ultimate_stone", 12_000).With("exp", 300_000_001).With("soul", "12x").StartInMain();

        // The cut values are written back to the profile: 1,000,000 rubies become 999,999 and
        // 12,000 stones 9999.
        Assert.Equal((999_999, 9999), (game.Profile.GetInt("ruby"), game.Profile.GetInt("ultimate_stone")));
        Assert.Equal((300_000_001, "999,999"), (game.Hub.exp, game.Hub.txt_ruby.Text));
        // A text that is no number loads as 0, and the log names the rejected value.
        Assert.Equal("0", game.Profile.GetString("soul"));
        Assert.Contains(game.Host.Device.Log, line => line.Contains("12x"));

        // Loading lets the surplus stand, but a change does not: 300,000,001 plus 1 is stored as
        // 300,000,000.
        game.Hub.exp++;
        Assert.Equal(300_000_000, game.Profile.GetInt("exp"));
    }

    [Fact]
    public void Souls_are_stored_every_hundred_real_seconds_and_on_quit()
    {
        using var game = new HeadlessHost().With("soul", "5").StartInMain();
        GameTime.Speed = 0;
        game.Hub.soul = 12_345;

        // One second short of the hundred, the profile still has the old 5, so setting soul does
        // not store it by itself.
        game.Play(99);
        Assert.Equal("5", game.Profile.GetString("soul"));
        game.Play(1);
        Assert.Equal("12345", game.Profile.GetString("soul"));

        game.Hub.soul = BigInteger.Pow(10, 40);
        // No further hundred seconds have passed, so 10 to the 40th can only have been stored by
        // quitting.
        game.Restart();
        Assert.Equal(BigInteger.Pow(10, 40), game.Hub.soul);
    }

    [Fact]
    public void A_wipe_needs_confirming_and_leaves_nothing_even_on_the_frame_of_a_timer()
    {
        using var game = new HeadlessHost().With("ruby", 500).With("play_time", 900).StartInMain();
        game.Click("options");
        game.Click(Texts.UiOptions.Wipe);
        game.Click(Texts.UiOptions.WipeCancel);
        Assert.Equal(500, game.Profile.GetInt("ruby"));

        game.Click(Texts.UiOptions.Wipe);
        int played = game.Hub.dev_mgr.new_playtime;
        // Waiting for a tick lines the test up with the play time counter. After all but one of a
        // second's frames, the confirming click falls on the frame of the next tick, which could
        // otherwise write play_time back after the wipe.
        game.PlayUntil(() => game.Hub.dev_mgr.new_playtime > played);
        game.Step(FrameClock.FramesPerSecond - 1);
        game.Click(Texts.UiOptions.WipeConfirm);

        Assert.All(["ruby", "soul", "rp", "play_time", "first_start"], key => Assert.False(game.Profile.HasKey(key), key));
        Assert.Equal((1, 10), (game.Profile.GetInt("return_user"), game.Profile.GetInt("boss_failed")));
        game.Step();
        Assert.Equal(SceneNames.Title, game.SceneName);
    }

    /// <summary>
    /// The last three parts are the sword's type, the sword and the perk. With type 0 and skin 0
    /// the grade, 7, stands in for the skin; skin 5 is used as it is; with type 1 a skin of 0 stays
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1/2/3/0/7/4")]
    [InlineData(0, 5, "1/2/3/0/5/4")]
    [InlineData(1, 0, "1/2/3/1/0/4")]
    public void The_costume_names_the_plain_sword_by_its_grade_and_has_no_perk_in_a_duel(int type, int skin, string costume)
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        (hub.skin_helmet.current_skin, hub.skin_costume.current_skin, hub.skin_back.current_skin) = (1, 2, 3);
        (hub.swm.current_sword_skin, hub.swm.hero_sword_grade) = (skin, 7);
        Prefs.SetInt("current_sword_skin_type", type);
        Prefs.SetInt(PerkSuperManager.CURRENT_PERK_MGR_SAVENAME, 4);

        Assert.Equal(costume, Manager.GetMyCostume(SpawnManager.game_type.field));
        Assert.Equal(costume[..^1] + "0", Manager.GetMyCostume(SpawnManager.game_type.pvp));
    }

    [Fact]
    public void Ticket_timers_go_on_where_they_stopped()
    {
        using var game = new HeadlessHost().With("rift_ticket_time", -5f).With("rp_dun_ticket_time", 12f).StartInMain();
        GameTime.Speed = 0;
        // A stored time below zero has already run out, so the drop is allowed from the start.
        Assert.True(game.Hub.mm.monster_rift_ticket_drop);

        game.Play(10);
        // Ten of the 12 stored seconds are gone and the remaining 2 are in the profile; five more
        // seconds take the timer past its end.
        Assert.Equal((2f, false), (game.Profile.GetFloat("rp_dun_ticket_time"), game.Hub.mm.monster_rp_dun_ticket_drop));
        game.Play(5);
        Assert.True(game.Hub.mm.monster_rp_dun_ticket_drop);

        // The ruby timer has no stored value here. It is still running after 10 + 5 + 220 = 235
        // seconds and has ended by 300.
        game.Play(220);
        Assert.False(game.Hub.mm.monster_ruby_drop);
        game.Play(65);
        Assert.True(game.Hub.mm.monster_ruby_drop);
    }
}
