namespace Quilvane.Game.Shell.Hub;

/// <summary>A behaviour of the scene "main", which knows the hub.</summary>
public class KestamBehaviour : Behaviour
{
    // Taken on first use: the hub's own creation already calls managers that have not had theirs.
    public GameManager gm => field ??= GameManager.instance;
}
