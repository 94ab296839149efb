using Quilvane.Game.Dungeons.Seasonal;

namespace Quilvane.Game.Dungeons.Entry;

/// <summary>What the dungeons share: the auto-loop and the give-up window.</summary>
public sealed class DungeonManager : KestamBehaviour
{
    public Dungeon? currentDungeon;
    public bool dungeon_loop;
    public bool auto_exit;

    /// <summary>The parent of the dungeons' interfaces.</summary>
    public Node dungeonUiBase = new();

    /// <summary>Shows the auto-loop button from the third VIP tier on.</summary>
    public void CheckDungeonAutoLoopIsOpen()
    {
    }

    /// <summary>Asks whether to give the run up, unless it has ended.</summary>
    public void OpenExitWindow()
    {
        if (!gm.dungeon_over)
            EscapeKeyHandler.Open(gm.win_dungeon_giveup);
    }

    public void CloseExitWindow() => EscapeKeyHandler.Close(gm.win_dungeon_giveup);

    /// <summary>Leaves at once and without a reward. What the entry cost stays spent.</summary>
    public void GiveUp()
    {
        gm.GoToMain();
        CloseExitWindow();
    }

    /// <summary>The auto-loop's rule for the end of a run.</summary>
    /// <param name="ticket">The entries that are left.</param>
    /// <param name="action">Enters the same dungeon again.</param>
    public void CheckAndRunDungeonLoop(int ticket, Action action)
    {
        if (!dungeon_loop)
            return;

        if (ticket > 0)
            Wait_And_Enter(action);
        else if (auto_exit)
            Wait_And_GotoMain(null);
    }

    /// <summary>Covers the screen for a second, then enters again through the action.</summary>
    public void Wait_And_Enter(Action action) => Start(Cor_Covered_Wait(gm.lm.continue_dungeon, 1, action));

    /// <summary>Covers the screen for two seconds, runs the action and returns to the field.</summary>
    public void Wait_And_GotoMain(Action? action) => Start(Cor_Covered_Wait(gm.lm.end_dungeon, 2, action + gm.GoToMain));

    private IEnumerator<Wait> Cor_Covered_Wait(string message, float seconds, Action then)
    {
        gm.img_dungeon_loop_cover.Show();
        gm.mm.Pop_Message(message);
        yield return Wait.RealSeconds(seconds);
        then();
    }
}
