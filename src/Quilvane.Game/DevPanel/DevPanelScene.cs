/*
 * Assembles the developer window from two pages in one space, the commands and the debug log, of
 * which the log starts hidden. The window, its pages and the DEV key are stored in fields of
 * Cheat, whose methods the header keys and the DEV key call.
 */
namespace Quilvane.Game.DevPanel;

/// <summary>Puts the developer panel into the main scene.</summary>
public static class DevPanelScene
{
    public static void Build(MainScreen screen)
    {
        var (hub, cheat) = (screen.Hub, screen.Hub.cheat);
        var commands = CommandList.Build(hub, cheat).Filling().IntoNode(out cheat.win_cheat);
        var log = DebugLog(hub).Filling().Hidden().IntoNode(out cheat.win_log);
        var window = new Window("Developer", 760) { new Node { commands, log }.High(352) }.IntoNode(out cheat.obj_cheat_ui);
        window.Header.Insert(1, new CommandKey("Commands", cheat.Open_Cheat, () => commands.Shown).High(30));
        window.Header.Insert(2, new CommandKey("Log", cheat.Open_Log, () => log.Shown).High(30));

        screen.Windows.Add(window);
        hub.mm.field_window.Add(window);
        screen.Hud.Add(new CommandKey("DEV", cheat.Open_Window).Sized(46, 28).Pinned(top: 48, right: 6).Hidden().IntoNode(out cheat.btn_cheat));
        // Cheat joins the screen last, when the fields filled above are already set.
        screen.Add(cheat);
        cheat.Node.Hide();
    }

    private static ScrollList DebugLog(GameManager hub) => new(
        new Section("Debug text") { Labels.Paragraph().AlignedLeft().Into(out hub.dev_mgr.txt_debug), hub.nc.txt_nc_result.Hidden() });
}
