namespace Quilvane.Game.Dungeons.Lobby;

/// <summary>The head of a dungeon's page: its gate, and its rule in a few lines.</summary>
public sealed class DungeonBanner : Card
{
    public DungeonBanner(string icon, string rule) : base(Palette.Locked)
    {
        Grow = 1;
        Add(new Icon(icon, 76).Pinned(left: 6));
        Add(Labels.Quiet(rule).AlignedLeft().Wrapping().Pinned(88, 4, 8, 4));
    }
}
