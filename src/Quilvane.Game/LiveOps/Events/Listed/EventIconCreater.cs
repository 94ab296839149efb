namespace Quilvane.Game.LiveOps.Events.Listed;

/// <summary>Sits on a child of the manager's node.</summary>
public sealed class SpecialEventCreater : Behaviour
{
    public SpecialEventManager? eventManager => Node.Parent?.Get<SpecialEventManager>();
}
