using System.Numerics;
using Quilvane.Game.Dungeons.Rift;
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Dungeons;
using Quilvane.Tools.Situations.Growth;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Tests.Dungeons;

/// <summary>A row of <see cref="DungeonRunTests"/>: how one mode is entered and won, and what that pays.</summary>
/// <param name="Index">What its entry stores for the builder.</param>
/// <param name="Enter">From the field, the player's way, until the doors have opened.</param>
/// <param name="Kills">How many win a run.</param>
/// <param name="Wallet">A balance that only this mode's clears raise.</param>
/// <param name="Pay">What this many clears in a row add to it.</param>
public sealed record DungeonRun(
    game_type Mode, int Index, string TicketKey, Action<HeadlessGame> Enter, int Kills,
    Func<HeadlessGame, BigInteger> Wallet, Func<GameManager, int, BigInteger> Pay)
{
    public static IReadOnlyList<DungeonRun> All { get; } =
    [
        new(game_type.rift, 1, "rift_ticket", DungeonSituations.EnterRift, 50, game => game.Hub.rift_mgr.rfp, (_, clears) => 5 * clears)
        {
            Clock = RiftDungeonManager.Seconds,
        },
        new(game_type.rp_dungeon, 3, "rp_ticket", DungeonSituations.EnterCave, 10, game => game.Hub.rm.rp,
            (hub, clears) => hub.ep.data_rp[hub.sm.highest_lv].rp_acc.Value / 13 * clears),
        new(game_type.pet_dungeon, 7, "pet_ticket_ea", game => DungeonSituations.EnterElement(game, "water"), 20, game => game.Hub.pm.water_element,
            (_, clears) => 20 * clears)
        {
            Profile = host => host.With("current_week", "mon"),
        },
        new(game_type.jewel_dungeon, 6, "jd_ticket", HuntSituations.EnterMine, 10, game => game.Hub.ultimate_stone, (_, clears) => 10 * clears),
        new(game_type.swordDungeon, 11, "sword_dungeon_ticket_ea", HuntSituations.EnterSwordDungeon, 10,
            _ => EpicSwordGachaManager.instance.cheapGacha, (_, clears) => clears),
        new(game_type.bounty_hunt, 4, "bounty_ticket", HuntSituations.EnterBounty, 1, game => game.Hub.bhm.bp, (_, clears) => 2000 * clears)
        {
            Clock = 30,
            TimeOutPay = 500,
        },

        // Floor 6 pays 100,000 exp the first time, and the loop then repeats it.
        new(game_type.tower, 10, TowerDungeonManager.TicketKey, HuntSituations.EnterTower, 5, game => game.Hub.exp,
            (_, clears) => clears == 0 ? 0 : 100_000 + 50_000 * (clears - 1))
        {
            Clock = 30,
            Profile = host => host.With(TowerDungeonManager.HighestFloorKey, 5),
        },

        // Its tickets are the day's free entries. Each kill drops 1 to 5, and the clear adds 10.
        new(game_type.food_dungeon, 8, "food_dungeon_enter_count", game => FoodSituations.Hunt(game, kills: 0), 10,
            game => game.Hub.food_mgr.food_material, (_, clears) => 20 * clears)
        {
            CountsUsedOf = 5,
            Luck = 40,
        },
        Seasonal(game_type.halloweenDungeon, 12),
        Seasonal(game_type.winterDungeon, 13),
    ];

    /// <summary>The seconds after which a run is lost; 0 for a mode without a clock.</summary>
    public int Clock { get; init; }

    /// <summary>What a run that is lost on time still adds to the wallet.</summary>
    public int TimeOutPay { get; init; }

    /// <summary>The most that chance adds to the pay of one clear.</summary>
    public int Luck { get; init; }

    /// <summary>For a mode whose key counts the entries used: how many a day has.</summary>
    public int? CountsUsedOf { get; init; }

    /// <summary>What else the mode needs of the profile.</summary>
    public Action<HeadlessHost>? Profile { get; init; }

    public static DungeonRun Of(game_type mode) => All.Single(run => run.Mode == mode);

    /// <summary>A player on an early stage for whom the mode is open, and to whom no ticket drops for hours.</summary>
    public HeadlessGame Start(int tickets, bool loop = false, bool autoExit = false)
    {
        var host = new HeadlessHost().AtStage(3).With(TicketKey, CountsUsedOf - tickets ?? tickets)
            .With("dungeon_loop", loop ? 1 : 0).With("dungeon_auto_exit", autoExit ? 1 : 0)
            .With("rift_ticket_time", 9999f).With("rp_dun_ticket_time", 9999f);
        Profile?.Invoke(host);
        return host.StartInMain().HavingReached(2000);
    }

    public int TicketsLeft(HeadlessGame game) => CountsUsedOf - game.Profile.GetInt(TicketKey) ?? game.Profile.GetInt(TicketKey);

    public void AssertPaid(HeadlessGame game, int clears, int extraPay = 0)
    {
        var least = Pay(game.Hub, clears) + extraPay;
        Assert.InRange(Wallet(game), least, least + Luck * clears);
    }

    public void Win(HeadlessGame game)
    {
        FoodSituations.Kill(game, Kills);
        if (game.Hub.mm.win_get_item_list.Shown && !game.Hub.dungeon_mgr.dungeon_loop)
            game.Escape();
    }

    // The coins count only while their event runs, so the wallet here is the count of clears.
    private static DungeonRun Seasonal(game_type season, int index) => new(
        season, index, $"{season}_ticket_ea", game => DungeonSituations.EnterSeasonal(game, season), 1,
        game => game.Profile.GetInt($"{season}_enter_count_total"), (_, clears) => clears);
}
