/*
 * Builds the nodes that a seasonal dungeon later looks up by name, so the names given here must be
 * the constants of SeasonalDungeon. It also gives the raid its hidden background and its list of
 * skill effects.
 */
using Quilvane.Game.Combat.Field;
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Seasonal;

/// <summary>The panel that the events' dungeons share and find by name, and the raid's sky.</summary>
public static class SeasonalScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        // Has no action yet: WinterDungeon adds EnterDungeon to Clicked in its SettingDungeon.
        var restart = new ActionButton(Texts.GlobalInfo.Retry, null, Palette.Buy).Named(SeasonalDungeon.RestartName).Sized(116, 44);
        var clear = new RunResultWindow(hub, Texts.UiDungeons.SeasonalCleared, restart) { Labels.Paragraph(Texts.UiDungeons.SeasonalNote) };
        var panel = new RunPanel(hub, new CurrencyPill("winterTicket", out var tickets, 70)) { clear.Named(SeasonalDungeon.ClearName) };
        tickets.Name = SeasonalDungeon.TicketTextName;
        hub.dungeon_mgr.dungeonUiBase.Add(panel.Named(SeasonalDungeon.PanelName));

        var sky = new Picture("BackGround/world_7/BackGround_Far") { ArtScale = Camera.Pixel };
        screen.Scene.Camera.Add(hub.raid.obj_raid_background = sky.Ordered(FieldOrder.Sky).Hidden());
        // OfType drops nulls, so positions in this list need not match those in skill_mgr.skill.
        hub.raid.skill_effect = [.. hub.skill_mgr.skill.Select(skill => skill.obj_effect).OfType<Node>()];
    }
}
