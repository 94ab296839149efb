/*
 * Stages the field at three sizes of progress, and the largest also beside a panel and in a fight.
 * Early and Middle only write a profile, which StartSettled then starts. Late also has to play the
 * game forward and restart it. Middle and Late get tickets for the dungeons as well.
 */
using System.Numerics;
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.Pvp.League;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.EpicSwords;
using Quilvane.Tools.Situations.Helpers;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Tools.Situations;

/// <summary>The field after the first quarter of an hour, after some days and after months: where long runs of the monkey start.</summary>
public sealed class ProgressSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        new("early-game", host => Early(host).StartSettled()),
        new("middle-game", host => Middle(WithTickets(host)).StartSettled()),
        new("late-game", Late),

        // The helpers, the pet and a held attack, all with numbers of that size.
        new("late-game-beside-panel", host =>
        {
            var game = Late(host);
            game.Click(Texts.UiMenus.Helpers);
            game.Play(1);
            return game;
        }),
        new("late-game-fight", host =>
        {
            var game = Late(host);
            game.Click(Texts.UiField.HoldAttack);
            // The press has no release, so the attack stays held through the seconds that follow.
            game.Hub.am.OnPointerDown();
            game.Play(2.5);
            return game;
        }),
    ];

    /// <summary>
    /// The order matters: tickets and the arena's profile are written before the start, and
    /// HavingReached works on the running game. The restart then makes the game load that progress
    /// afresh.
    /// </summary>
    private static HeadlessGame Late(HeadlessHost host)
    {
        var game = WithTickets(host).Duellist().StartLateGame().HavingReached(PvpManager.PVP_UNLOCK_STAGE);
        game.Restart();
        return game;
    }

    /// <summary>
    /// The current and the highest stage are the same, 38, as for a player without a rebirth.
    /// </summary>
    private static HeadlessHost Early(HeadlessHost host) => host
        .With("monster_lv", 38).With("highest_lv", 38).With("swordsmanship_lv", 150).With("soul", 250_000).With("ruby", 400);

    /// <summary>
    /// The player stands at stage 320 after having reached 760. The soul, 7 to the power of 40, is
    /// about 6.4e33, far beyond a long, hence BigInteger; 3 to the power of 30 is about 2.1e14.
    /// </summary>
    private static HeadlessHost Middle(HeadlessHost host) => host
        .AtStage(320, highest: 760).With("rebirth_count", 18).With("swordsmanship_lv", 1500)
        .With("soul", BigInteger.Pow(7, 40)).With("rp", BigInteger.Pow(3, 30)).With("ruby", 9000).With("rfp", 1240).With("food_material", 300)
        .WithSummoned("m1", 3, 12).WithSummoned("r2", 2, 8).WithStones(4, 20, 3);

    private static HeadlessHost WithTickets(HeadlessHost host)
    {
        // With is called for its effect on the host and its result dropped, so it has to change
        // the host in place. All seven kinds of ticket get 20.
        foreach (string key in (string[])["rift_ticket", "rp_ticket", "pet_ticket_ea", "jd_ticket", "bounty_ticket", "sword_dungeon_ticket_ea", TowerDungeonManager.TicketKey])
            host.With(key, 20);
        return host;
    }
}
