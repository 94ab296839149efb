namespace Quilvane.Tools.Situations.Combat;

public sealed class FieldSituations : ISituations
{
    private const int Worlds = 14;

    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("field-new", null, _ => { }),
        Situation.InMain("field-fight", host => host.AtStage(8, 4), game => game.Tap(12)),
        Situation.InMain("field-training", host => host.AtBossOf(27), game => game.LetBossFlee()),
        Situation.InMain("field-first-defeat", host => host.With("monster_lv", 9).With("kill_count", 10), game =>
        {
            game.LetBossFlee();
            game.Play(2);
        }),
        Situation.InMain("field-dragon", host => host.AtBossOf(200), game => game.Tap(4)),
        Situation.InMain("field-king", host => host.AtBossOf(10), game => game.KillMonster()),
        Situation.InMain("field-doors", null, game =>
        {
            game.Click(Texts.UiField.EnterTown);
            game.Play(0.5);
        }),
        Situation.InMain("field-town", null, game =>
        {
            game.Click(Texts.UiField.EnterTown);
            game.PassDoors();
            game.Tap(4);
        }),
        .. Enumerable.Range(0, Worlds).Select(world =>
            Situation.InMain($"world-{world:00}", host => host.AtBossOf(10 * (world + 1)), game => game.Play(2))),
    ];
}
