/*
 * Checks what the arena's lobby shows and which requests it sends when it is locked, loading,
 * closed, short of tickets or left with an unfinished duel. Most of the tests first bring the
 * league into a state by asking it directly through AskLeague or by changing the host, then open
 * the arena and read its tabs and texts. A LeagueTap counts from the moment it is attached, so its
 * place in a test decides which requests are checked.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Pvp.League;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Game.Tests.Pvp.League;

public class LobbyTests
{
    private static PvpManager League => PvpManager.instance;
    private static PvpLobbyGUI Lobby => PvpLobbyGUI.instance;

    [Fact]
    public void Arena_is_locked_and_silent_below_its_stage_and_tells_its_story_once()
    {
        // 2999 is the last locked stage: the single increment further down opens the arena.
        using var game = new HeadlessHost().Duellist(highest: 2999).StartSettled();
        var tap = new LeagueTap(game.Host);
        // With the key gone the story is still to be told. The restart at the end proves that the
        // telling was stored.
        game.Profile.Delete(PvpManager.CONTENT_TUTORIAL_STATE_SAVENAME);
        game.OpenArena();
        Assert.True(League.tabLock.IsShownInHierarchy);
        Assert.Empty(tap.Requests);

        game.Escape();
        game.Hub.sm.highest_lv++;
        Assert.True(game.OpenArena().Hub.dm.obj_dialog.Shown);
        Assert.True(League.tabPvp.IsShownInHierarchy);
        Assert.Equal(("Season 1", "1000", "10 / 10 (MAX)"), (Lobby.txtSeason.Text, Lobby.txtScore.Text, Lobby.txtTicket.Text));
        // Only the days are fixed; the clock part is a pattern because it moves while the game
        // plays.
        Assert.Matches(@" \( D-13 \d+:\d\d:\d\d \)$", Lobby.txtSeasonEndTime.Text);

        game.Restart();
        Assert.False(game.OpenArena().Hub.dm.obj_dialog.Shown);
    }

    [Fact]
    public void Loading_view_ends_by_itself_after_a_restart_with_cooling_gates()
    {
        using var game = new HeadlessHost().Duellist().StartSettled().OpenArena();
        // The first opening has just used the request gates and they stay closed over the restart,
        // so the loading view has to wait until the info gate opens and one "info" request ends
        // it.
        game.Restart();
        var tap = new LeagueTap(game.Host);
        game.OpenArena();
        Assert.True(League.tabLoading.Shown);

        game.PlayUntil(() => League.tabPvp.Shown);
        Assert.Equal(["info"], tap.Words);
    }

    [Fact]
    public void Escape_closes_a_list_of_rewards_before_the_arena_beneath_it()
    {
        using var game = new HeadlessHost().Duellist().StartSettled().OpenArena();
        game.Click(Texts.UiArena.TierRewards);
        game.Escape();
        Assert.Equal((false, true), (game.Shows("1000 ~ 1199"), League.tabPvpParent.Shown));
        game.Escape();
        Assert.False(League.tabPvpParent.Shown);
    }

    [Fact]
    public void Banned_player_finds_the_arena_closed()
    {
        using var game = new HeadlessHost().Duellist().StartSettled();
        // The ban comes after the start, so the arena has to learn of it when it opens.
        game.Host.Web.Api.SetBanned(game.Profile.GetString("id"), true);
        game.OpenArena();
        Assert.True(League.tabClose.IsShownInHierarchy);
    }

    [Fact]
    public void Countdown_fetches_the_refilled_ticket()
    {
        using var game = new HeadlessHost().Duellist().StartSettled();
        // Two duels cost two tickets, 10 - 2 = 8. Half an hour later one is back and the countdown
        // begins again, hence 9 and 29:5x after 2.5 seconds of play.
        game.AskLeague("startpvp", "win", "startpvp", "draw");
        game.OpenArena();
        Assert.Equal("8 / 10 (29:59)", Lobby.txtTicket.Text);

        game.Sleep(TimeSpan.FromMinutes(30));
        game.Play(2.5);
        Assert.StartsWith("9 / 10 (29:5", Lobby.txtTicket.Text);
    }

    [Fact]
    public void Abandoned_duel_is_booked_as_a_loss_and_the_next_search_must_wait()
    {
        using var game = new HeadlessHost().Duellist().StartSettled();
        // A "startpvp" with no result leaves a duel open. The next search books it as lost and
        // takes no second ticket, so 9 remain.
        game.AskLeague("startpvp");
        game.OpenArena().Click(Texts.UiArena.Search);
        game.Step(2);
        Assert.True(game.Shows(Texts.Pvp.DodgedLastDuel));
        Assert.Equal((1, 9), (League.lose, League.ticketCount));
        Assert.InRange(int.Parse(Lobby.txtScore.Text), 968, 999);

        var tap = new LeagueTap(game.Host);
        game.Click(Texts.UiArena.Search);
        Assert.True(game.Shows(Texts.Pvp.WaitForSec));
        Assert.False(Lobby.objLoadingWindow.Shown);
        // The second search is refused on the client: no request goes out and no loading window is
        // left open.
        Assert.Empty(tap.Requests);
    }

    [Theory]
    [InlineData(100, true, 0, 5)]
    [InlineData(99, true, 99, 0)]
    [InlineData(100, false, 100, 0)]
    public void Search_without_a_ticket_offers_five_and_only_a_confirmed_buy_costs_rubies(int rubies, bool isOnline, int rubiesLeft, int tickets)
    {
        using var game = new HeadlessHost().Duellist().StartSettled();
        // Ten drawn duels use up all ten tickets.
        game.AskLeague([.. Enumerable.Repeat<string[]>(["startpvp", "draw"], 10).SelectMany(duel => duel)]);
        game.Hub.ruby = rubies;
        game.OpenArena().Click(Texts.UiArena.Search);
        game.Play(0.25);

        // A null answer lets the server reply. With the network error, 100 rubies must stay 100,
        // so the price is taken only after the purchase succeeds.
        _ = new LeagueTap(game.Host) { Answer = isOnline ? null : WebReply.NetworkError("unplugged") };
        game.Click(game.Hub.mm.btn_buymsg_buy);
        game.Step(2);
        Assert.Equal(rubiesLeft, game.Hub.ruby);
        Assert.StartsWith($"{tickets} / 10", Lobby.txtTicket.Text);
        // Integer division turns five tickets into one counted purchase and none into zero.
        Assert.Equal(tickets / 5, game.Profile.GetInt(PvpManager.LOCAL_PVP_TICKET_BUY_COUNT_SAVENAME));
        Assert.False(Lobby.objLoadingWindow.Shown || game.Hub.mm.win_buymsg.Shown);
    }
}
