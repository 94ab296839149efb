namespace Quilvane.Game.Dungeons.Entry;

/// <summary>What every run shares: the place for its panel, the give-up window and the auto-loop's cover.</summary>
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
        hub.mm.field_window.Add(hub.img_dungeon_loop_cover);
    }
}
