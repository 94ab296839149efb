namespace Quilvane.Game.Shell.Hub;

/// <summary>Builds the scene "main", feature by feature.</summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        var screen = new MainScreen(scene);
        scene.CreationOrder = CreationOrder.Types;
    }
}
