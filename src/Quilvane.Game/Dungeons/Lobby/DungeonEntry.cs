using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Lobby;

/// <summary>A line of the hub's list.</summary>
/// <param name="Place">Lines lie in the order of this number; the dungeons give the stage that opens them.</param>
/// <param name="Icon">Under "Icon/".</param>
/// <param name="Summary">A few words on what it pays.</param>
public sealed record DungeonEntry(int Place, string Icon, string Title, string Summary)
{
    /// <summary>Until this field stage has been reached, the line says so in place of its summary.</summary>
    public int OpensAt { get; init; }

    /// <summary>The ticket's icon, and the label into which the rules write the count. It stands over the page, and the line repeats it.</summary>
    public (string Icon, Label Count)? Tickets { get; init; }

    public DungeonMark? Mark { get; init; }
}
