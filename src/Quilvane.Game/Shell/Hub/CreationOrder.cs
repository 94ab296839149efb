using Quilvane.Game.EpicSword.QuickSlots;
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Stats.Artifacts;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Shell.Hub;

/// <summary>The order in which the behaviours of "main" are created and get their first frame. What is not listed comes last.</summary>
public static class CreationOrder
{
    public static IReadOnlyList<Type> Types { get; } =
    [
        typeof(GameManager),
        typeof(LanguageManager),
        typeof(EscapeKeyHandler),

        // The menu names the stats, and the tap-soul stat pays a refund into the loaded wallet.
        typeof(RelicManager),
        typeof(SwordStatManager),
        typeof(ArtifactManager),
        typeof(StatManager),

        typeof(MobData),
        typeof(SpawnManager),
        typeof(BackGroundManager),
        typeof(EpicSwordQuickSlot),
        typeof(OptionManager),
        typeof(SkillManager),
    ];
}
