/*
 * Gives the names under which LoadingSceneManager.LoadScene is asked for a scene.
 */
namespace Quilvane.Game.Shell.Boot;

public static class SceneNames
{
    public const string Title = "title";
    public const string Opening = "opening";
    public const string Loading = "LoadingScene";
    public const string Main = "main";
    public const string Trophy = "gui_trophy";
}
