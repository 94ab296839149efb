namespace Quilvane.Game.Dungeons.Entry;

/// <summary>The dungeons that the hub marks while they have tickets, in the order of <see cref="DungeonManager.imgOpenDungeonMark"/>.</summary>
public enum DungeonMark
{
    Rift,
    RelicCave,
    Mine,
    Bounty,
    Elements,
    Tower,
}
