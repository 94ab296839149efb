/*
 * Stages the duellist's pages behind the arena lobby. Page joins a profile, a lobby door and
 * further clicks into a situation, and Visit carries them out. Most pages use Veteran, which saves
 * levels, swords and coins; the page without a sword uses the bare duellist.
 */
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Swords;
using static Quilvane.Tools.Situations.EpicSwords.CollectionSituations;

namespace Quilvane.Tools.Situations.Pvp;

public sealed class DuellistSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Page("duellist-stats", Veteran, Texts.UiDuellist.Stats),
        Page("duellist-training", Veteran, Texts.UiDuellist.Level, "pvp_stat_soulAtk"),
        Page("duellist-sword", Veteran, Texts.UiDuellist.Sword),
        Page("duellist-no-sword", host => host.Duellist(), Texts.UiDuellist.Sword),
        Page("duellist-coins", Veteran, Texts.UiDuellist.Coins),
    ];

    /// <summary>PvP level 30 with 40 points left, four swords, and coins for two levels.</summary>
    public static HeadlessHost Veteran(HeadlessHost host)
    {
        // The position in the list is appended to the key's name, so the third level, 15, is saved
        // under the suffix 2.
        foreach (var (index, level) in new[] { 30, 40, 15, 7, 12, 0, 3, 0, 0, 3 }.Index())
            host.With(PvpLevelManager.PVP_LV_STAT_SAVENAME_ORIGIN + index, level);

        // Five entries make four swords: "2_s" has 0 where the others have a positive number, and
        // brings only its two hons. The equipped sword, "1_s", is one of those held.
        return Holding(host.Duellist(), Sword("0_c", 10), Sword("2_a", 9), Sword("1_s", 32, upgrades: 64), Sword("2_s", 0, hons: 2), Sword("7_b", 20, upgrades: 100))
            .With(PvpEpicSwordManager.EQUIPED_PVP_EPICSWORD_SAVENAME, "1_s")
            .With("ruby", 50).With("duel_coin_ea", 1000).With("honor_coin_ea", 2450).With("duel_coin_stat_atk_lv", 3);
    }

    /// <summary>Goes into the arena and through a door of its lobby, and clicks these controls in turn.</summary>
    public static HeadlessGame Visit(HeadlessHost host, TextRow door, params string[] controls)
    {
        var game = host.StartSettled().OpenArena();
        // The door goes first, since the other controls are on the page behind it. A quarter
        // second after each click lets the page settle before the next.
        foreach (string control in controls.Prepend(door.ToString()))
        {
            game.Click(control);
            game.Play(0.25);
        }

        return game;
    }

    private static Situation Page(string name, Func<HeadlessHost, HeadlessHost> profile, TextRow door, params string[] controls) =>
        new(name, host => Visit(profile(host), door, controls));
}
