namespace Quilvane.Game.Dungeons.Entry;

/// <summary>What every run shares: the place for its panel, the give-up window and the auto-loop's switches and cover.</summary>
public static class RunScene
{
    public static void Build(MainScreen screen)
    {
        var (hub, dungeons) = (screen.Hub, screen.Hub.dungeon_mgr);
        screen.FightHud.Add(dungeons.dungeonUiBase.Filling());
        screen.Windows.Add(hub.win_dungeon_giveup = new Window(Texts.GlobalInfo.GiveUp, 300)
        {
            Labels.Statement(Texts.GlobalInfo.AskGiveUp),
            new ButtonRow
            {
                new ActionButton(Texts.UiRun.FightOn, dungeons.CloseExitWindow),
                new ActionButton(Texts.GlobalInfo.Exit, dungeons.GiveUp, Palette.Ruby).Named("Button_Exit"),
            },
        });
        screen.Dialogs.Add(hub.img_dungeon_loop_cover = new Cover(Color.Clear).Hidden());

        // In the corner that the icon bar leaves during a run.
        var switches = new Column(4)
        {
            new LoopKey(dungeons.Switch_Dungeon_Loop, out dungeons.img_loop, out dungeons.txt_loop).Named("run_loop"),
            new LoopKey(dungeons.Switch_Auto_Exit, out dungeons.img_auto_exit, out dungeons.txt_auto_exit).Hidden().IntoNode(out dungeons.btn_auto_exit),
        };
        screen.Hud.Add(dungeons.btn_dungeon_loop = switches.Sized(116, 64).Pinned(top: 8, right: 8));
    }
}
