using Quilvane.Game.EpicSword.QuickSlots;

namespace Quilvane.Game.Shell.Hub;

/// <summary>The order in which the behaviours of "main" are created and get their first frame. What is not listed comes last.</summary>
public static class CreationOrder
{
    public static IReadOnlyList<Type> Types { get; } =
    [
        typeof(GameManager),
        typeof(LanguageManager),
        typeof(EscapeKeyHandler),
        typeof(MobData),
        typeof(SpawnManager),
        typeof(BackGroundManager),
        typeof(EpicSwordQuickSlot),
        typeof(OptionManager),
    ];
}
