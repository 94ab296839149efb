/*
 * Stages the arena lobby with its lists, story, closed state and season end. Regular starts a
 * duellist, gives the league a short record and then plays the situation's own steps, so the
 * record exists before the lobby is first opened. Only the locked arena skips it, as it needs a
 * player who has not got that far.
 */
using Quilvane.Game.Pvp.League;

namespace Quilvane.Tools.Situations.Pvp;

/// <summary>The arena's four views, its lists and the end of a season.</summary>
public sealed class LobbySituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("arena-locked", null, game => game.OpenArena()),
        Regular("arena-lobby", game => game.OpenArena()),
        Regular("arena-tip", game => game.OpenArena().Click("info")),
        Regular("arena-board", game => game.OpenArena().Click(Texts.UiArena.Board)),
        Regular("arena-tier-rewards", game => game.OpenArena().Click(Texts.UiArena.TierRewards)),
        Regular("arena-rank-rewards", game => game.OpenArena().Click(Texts.UiArena.RankRewards)),
        Regular("arena-buy-tickets", game => game.OpenArena().Click(Texts.UiArena.BuyTickets.Format(PvpLobbyGUI.TicketsPerBuy))),
        Regular("arena-story", game =>
        {
            // Duellist marks the story as told. Deleting the mark before the arena opens brings it
            // back.
            game.Profile.Delete(PvpManager.CONTENT_TUTORIAL_STATE_SAVENAME);
            game.OpenArena().Play(3);
        }),
        Regular("arena-loading", game =>
        {
            game.OpenArena().Restart();
            game.OpenArena();
        }),
        Regular("arena-closed", game =>
        {
            // The ban is set before the arena is opened, so the league's first answer already
            // carries it.
            game.Host.Web.Api.SetBanned(game.Profile.GetString("id"), true);
            game.OpenArena();
        }),
        Regular("arena-season-end", game =>
        {
            // The restart lets fourteen days pass, which takes the player beyond the season of the
            // recorded duels.
            game.Restart(away: TimeSpan.FromDays(14));
            game.OpenArena().Play(3);
        }),
    ];

    private static Situation Regular(string name, Action<HeadlessGame> play) => new(name, host =>
    {
        var game = host.Duellist().With("ruby", 900).StartSettled();
        // Each result needs its own "startpvp" before it. The record comes to one loss and then
        // three wins.
        game.AskLeague("startpvp", "lose", "startpvp", "win", "startpvp", "win", "startpvp", "win");
        play(game);
        game.Play(0.25);
        return game;
    });
}
