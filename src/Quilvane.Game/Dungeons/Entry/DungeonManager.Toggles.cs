/*
 * Keeps two flags that decide what follows a run, each mirrored in a lamp's colour and stored as 0
 * or 1. A click goes through Flip, which announces and saves the new state, and then through
 * SetLoop or SetAutoExit, which apply it. Loading and the Enable and Disable methods take only the
 * second step, so they save nothing.
 */
namespace Quilvane.Game.Dungeons.Entry;

// The two switches: repeating a run, and leaving after the last ticket.
public partial class DungeonManager
{
    private static readonly Color On = new(0.5f, 0.7f, 0, 1);
    private static readonly Color Off = new(1, 0, 0, 1);

    public readonly string dungeon_loop_savename = "dungeon_loop";
    public readonly string auto_exit_savename = "dungeon_auto_exit";

    public bool dungeon_loop;
    /// <summary>
    /// Matters only while dungeon_loop is on, because CheckAndRunDungeonLoop returns before reading
    /// it otherwise.
    /// </summary>
    public bool auto_exit;

    /// <summary>Holds both switches of a run.</summary>
    public Node btn_dungeon_loop;
    public Image img_loop;
    public Label txt_loop;
    public Node btn_auto_exit;
    public Image img_auto_exit;
    public Label txt_auto_exit;
    public Image img_loop_main;
    public Label txt_loop_main;
    public Node imgDungeonLoopMainCover;

    public void CheckDungeonAutoLoopIsOpen() => btn_dungeon_loop.Show();

    public void CheckDungeonAutoLoopIsOpenMain() => imgDungeonLoopMainCover.Hide();

    public void Switch_Dungeon_Loop() => SetLoop(Flip(dungeon_loop, dungeon_loop_savename, gm.lm.auto_dungeon));

    public void Switch_Auto_Exit() => SetAutoExit(Flip(auto_exit, auto_exit_savename, gm.lm.auto_exit));

    public void Load_Dungeon_Loop() => Load(dungeon_loop_savename, Enable_Dungeon_Loop, Disable_Dungeon_Loop);

    public void Load_Auto_Exit() => Load(auto_exit_savename, Enable_Auto_Exit, Disable_Auto_Exit);

    public void Enable_Dungeon_Loop() => SetLoop(true);

    public void Disable_Dungeon_Loop() => SetLoop(false);

    public void Enable_Auto_Exit() => SetAutoExit(true);

    public void Disable_Auto_Exit() => SetAutoExit(false);

    private static void Load(string key, Action enable, Action disable)
    {
        // A missing key reads as 0, so a new player starts with both off. A number other than 0 or
        // 1 calls neither action and leaves flag and lamp as they were.
        switch (Prefs.LoadInt(key, 0))
        {
            case 0: disable(); break;
            case 1: enable(); break;
        }
    }

    private bool Flip(bool wasOn, string key, string name)
    {
        gm.mm.Pop_Message($"{name} {(wasOn ? gm.lm.disable : gm.lm.enable)}");
        Prefs.SetInt(key, wasOn ? 0 : 1);
        return !wasOn;
    }

    private void SetLoop(bool on)
    {
        img_loop.Color = img_loop_main.Color = on ? On : Off;
        // Turning the loop off hides the auto-exit key but leaves auto_exit alone, so the earlier
        // choice holds again once the loop is back on.
        btn_auto_exit.Shown = dungeon_loop = on;
    }

    private void SetAutoExit(bool on) => (img_auto_exit.Color, auto_exit) = (on ? On : Off, on);
}
