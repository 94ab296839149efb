using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Artifacts;

/// <summary>A stat that is granted once, at a fixed stage, and then levelled with rubies.</summary>
public abstract class Artifact : StatManager
{
    /// <summary>The artifact is owned once this key exists.</summary>
    public string lockname;

    protected Artifact(string key)
    {
        lockname = key + "_open";
        savename = key + "_lv";
    }

    /// <summary>Announces the artifact just granted and refreshes it.</summary>
    public virtual void Get_Arti()
    {
    }
}
