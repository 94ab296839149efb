namespace Quilvane.Game.Stats.ActiveEffects;

/// <summary>Keeps the effect row readable: it wraps beside an open panel, and gives way to the stage's title.</summary>
public sealed class EffectRowFlow(MenuBar menus) : Behaviour, IPerFrame
{
    private const int FitBesidePanel = 7;
    private const int FitBesideTitle = 6;
    private const double LineHeight = 42;

    void IPerFrame.OnFrame()
    {
        bool narrow = menus.IsPanelOpen;
        int shown = 0;
        double firstX = 0, wrapped = 0;
        foreach (var icon in Node.Children.Where(static icon => icon.Shown))
        {
            if (shown == 0)
                firstX = icon.Position.X;
            if (shown % FitBesidePanel == 0)
                wrapped = icon.Position.X - firstX;

            int line = shown++ / FitBesidePanel;
            icon.Pose.Offset = narrow ? new Vec2(-wrapped, -line * LineHeight) : Vec2.Zero;
        }

        // A folded icon bar lifts the row onto the title's line, where only a short one has room.
        Node.Pose.Offset = narrow || shown > FitBesideTitle ? MainManager.EffectRowUnderIcons - Node.Position : Vec2.Zero;
    }
}
