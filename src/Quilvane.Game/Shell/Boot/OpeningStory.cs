namespace Quilvane.Game.Shell.Boot;

/// <summary>What the two variants of the opening share.</summary>
public abstract class OpeningStory : Behaviour
{
    /// <summary>For asking the player's name, which neither variant does.</summary>
    public Node? obj_ask_name, kb;

    protected static void EndStory()
    {
        Prefs.SetString("player_name", "나");
        LoadingSceneManager.LoadScene(SceneNames.Main);
    }
}
