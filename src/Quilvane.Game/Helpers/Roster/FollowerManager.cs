namespace Quilvane.Game.Helpers.Roster;

/// <summary>Knows the hub, and does nothing else.</summary>
public sealed class FollowerManager : KestamBehaviour;
