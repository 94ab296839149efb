/*
 * Builds the named states that show fighting in the field: taps, held attacks, kills, bosses and
 * the way into town. An entry starts a game and plays it to the wanted moment, mostly with the
 * steps of Fighting. InMotion starts on stage 8 and hands the game over right where its steps
 * stop, while FacingBoss starts at a boss, restarts and plays two seconds more.
 */
using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Tools.Situations.Combat;

public sealed class FieldSituations : ISituations
{
    /// <summary>
    /// World w shows the boss of stage 10 * (w + 1), so world-00 stands on stage 10 and world-13 on
    /// stage 140.
    /// </summary>
    private const int Worlds = 14;

    private static readonly int[] GreatBossStages = [200, 250, 300, 400, 500, 600];

    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("field-new", null, _ => { }),
        InMotion("field-fight", game =>
        {
            // Tap steps the game after each of its twelve clicks. The thirteenth click has no step
            // after it, so the state ends as that blow starts.
            game.Tap(12);
            game.ClickAt(Fighting.OpenField);
        }),
        InMotion("field-hold", HoldAttack),
        InMotion("field-hold-crits", game =>
        {
            (game.Hub.Attack_power, game.Hub.player_crit_dmg, game.Hub.soulatk_dmg) = (9_600_000, 48_200_000, 212_700_000);
            // Nearly nineteen times the largest figure set above, so a blow of that size does not
            // fell the monster during the hold.
            game.Hub.mob.hp = game.Hub.mob.hp_origin = 4_000_000_000;
            game.Hub.critical_chance = 30;
            HoldAttack(game);
        }),
        InMotion("field-soul-attack", game =>
        {
            game.Tap(19);
            game.ClickAt(Fighting.OpenField);
        }),
        InMotion("field-kill", game =>
        {
            game.Hub.mob.hp = 1;
            game.Play(0.5);
            game.ClickAt(Fighting.OpenField);
        }),
        InMotion("field-hold-beside-panel", game =>
        {
            game.Click(Texts.UiMenus.Bearer);
            game.Play(1);
            HoldAttack(game);
        }),
        InMotion("field-kill-beside-panel", game =>
        {
            game.Click(Texts.UiMenus.Bearer);
            game.Play(1);
            // Deals all the health that is left, but unlike KillMonster does not play on until the
            // next monster stands.
            game.Hub.Draw_Damage(game.Hub.mob.hp, is_crit: false, Color.White);
        }),
        Situation.InMain("field-training", host => host.AtBossOf(27), game => game.LetBossFlee()),
        Situation.InMain("field-first-defeat", host => host.With("monster_lv", 9).With("kill_count", 10), game =>
        {
            // The profile avoids AtBossOf, which also sets boss_failed and rebirth_tutorial and so
            // would silence the stories of a defeat.
            game.LetBossFlee();
            game.Play(2);
        }),
        Situation.InMain("field-boss-fled-grant", host => host.With("monster_lv", 9).With("kill_count", 10), game =>
        {
            game.LetBossFlee();
            game.Play(8);
            Manager.GetItemMessage(Resourse_Type.soul, 1_400_000_000);
        }),
        FacingBoss("field-boss", 7),
        .. GreatBossStages.Select(stage => FacingBoss($"field-boss-{stage}", stage)),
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
        .. Enumerable.Range(0, Worlds).Select(world => FacingBoss($"world-{world:00}", 10 * (world + 1))),
    ];

    // The first start hands over the artifacts of the earlier stages, with stories and windows that would cover the boss.
    private static Situation FacingBoss(string name, int stage) => Situation.InMain(name, host => host.AtBossOf(stage), game =>
    {
        game.Restart();
        game.Play(2);
    });

    private static void HoldAttack(HeadlessGame game)
    {
        game.Click(Texts.UiField.HoldAttack);
        // No release follows, so the attack is still held when the state is handed over.
        game.Hub.am.OnPointerDown();
        game.Play(1.4);
    }

    /// <summary>Ends as a blow begins, so that a strip of frames shows all of it.</summary>
    private static Situation InMotion(string name, Action<HeadlessGame> play) => new(name, host =>
    {
        var game = host.AtStage(8, 4).StartInMain();
        play(game);
        return game;
    });
}
