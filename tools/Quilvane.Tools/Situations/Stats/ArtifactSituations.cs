/*
 * Reaches the artifacts tab with three artifacts owned, and separately the main screen at monster
 * level 51 after some play.
 */
namespace Quilvane.Tools.Situations.Stats;

public sealed class ArtifactSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("artifacts-page", OwnsThree, game =>
        {
            game.Click(Texts.UiMenus.Bearer);
            game.Play(0.25);
            game.Click(Texts.UiArtifacts.Tab);
        }),
        Situation.InMain("artifacts-found", host => host.With("monster_lv", 51).With("highest_lv", 51), game => game.Play(2)),
    ];

    private static void OwnsThree(HeadlessHost host)
    {
        host.With("ruby", 500);
        // Each pair writes two values: slavepower gives arti_slavepower_open = 1 and
        // arti_slavepower_lv = 12.
        foreach (var (key, level) in new[] { ("slavepower", 12), ("swordsmanship", 50), ("atkmult", 7) })
            host.With($"arti_{key}_open", 1).With($"arti_{key}_lv", level);
    }
}
