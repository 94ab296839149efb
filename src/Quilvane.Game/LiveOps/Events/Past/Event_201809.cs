namespace Quilvane.Game.LiveOps.Events.Past;

/// <summary>The event of September 2018, which left neither state nor behaviour.</summary>
public sealed class Event_201809 : Behaviour;
