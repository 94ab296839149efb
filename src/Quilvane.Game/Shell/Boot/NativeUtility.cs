namespace Quilvane.Game.Shell.Boot;

/// <summary>The one way in which the game ends itself.</summary>
public class NativeUtility : Behaviour
{
    public static NativeUtility instance => Live.Get<NativeUtility>()!;

    public static void QuitApp() => instance.Start(instance.WaitSaveAndKill());

    public IEnumerator<Wait> WaitSaveAndKill()
    {
        Prefs.Save();

        // Real time, because the forced update quits while the game stands still.
        yield return Wait.RealSeconds(0.1);
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;

        // The runtime saves once more, after the quit handlers have written.
        Runtime.Current.RequestQuit();
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Destroy();
            return;
        }

        Live.Set(this);
        Node.KeepAcrossScenes();
    }
}
