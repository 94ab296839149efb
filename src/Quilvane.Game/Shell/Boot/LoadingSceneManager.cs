/*
 * Goes from one scene to another by way of a loading scene. LoadScene notes the destination and
 * opens the loading scene, whose first frame shows a random tip and monster and starts
 * LoadNextScene. That coroutine loads the destination and holds it back until the bar is full.
 */
namespace Quilvane.Game.Shell.Boot;

public class LoadingSceneManager : Behaviour
{
    public string[] tip = [];
    public string[] monster_code = [];
    public Label txt_tip;
    public Label txt_warning;
    public Animator ani_monster;
    public Image progressBar;

    /// <summary>
    /// Kept in Live, not in the manager, because it is set before the loading scene and its manager
    /// exist.
    /// </summary>
    public static string nextScene
    {
        get => Live.GetOrCreate<Destination>().Scene;
        set => Live.GetOrCreate<Destination>().Scene = value;
    }

    public static void LoadScene(string sceneName)
    {
        nextScene = sceneName;
        Runtime.Current.Scenes.Load(SceneNames.Loading);
    }

    protected override void OnFirstFrame()
    {
        GameTime.Speed = 1;
        txt_tip.Text = "TIP: " + Rng.Pick(tip);
        ani_monster.Load("Monster/animator_" + Rng.Pick(monster_code));
        Start(LoadNextScene());
    }

    /// <summary>
    /// From 0.4 to 0.9 with share 0.5 gives 0.65; a share above 1 counts as 1, so the target is not
    /// overshot.
    /// </summary>
    private static float Lerp(float from, float to, float share) => from + (to - from) * Math.Clamp(share, 0, 1);

    private IEnumerator<Wait> LoadNextScene()
    {
        yield return Wait.Frame;
        var load = Runtime.Current.Scenes.Load(nextScene);
        load.AllowActivation = false;
        float timer = 0;
        while (!load.IsDone)
        {
            yield return Wait.Frame;
            timer += GameTime.Delta;
            if (load.Progress >= 0.9f)
            {
                progressBar.FillAmount = Lerp(progressBar.FillAmount, 1, timer);
                load.AllowActivation = progressBar.FillAmount == 1;
            }
            else
            {
                progressBar.FillAmount = Lerp(progressBar.FillAmount, load.Progress, timer);
                // Once the bar has caught up, the timer restarts, so the next stretch eases in
                // instead of jumping.
                if (progressBar.FillAmount >= load.Progress)
                    timer = 0;
            }
        }
    }

    private sealed class Destination
    {
        public string Scene { get; set; } = SceneNames.Main;
    }
}
