namespace Quilvane.Game.Dungeons.Entry;

/// <summary>Turns the stored dungeon index into a play mode.</summary>
public sealed class DungeonBuilder : KestamBehaviour
{
    /// <summary>Sets the play mode of the index, with its interface and music.</summary>
    public void BuildDungeon(int index)
    {
    }

    /// <summary>Sets up the first monster of the current play mode.</summary>
    public void SetMonster()
    {
    }
}
