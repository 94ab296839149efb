/*
 * Covers what the server page hands to a player: lists of items, whole documents, and changes to
 * the rubies. Each test queues something for PlayerId on the fake server, presses a button of the
 * page through UseServerPage, and reads the balances and the message. What is queued is applied
 * once; rubies owed to the player wait for a claim, while rubies to be taken back go at once.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.EpicSwords;
using static Quilvane.Game.Tests.Online.ServerPlay;

namespace Quilvane.Game.Tests.Online;

public class RestoreTests
{
    [Fact]
    public void A_list_is_granted_once_by_the_longest_names_and_bad_entries_are_skipped()
    {
        using var game = new HeadlessHost().With("ruby", 0).StartOnline();
        var hub = game.Hub;
        // These are emptied first, so that the amounts read at the end are exactly what the list
        // granted.
        hub.rp_dun_mgr.rp_ticket = hub.stage_point_mgr.sp_boost = hub.buff_tm100.ea = 0;
        Assert.False(hub.cheat.Node.Shown);
        // Names that begin alike test the longest match: rp_ticket5 must not be read as rp, nor
        // sp_boost2 as sp. An entry without a number, or with one too large for its item, is
        // skipped; 9999999999 is too much for ruby and fire but fits rp.
        game.Host.Web.Api.QueueRestore(PlayerId, "rubyx,fire9999999999,ruby9999999999,hon99_z,nothing3,"
            + "rp_ticket5,rp9999999999,earth100,sp_boost2,sp7,potion_time3,ruby50,hc8,hon3_s,zilfa");

        game.UseServerPage(Texts.UiServer.Collect);
        Assert.Equal("복구 아이템 수령이 완료되었습니다", game.Toast());
        game.Escape();
        // The list was used up by the first collection, so the second finds nothing.
        game.UseServerPage(Texts.UiServer.Collect);
        Assert.Equal("복구 받을 아이템이 없습니다", game.Toast());

        Assert.Equal([5, 0, 100, 2, 7, 3, 50, 8, 1], new[]
        {
            hub.rp_dun_mgr.rp_ticket, hub.pm.fire_element, hub.pm.earth_element, hub.stage_point_mgr.sp_boost, hub.stage_point_mgr.stage_point,
            hub.buff_tm100.ea, hub.ruby, (int)hub.bhm.bp, EpicSwordManager.instance.UserEpicSwordInventory.Single().Hon,
        });
        Assert.Equal((9999999999, true), ((long)hub.rm.rp, hub.cheat.Node.Shown));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_document_replaces_the_progress_and_a_broken_one_leaves_play_running(bool whole)
    {
        using var game = new HeadlessHost().With("ruby", 777).StartOnline();
        string document = game.Hub.cloud.GetCurrentPlayerData().ToJson();
        // The document was made with 777 rubies. Lowering them to 1 afterwards shows which side
        // won: 777 if it was applied, 1 if it was refused.
        game.Hub.ruby = 1;
        // The first 200 characters are JSON that breaks off in the middle.
        game.Host.Web.Api.QueueRestore(PlayerId, whole ? document : document[..200]);

        game.UseServerPage(Texts.UiServer.Collect);
        game.Play(5);
        Assert.Equal((whole ? 777 : 1, false), (game.Hub.ruby, game.Hub.cloud.obj_load_window.Shown));
        Assert.NotEqual(player_state.stop, game.Hub.player.ps);
    }

    /// <summary>
    /// Of 40 rubies nothing is taken, not even a part, and no message appears; 60 cover the 50 and
    /// leave 10.
    /// </summary>
    [Theory]
    [InlineData(40, 40, null)]
    [InlineData(60, 10, "50 루비를 회수했습니다")]
    public void Rubies_are_taken_back_only_from_a_player_who_has_them(int held, int left, string? toast)
    {
        using var game = new HeadlessHost().With("ruby", held).StartOnline();
        game.Host.Web.Api.QueueRubyChange(PlayerId, -50);
        game.UseServerPage(Texts.UiServer.Check);
        Assert.Equal((left, toast), (game.Hub.ruby, game.Toast()));
    }

    [Fact]
    public void Owed_rubies_wait_to_be_claimed()
    {
        using var game = new HeadlessHost().With("ruby", 0).StartOnline();
        game.Host.Web.Api.QueueRubyChange(PlayerId, 1200);
        game.UseServerPage(Texts.UiServer.Check);
        // Leaving the page without claiming must grant nothing, and the offer must still be there
        // to click afterwards.
        game.Escape();
        game.Escape();
        Assert.Equal(0, game.Hub.ruby);

        game.Click("1,200");
        game.Click(Texts.UiServer.Claim);
        game.Step(2);
        Assert.Equal((1200, true, false), (game.Hub.ruby, game.Shows("+ 1200"), game.Shows("owed")));
    }
}
