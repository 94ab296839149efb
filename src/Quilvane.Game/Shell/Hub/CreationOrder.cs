using Quilvane.Game.Dungeons.Elements;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.QuickSlots;
using Quilvane.Game.Growth.Cooking;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Pets;
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Requests;
using Quilvane.Game.Stats.Artifacts;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Singles;

namespace Quilvane.Game.Shell.Hub;

/// <summary>The order in which the behaviours of "main" are created and get their first frame.</summary>
public static class CreationOrder
{
    public static IReadOnlyList<Type> Types { get; } =
    [
        typeof(GameManager),
        typeof(LanguageManager),
        typeof(EscapeKeyHandler),

        // Stats, the sword and its skins count the helpers' passives as they load.
        typeof(HelperManager),

        // The sword skins ask which epic swords are crafted, and the stats read their factors.
        typeof(EpicSwordManager),

        // The equipped perk tree takes over a skill slot, and the stats and the first monster ask the perks.
        typeof(SkillManager),
        typeof(PerkManager),
        typeof(PerkSuperManager),

        // The menu names the stats, and the tap-soul stat pays a refund into the loaded wallet.
        typeof(RelicManager),
        typeof(SwordStatManager),
        typeof(ArtifactManager),
        typeof(StatManager),

        // A stored element run takes its backdrop from the variant.
        typeof(Pet_Dungeon),

        typeof(MobData),
        typeof(SpawnManager),
        typeof(BackGroundManager),
        typeof(EpicSwordQuickSlot),
        typeof(OptionManager),

        // The league reads the player's build from its first frame on.
        typeof(PvpLevelManager),
        typeof(PvpStatManager),

        // The season rewards copy the league's tiers, and the ranking window hands the client its callbacks.
        typeof(PvpManager),
        typeof(PvpWebRequestManager),

        // The wallets write their labels as they load.
        typeof(PvpDuelCoinGui),
        typeof(PvpHonorCoinGui),

        // Everything that is not listed.
        typeof(Behaviour),

        // These recount combat values as they load, so they follow every source of stats.
        typeof(FoodManager),
        typeof(PetManager),
        typeof(Stat_MobSkip),
    ];
}
