using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Dungeons.Lobby;

/// <summary>Covers a dungeon's choice of floor or target while a run of it lasts: the run is paid by that choice.</summary>
public sealed class RunLock : Node
{
    private readonly GameManager hub;
    private readonly game_type mode;
    private readonly LockCover cover = new(Texts.UiHunts.RunUnderWay);

    public RunLock(GameManager hub, game_type mode)
    {
        (this.hub, this.mode) = (hub, mode);
        this.Filling().Add(cover);
    }

    public bool IsLocked => hub.sm.gt == mode && !hub.dungeon_over;

    protected override void ArrangeChildren()
    {
        cover.Shown = IsLocked;
        base.ArrangeChildren();
    }
}
