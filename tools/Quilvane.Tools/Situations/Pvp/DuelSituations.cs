/*
 * Stages a duel from the closing doors to a win, a loss or a draw. InDuel starts a duellist, and
 * Enter takes the game through the lobby and the doors. Fight waits out the call, and End fells
 * one side or both and waits for the result. The duel itself is reached through the one
 * PvpBattleManager instance, which only makes sense once the arena is entered.
 */
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.Duel.Units;
using Quilvane.Game.Pvp.Duel.Views;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.Pvp;

/// <summary>A duel, from the call to each of its ends.</summary>
public sealed class DuelSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        new("duel-doors", host =>
        {
            // This one does not use InDuel, whose Enter would already have passed the doors.
            var game = host.Duellist().StartSettled().OpenArena();
            game.Click(Texts.UiArena.Search);
            game.PlayUntil(() => PvpBattleGUI.instance.obj_BattleUi.Shown);
            game.Play(0.5);
            return game;
        }),
        InDuel("duel-call", game => game.Play(0.2)),
        InDuel("duel-fight", game => Fight(game, seconds: 6.1)),
        InDuel("duel-beside-menu", game =>
        {
            game.Click(Texts.UiMenus.Sword);
            Fight(game, seconds: 3.6);
        }),
        InDuel("duel-fall", game =>
        {
            Fight(game, seconds: 3);
            Fell(Duel.EnemyUnit);
            game.Play(0.25);
        }),
        InDuel("duel-win", game => End(game, PvpResultType.win)),
        InDuel("duel-lose", game => End(game, PvpResultType.lose)),
        InDuel("duel-draw", game => End(game, PvpResultType.draw)),
    ];

    /// <summary>
    /// The instance is read anew at each use, so no duel from an earlier scene is held on to.
    /// </summary>
    private static PvpBattleManager Duel => PvpBattleManager.instance;

    /// <summary>Clicks from the field through the lobby, until the doors have opened on the arena.</summary>
    public static HeadlessGame Enter(HeadlessGame game)
    {
        game.OpenArena().Click(Texts.UiArena.Search);
        // The doors start closing only some time after the click, and there is nothing to pass
        // before that.
        game.PlayUntil(() => game.Hub.AreDoorsClosing);
        game.PassDoors();
        return game;
    }

    /// <summary>Waits for the call to end, then lets the two fight.</summary>
    public static void Fight(HeadlessGame game, double seconds = 0)
    {
        // The clock of the duel starts when the call ends, so the seconds count from the fight and
        // not from the entrance. Zero only waits for the start.
        game.PlayUntil(() => Duel.isTimeActive);
        game.Play(seconds);
    }

    /// <summary>Brings about a result, and waits until its window is in place.</summary>
    public static void End(HeadlessGame game, PvpResultType result)
    {
        // A win fells the enemy, a loss the player, and a draw both. No time is played between the
        // two falls, so that neither alone can decide the duel.
        Fight(game, seconds: 1);
        if (result != PvpResultType.lose)
            Fell(Duel.EnemyUnit);
        if (result != PvpResultType.win)
            Fell(Duel.MyUnit);
        // The window takes DropSeconds to come down; the 0.2 on top lets it come to rest.
        game.Play(DuelResult.DropSeconds + 0.2);
    }

    public static void Fell(BattleUnit unit)
    {
        // A hit of twice the full health may be lowered on its way, so it is repeated until none
        // is left. A unit already at zero is not hit.
        while (unit.StatForBattle.HpCur > 0)
            unit.ReceiveDamage(2 * unit.StatForBattle.HpMax, EDamageType.Normal);
    }

    private static Situation InDuel(string name, Action<HeadlessGame> play) => new(name, host =>
    {
        var game = Enter(host.Duellist().StartSettled());
        play(game);
        return game;
    });
}
