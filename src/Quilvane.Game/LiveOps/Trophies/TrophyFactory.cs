/*
 * Picks the trophy class by the config's estimation type and throws for an unsupported one; null
 * info starts a fresh trophy.
 */
namespace Quilvane.Game.LiveOps.Trophies;

public static class TrophyFactory
{
    public static ITrophy Create(TrophyConfig config, TrophyInfo? info) => config.estimationType switch
    {
        TrophyEstimationType.EventListening => new EventTrophy(info, config),
        _ => throw new NotImplementedException("not supported trophy estimation type"),
    };
}
