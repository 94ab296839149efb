using Quilvane.Game.Stats.ActiveEffects;
using Quilvane.Game.Stats.Artifacts;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Potions;

namespace Quilvane.Game.Stats;

/// <summary>Puts the stats, artifacts and potions into the main scene.</summary>
public static class StatsScene
{
    public static void Build(MainScreen screen)
    {
        TrainingPage.Build(screen);
        SwordStatPage.Build(screen);
        ArtifactsPage.Build(screen);
        ActiveEffectsScene.Build(screen);
        PotionsScene.Build(screen);
    }
}
