/*
 * Stages the deeds and the trophies, each with its own saved profile. Veteran writes play totals
 * and reward levels as separate values, whereas Collector saves its trophies as one JSON text
 * through WithTrophies. Both have to be in place before the game starts and reads them.
 */
using System.Text.Json;
using Quilvane.Game.LiveOps.Trophies;

namespace Quilvane.Tools.Situations.LiveOps;

public sealed class TrophySituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("deeds-play-rewards", Veteran, game => game.Click("deeds")),
        Situation.InMain("deeds-achievements", Veteran, OpenAchievements),
        Situation.InMain("trophies", Collector, game => game.Click("trophy")),
        Situation.InMain("trophies-claimed", Collector, game =>
        {
            game.Click("trophy");
            game.Click(Texts.TrophyUi.Claim);
        }),
    ];

    /// <summary>
    /// The achievements are a tab of the deeds window, so it takes two clicks in this order.
    /// </summary>
    public static void OpenAchievements(HeadlessGame game)
    {
        game.Click("deeds");
        game.Click(Texts.UiDeeds.Achievements);
    }

    /// <summary>
    /// The whole list replaces what was saved under the key; without trophies it is an empty JSON
    /// array.
    /// </summary>
    public static HeadlessHost WithTrophies(HeadlessHost host, params TrophyInfo[] saved) =>
        host.With(TrophyManager.SAVENAME_TROPHY_USER_INFO, JsonSerializer.Serialize(saved));

    private static void Veteran(HeadlessHost host) => host
        .With("total_touch", "31000").With("total_mob_kill", 4200).With("total_skill", 37).With("play_time", 3725)
        .With("achievement_touch_0", 1).With("achievement_touch_1", 1)
        .With("play_reward_lv_0", 3).With("play_reward_lv_1", 20).With("play_reward_lv_2", 7);

    /// <summary>
    /// In each group only the highest grade has false as its last value: stage_jump has it on gold,
    /// while bronze and silver have true.
    /// </summary>
    private static void Collector(HeadlessHost host) => WithTrophies(
        host,
        new("stage_jump_bronze", 50, true), new("stage_jump_silver", 1000, true), new("stage_jump_gold", 2750, false),
        new("relic_cave_bronze", 10, true), new("relic_cave_silver", 64, false), new("rift_bronze", 10, false),
        new("tower_bronze", 10, false));
}
