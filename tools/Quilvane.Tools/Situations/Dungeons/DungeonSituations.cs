/*
 * Builds the states of the dungeon hub, the rift, the relic cave, the elemental rift and the
 * seasonal dungeons. Most go through AsVeteran, which starts a low-stage profile and raises its
 * record to 620 in the running game. Run adds a way in, a number of kills and half a second of
 * play. The public ways in end with the doors passed, so that fighting can follow at once.
 */
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Growth;
using static Quilvane.Game.Combat.Stage.SpawnManager;
using static Quilvane.Tools.Situations.Dungeons.HuntSituations;

namespace Quilvane.Tools.Situations.Dungeons;

public sealed class DungeonSituations : ISituations
{
    /// <summary>
    /// The two locked pages use a fresh profile raised to 90, below the 125 that Venue gives for
    /// the cave. The others use a record of 620.
    /// </summary>
    public IEnumerable<Situation> Situations =>
    [
        AsVeteran("dungeon-hub", game => Visit(game)),
        Situation.InMain("dungeon-hub-locked", null, game => Visit(game.HavingReached(90), "guide")),
        AsVeteran("rift-page", game => Visit(game, Texts.GlobalInfo.Rift)),
        AsVeteran("rift-fast-run", game => Visit(game, Texts.GlobalInfo.Rift, Texts.UiDungeons.FullFastRun)),
        AsVeteran("rift-ready", game =>
        {
            EnterRift(game);
            game.Click("run_loop");
        }),
        Run("rift-run", EnterRift, kills: 30),
        Run("rift-clear", EnterRift, kills: 50),
        AsVeteran("rift-time-out", game =>
        {
            EnterRift(game);
            // Nothing is killed, so the run ends by itself; the wait for the failure window is
            // capped at 110 seconds.
            game.PlayUntil(() => game.Hub.rift_mgr.win_rift_fail.Shown, atMostSeconds: 110);
        }),
        Situation.InMain("relic-cave-locked", null, game => Visit(game.HavingReached(90), Texts.GlobalInfo.CaveOfEssence)),
        AsVeteran("relic-cave-page", game => Visit(game, Texts.GlobalInfo.CaveOfEssence)),
        Run("relic-cave-run", EnterCave, kills: 6),
        Run("relic-cave-clear", EnterCave, kills: 10),
        AsVeteran("element-page", game => Visit(game, Texts.GlobalInfo.ElementalRift)),
        Run("element-fire", game => EnterElement(game, "fire"), kills: 8),
        Run("element-water", game => EnterElement(game, "water"), kills: 14),
        Run("element-earth-clear", game => EnterElement(game, "earth"), kills: 20),
        Run("seasonal-halloween", game => EnterSeasonal(game, game_type.halloweenDungeon), kills: 0),
        Run("seasonal-winter", game => EnterSeasonal(game, game_type.winterDungeon), kills: 0),
        Run("seasonal-clear", game => EnterSeasonal(game, game_type.winterDungeon), kills: 1),
    ];

    public static void EnterRift(HeadlessGame game) => Enter(game, Texts.GlobalInfo.Rift);

    public static void EnterCave(HeadlessGame game) => Enter(game, Texts.GlobalInfo.CaveOfEssence);

    public static void EnterElement(HeadlessGame game, string element)
    {
        Visit(game, Texts.GlobalInfo.ElementalRift, $"enter_{element}_element");
        // Unlike the dungeons that go through Enter, this one has a button to confirm before the
        // doors start to close.
        game.Click(game.Hub.mm.btn_buymsg_buy);
        game.PassDoors();
    }

    public static void EnterSeasonal(HeadlessGame game, game_type season)
    {
        // Goes straight to the dungeon's manager, without the menu.
        game.Hub.dungeon_mgr.dungeons[season].EnterDungeon();
        game.PassDoors();
    }

    private static void Enter(HeadlessGame game, string dungeon)
    {
        Visit(game, dungeon, Texts.GlobalInfo.Enter);
        game.PassDoors();
    }

    private static Situation Run(string name, Action<HeadlessGame> enter, int kills) => AsVeteran(name, game =>
    {
        enter(game);
        // Kill returns as soon as the last monster's health is zero, so the half second after it
        // shows what the kill sets off. With no kills, it shows the dungeon just after the doors.
        FoodSituations.Kill(game, kills);
        game.Play(0.5);
    });

    /// <summary>
    /// The record is raised after the start because HavingReached first marks the artifacts as
    /// unlocked, which keeps their stories from covering the menus.
    /// </summary>
    private static Situation AsVeteran(string name, Action<HeadlessGame> play) => Situation.InMain(name, Veteran, game => play(game.HavingReached(620)));

    private static void Veteran(HeadlessHost host) => host
        .AtStage(3).With("ruby", 900).With("rfp", 1240).With("current_week", "thu")
        .With("highest_rift_stage", 41).With("rift_stage", 42).With("rift_ticket", 12);
}
