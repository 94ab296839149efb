namespace Quilvane.Game.LiveOps.Events;

/// <summary>The action that earns event points.</summary>
public enum EventPointGetType
{
    mobKill,
    bossKill,
    clearDungeon,
}
