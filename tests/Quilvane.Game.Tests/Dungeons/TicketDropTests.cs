using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Dungeons;

/// <summary>The rift's and the relic cave's tickets that a field kill drops once their timer has armed the drop.</summary>
public sealed class TicketDropTests
{
    private const int Kills = 24;

    private static readonly Dictionary<string, Drop> Drops = new()
    {
        ["rift_ticket"] = new("rift_ticket_time", hub => hub.rift_mgr.rift_ticket, hub => ref hub.mm.monster_rift_ticket_drop),
        ["rp_ticket"] = new("rp_dun_ticket_time", hub => hub.rp_dun_mgr.rp_ticket, hub => ref hub.mm.monster_rp_dun_ticket_drop),
    };

    private delegate ref bool Flag(GameManager hub);

    /// <param name="least">Of <see cref="Kills"/> kills, each with the drop armed: the rift's drops on each, the relic cave's on one in two.</param>
    [Theory]
    [InlineData("rift_ticket", Kills, Kills)]
    [InlineData("rp_ticket", 4, Kills - 4)]
    public void An_armed_drop_gives_one_ticket_a_kill_and_disarms_or_stays_armed(string ticket, int least, int most)
    {
        var drop = Drops[ticket];
        using var game = new HeadlessHost().With(ticket, 0).With(drop.TimeKey, -1f).StartInMain().HavingReached(75);
        var hub = game.Hub;

        for (int kill = 0; kill < Kills; kill++)
        {
            drop.Armed(hub) = true;
            int before = drop.Held(hub);
            game.KillMonster();
            Assert.Equal(drop.Held(hub) == before, drop.Armed(hub));
        }

        Assert.InRange(drop.Held(hub), least, most);
    }

    [Theory]
    [InlineData("rift_ticket")]
    [InlineData("rp_ticket")]
    public void While_the_tickets_are_full_a_drop_stays_armed(string ticket)
    {
        var drop = Drops[ticket];
        using var game = new HeadlessHost().With(ticket, 25).With(drop.TimeKey, -1f).StartInMain().HavingReached(75);

        for (int kill = 0; kill < 4; kill++)
            game.KillMonster();

        Assert.Equal((25, true), (drop.Held(game.Hub), drop.Armed(game.Hub)));
    }

    private sealed record Drop(string TimeKey, Func<GameManager, int> Held, Flag Armed);
}
