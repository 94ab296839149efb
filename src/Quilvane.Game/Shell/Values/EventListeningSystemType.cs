/*
 * Names the systems that key GameEventListener's subscriptions and follow-up actions.
 */
namespace Quilvane.Game.Shell.Values;

public enum EventListeningSystemType
{
    TrophyManager,
}
