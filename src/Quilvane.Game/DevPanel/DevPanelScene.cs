namespace Quilvane.Game.DevPanel;

/// <summary>Puts the developer panel into the main scene.</summary>
public static class DevPanelScene
{
    public static void Build(MainScreen screen)
    {
        screen.Add(screen.Hub.cheat);
        screen.Hub.cheat.Node.Hide();
    }
}
