namespace Quilvane.Game.Dungeons.Seasonal;

/// <summary>A ticketed dungeon that runs its own kills.</summary>
public class Dungeon : KestamBehaviour
{
    /// <summary>Starts a run.</summary>
    public virtual void InitiateDungeon()
    {
    }

    /// <summary>Counts one kill.</summary>
    public virtual void DieMonster()
    {
    }
}
