namespace Quilvane.Game.Stats.ActiveEffects;

/// <summary>The row of icons that shows what is running.</summary>
public static class ActiveEffectsScene
{
    // As many effects as can run at once.
    private const int Slots = 19;

    public static void Build(MainScreen screen)
    {
        var row = screen.Hub.instant_stat_mgr;
        row.sprite_buff_icon = [.. Enum.GetNames<EInstantStatType>().Select(kind => Assets.Sprite("Icon/effect_" + kind))];
        row.instant_stat = [.. Enumerable.Range(0, Slots).Select(_ => new InstantStat())];
        row.obj_ui.Position = MainManager.EffectRowUnderIcons;
        row.obj_ui.Add(row.instant_stat.Select(Icon));

        // At the back, so that the open bag covers a wrapped line.
        screen.Hud.Insert(0, row.obj_ui.With(new EffectRowFlow(screen.Menus)));
        screen.Add(row);
    }

    private static Node Icon(InstantStat slot) =>
        new Image { Labels.Outlined("", 11).Wide(34).At(0, -16), slot }.Sized(32, 32).Hidden();
}
