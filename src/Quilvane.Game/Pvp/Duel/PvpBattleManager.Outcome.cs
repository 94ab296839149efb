/*
 * Decides who has won a duel and carries the result on to the next one. A unit's death reaches
 * OnUnitDie, which shows the fall and judges a few frames later, while the clock judges by damage
 * taken. Both ways lead to Finish, which stops the fight, opens the result window, waits for the
 * report to the league, then records, pays and saves, and may start another duel.
 */
using Quilvane.Game.Pvp.Avatars;
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Requests;

namespace Quilvane.Game.Pvp.Duel;

// From a death or the time-out to the report, the pay and the next duel.
public partial class PvpBattleManager
{
    // Long enough for both sides to fall in one exchange.
    private const int FramesToDecide = 3;

    public Node loserSword;
    public bool IsMyDead;
    public bool IsEnemyDead;

    /// <summary>
    /// Set by the first death and cleared by StopDuel. While it is set, a further death only raises
    /// its flag, so the one pending decision sees both flags.
    /// </summary>
    private Routine? CorLoopForCheckDie;

    public void OnUnitDie(PvpTeamType team)
    {
        if (team == PvpTeamType.Enemy)
        {
            IsEnemyDead = true;
            ShowFall(enemyAvatar!, Manager.GetSwordSize(enemySwordType, enemySwordIndex), swordX: 4, effectX: 2);
        }
        else
        {
            IsMyDead = true;
            ShowFall(myAvatar!, Manager.GetSwordSize(playerSwordTpye, playerSwordIndex), swordX: -1.5, effectX: -4);
        }

        PlayPvpAudio(Assets.Clip("Sounds/Dead_" + Rng.Range(0, 3)));
        CorLoopForCheckDie ??= Start(Wait.Frames(FramesToDecide).Then(DecideByDeaths));
    }

    public void CheckAutoRepeatCover()
    {
        // The cover appears only if looping is on and a ticket is left, and then the buttons are
        // locked, so that no press competes with the automatic repeat.
        Gui.objAutoRepeatCover.Shown = gm.dungeon_mgr.dungeon_loop && PvpManager.instance.ticketCount > 0;
        if (Gui.objAutoRepeatCover.Shown)
            Gui.ControlResultGui(false, false);
    }

    public void TryRepeatBattle()
    {
        if (gm.dungeon_mgr.dungeon_loop && IsStillInPvp)
        {
            bool hasTicket = PvpManager.instance.ticketCount > 0;
            // With a ticket the buttons stay locked while the next enemy is searched; without one
            // they are freed, and auto_exit decides whether to go home.
            Gui.ControlResultGui(!hasTicket, !hasTicket);
            if (hasTicket)
                PvpLobbyGUI.instance.OnClickSearchEnemy();
            else if (gm.dungeon_mgr.auto_exit)
                gm.GoToMain();
        }

        Gui.objAutoRepeatCover.Hide();
    }

    private void ShowFall(PvpAvatar fallen, SwordSize size, double swordX, double effectX)
    {
        var effect = (Eff_Dead)ObjectPoolManager.singleton.dead_pool.PopObject();
        effect.particles.Color = Color.Red;
        effect.Node.At(effectX, -1.5);
        effect.remains.WorldPosition = fallen.PosHitEffectToPop;
        fallen.Node.Hide();

        // One dropped sword serves both sides, so if both fall, the later fall sets its look and
        // place.
        var (held, dropped) = (fallen.SkinController.SwordAnimator, (SkinAnimator)loserSword.Find("Animator_Sword/Sprite_Sword")!);
        (dropped.Set, dropped.Picture.Sprite) = (held.Set, held.Picture.Sprite);
        loserSword.At(swordX, (int)size switch { 0 => -3, 1 => -2, _ => 0 }).Show();
    }

    // The end runs as a routine of its own, because it stops the one that decided.
    private void DecideByDeaths() => Start(IsMyDead == IsEnemyDead ? EndBattleDraw() : EndBattle(IsMyDead ? PvpTeamType.Enemy : PvpTeamType.Player));

    /// <summary>Whoever has taken less damage wins, whatever hit points are left.</summary>
    private void DecideByTimeOut()
    {
        // Healing does not lower these totals. If this player has taken 500 and the enemy 300, the
        // enemy wins.
        var (mine, theirs) = (MyUnit.TotalReceivedDamage, EnemyUnit.TotalReceivedDamage);
        Start(mine == theirs ? EndBattleDraw() : EndBattle(mine > theirs ? PvpTeamType.Enemy : PvpTeamType.Player));
    }

    private IEnumerator<Wait> EndBattle(PvpTeamType winner) => winner == PvpTeamType.Player
        ? Finish(PvpResultType.win, "Sounds/lvup", PvpManager.LOCAL_PVP_WIN_COUNT_SAVENAME)
        : Finish(PvpResultType.lose, "Sounds/itemOut", PvpManager.LOCAL_PVP_LOSE_COUNT_SAVENAME);

    private IEnumerator<Wait> EndBattleDraw() => Finish(PvpResultType.draw, null, PvpManager.LOCAL_PVP_DRAW_COUNT_SAVENAME);

    /// <summary>Counts and pays the duel whatever the league answers.</summary>
    private IEnumerator<Wait> Finish(PvpResultType result, string? sound, string recordKey)
    {
        // Also stops the clock and drops a death still waiting for its frames, so a time-out is
        // not followed by a second verdict.
        StopDuel();
        Gui.ControlResultGui(true, true);
        CheckAutoRepeatCover();
        if (sound is not null)
            PlayPvpAudio(Assets.Clip(sound));
        Gui.ActiveResultGui(result);

        // No handle to this routine is kept, so it runs on if the player leaves during the wait.
        // The steps that start another duel therefore check IsStillInPvp again.
        yield return Wait.For(PvpWebRequestManager.instance.EndDuelRequestCoroutine(result));

        Gui.ShowAfterWebRequestGui();

        // Only now: a reply that crossed the report would bring the old score back.
        DelayedRequestHandler.instance.RequestAwlaysSendablesIfReady();
        PvpManager.instance.AddLocalPvpRecord(recordKey, 1);
        Gui.ControlResultGui(true, true);
        if (IsPvpRepeatLoop && IsStillInPvp)
            StartPvp();

        PvpDuelCoinGui.instance.GetDailyReward();
        gm.cloud.SaveData();
        TryRepeatBattle();
    }
}
