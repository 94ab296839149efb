/*
 * Builds the states of the mine, the sword dungeon, the tower and the bounty hunt. Veteran starts
 * a profile with a record of 420 and restarts it before the steps are played. A page is reached
 * with Visit; a fight goes through Run, which enters, kills, waits for the game to settle and
 * plays half a second more. Visit and the public ways in also serve other situations.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Tools.Situations.Growth.FoodSituations;

namespace Quilvane.Tools.Situations.Dungeons;

/// <summary>The stone mine, the sword dungeon, the tower and the bounty hunt.</summary>
public sealed class HuntSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Veteran("mine-page", game => Visit(game, Texts.DungeonCategory.UltiStoneMine)),
        Veteran("mine-run", game => Run(game, EnterMine, kills: 4)),
        Veteran("mine-clear", game => Run(game, EnterMine, kills: 10)),
        Veteran("sword-dungeon-run", game => Run(game, EnterSwordDungeon, kills: 2)),
        Veteran("sword-dungeon-clear", game => Run(game, EnterSwordDungeon, kills: 10)),
        Veteran("tower-picker", game => Visit(game, Texts.UiHunts.Tower, "floor_down")),
        Situation.InMain("tower-ground", null, game => Visit(game, Texts.UiHunts.Tower)),
        Situation.InMain("tower-roof", host => host.With(TowerDungeonManager.HighestFloorKey, 99), game => Visit(game, Texts.UiHunts.Tower)),
        Veteran("tower-ready", EnterTower),
        Veteran("tower-clear", game =>
        {
            Run(game, EnterTower, kills: 5);
            game.Escape();
        }),
        Veteran("bounty-board", game => Visit(game, Texts.UiHunts.Bounty)),
        Veteran("bounty-badges", game => Visit(game, Texts.UiHunts.Bounty, Texts.DungeonBounty.HunterBadge)),
        Veteran("bounty-poke", game => Visit(game, Texts.UiHunts.Bounty, "marlowe")),
        Veteran("bounty-run", game => Run(game, EnterBounty, kills: 0)),
        Veteran("bounty-kill", game => Run(game, EnterBounty, kills: 1)),
    ];

    /// <summary>Opens the dungeon menu, then clicks what is named.</summary>
    public static void Visit(HeadlessGame game, params string[] clicks)
    {
        // The menu caption always comes first, so callers name only what lies inside it. No time
        // is played between the clicks.
        foreach (string target in (string[])[Texts.UiMenus.Dungeons, .. clicks])
            game.Click(target);
    }

    public static void EnterMine(HeadlessGame game) => Enter(game, Texts.DungeonCategory.UltiStoneMine, Texts.GlobalInfo.Enter);

    public static void EnterTower(HeadlessGame game) => Enter(game, Texts.UiHunts.Tower, Texts.GlobalInfo.Enter);

    /// <summary>Hunts the first target that has not been beaten.</summary>
    public static void EnterBounty(HeadlessGame game) => Enter(game, Texts.UiHunts.Bounty, $"hunt_{game.Hub.bhm.highest_lv + 1}");

    public static void EnterSwordDungeon(HeadlessGame game)
    {
        // Enters through the manager, not the menu, but the doors still have to be passed before
        // anything can be fought.
        game.Hub.swordDungeonMgr.EnterDungeon();
        game.PassDoors();
    }

    private static void Enter(HeadlessGame game, params string[] clicks)
    {
        Visit(game, clicks);
        game.PassDoors();
    }

    private static void Run(HeadlessGame game, Action<HeadlessGame> enter, int kills)
    {
        enter(game);
        Kill(game, kills);
        // Two endings are accepted, as a run may be finished by its last kill or go on to another
        // fight. Waiting for battle alone would not cover a run that is over.
        game.PlayUntil(() => game.Hub.dungeon_over || game.Hub.player.ps == player_state.battle);
        game.Play(0.5);
    }

    // The first start hands over the artifacts of the earlier stages, with stories that would cover the menus.
    private static Situation Veteran(string name, Action<HeadlessGame> play) => Situation.InMain(name, Progress, game =>
    {
        game.Restart();
        play(game);
    });

    /// <summary>
    /// The player stands on stage 12 but holds a record of 420, so field fights stay small while
    /// the dungeons see the higher record. The tower record of 16 lies well below the 99 of
    /// tower-roof. Badges 2 and 3 are not set, which leaves a gap between those that are.
    /// </summary>
    private static void Progress(HeadlessHost host) => host.AtStage(12, highest: 420)
        .With("ruby", 900).With("ultimate_stone", 140).With(TowerDungeonManager.HighestFloorKey, 16)
        .With("bounty_highest_lv", 1).With("bounty_ticket", 4).With("bounty_point", "26500")
        .With("bounty_badge_lv_0", 12).With("bounty_badge_lv_1", 3).With("bounty_badge_lv_4", 200);
}
