namespace Quilvane.Game.Stats.Menu;

/// <summary>A stat that is raised level by level.</summary>
public class StatManager : KestamBehaviour
{
    public int lv;

    /// <summary>The amount of the current level, for the stats that the combat chains read as a list.</summary>
    public ulong stat;
    public string savename;
    public string item_info = "";
    public Menu_Default menu = new();

    /// <summary>Brings the amount, the price and the row up to date with the level.</summary>
    public virtual void Refresh()
    {
    }
}
