namespace Quilvane.Game.Shell.Boot;

/// <summary>Keeps its node through every scene change. A copy that comes with a later scene disappears.</summary>
public class Singleton : Behaviour
{
    public static Singleton instance => Live.Get<Singleton>()!;

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        Live.Set(this);
        Node.KeepAcrossScenes();
    }
}
