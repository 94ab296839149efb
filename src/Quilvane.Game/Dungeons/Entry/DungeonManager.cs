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

    /// <summary>Asks whether to give the run up.</summary>
    public void OpenExitWindow()
    {
    }

    /// <summary>Closes the give-up window if it is open.</summary>
    public void CloseExitWindow()
    {
    }

    /// <summary>Covers the screen for a second, then enters again through the action.</summary>
    public void Wait_And_Enter(Action action)
    {
    }

    /// <summary>Covers the screen for two seconds, runs the action and returns to the field.</summary>
    public void Wait_And_GotoMain(Action? action)
    {
    }
}
