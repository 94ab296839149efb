/*
 * Reaches the training panel and the tabs of the sword menu from three profiles: Trainee for
 * training, Reborn for a game in progress and Veteran for very high levels. OnTab wraps OpenTab
 * for situations that end on a tab, and the reset situation calls OpenTab itself because it has
 * one more click to make.
 */
using System.Numerics;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Tools.Situations.Stats;

public sealed class StatSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("stats-training", Trainee, game => game.Click(Texts.UiMenus.Bearer)),
        Situation.InMain("stats-training-skip", Trainee, game =>
        {
            game.Click(Texts.UiMenus.Bearer);
            game.Click(Texts.UiStats.Skip);
        }),
        OnTab("stats-blade", Reborn, SwordStatType.blade),
        OnTab("stats-blade-late", Veteran, SwordStatType.blade),
        OnTab("stats-soul", Veteran, SwordStatType.soul),
        OnTab("stats-mastery", Reborn, SwordStatType.etc),
        OnTab("stats-stage", Reborn, SwordStatType.stagePoint),
        Situation.InMain("stats-stage-reset", Reborn, game =>
        {
            OpenTab(game, SwordStatType.stagePoint);
            // The button is found by its text, so the label is formatted here with the name of the
            // stat to reset.
            game.Click(Texts.UiStats.Reset.Format(Texts.StagePointStatName.Critical));
        }),
    ];

    private static Situation OnTab(string name, Action<HeadlessHost> profile, SwordStatType tab) =>
        Situation.InMain(name, profile, game => OpenTab(game, tab));

    private static void OpenTab(HeadlessGame game, SwordStatType tab)
    {
        game.Click(Texts.UiMenus.Sword);
        game.Click("buy_mode");
        // The enum's number is the index into Rows, so the values of SwordStatType must keep the
        // order of those texts.
        game.Click(Texts.SwordStatCategory.Rows[(int)tab]);
    }

    private static void Trainee(HeadlessHost host) =>
        host.With("soul", "48200").With("ruby", 180).With("swordsmanship_lv", 42).With("stat_rp_mult_lv", 2).With("stat_mob_skip_lv", 3);

    private static void Reborn(HeadlessHost host) => host
        .With("rp", "90000000").With("ruby", 900).With("stage_point", 640)
        .With("stat_atk_1_lv", 240).With("stat_atk_2_lv", 160).With("stat_atk_3_lv", 20)
        .With("stat_crit_chance_lv", 50).With("stat_crit_mult_lv", 130).With("stat_soulatk_mult_lv", 95)
        .With("stage_stat_atk_lv_1", 500).With("stage_stat_atk_lv_2", 12).With("stage_stat_crit_dmg_lv_1", 7);

    private static void Veteran(HeadlessHost host)
    {
        // The amount has 111 digits, far more than a long can hold, hence BigInteger.
        host.With("rp", BigInteger.Pow(10, 110));
        // Levels fall by 400 a tier, from 10000 at tier 1 to 2000 at tier 21. Beyond tier 25 the
        // formula would go negative.
        for (int tier = 1; tier <= 21; tier++)
            host.With($"stat_atk_{tier}_lv", 10_400 - 400 * tier).With($"stat_drop_soul_{tier}_lv", 10_400 - 400 * tier);
    }
}
