/*
 * Checks the limits of the currencies kept outside the main profile balances, by setting values
 * far out of range, restarting the game and reading them from the new hub.
 */
using System.Numerics;

namespace Quilvane.Game.Tests.Shell.Hub;

public sealed class WalletTests
{
    [Fact]
    public void Balances_are_clamped_and_come_back_after_a_restart()
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        var huge = BigInteger.Pow(7, 300);
        hub.rm.rp = hub.bhm.bp = huge;
        // A chained assignment passes int.MaxValue itself to each target, not the clamped value of
        // its neighbour, so each limit is tried separately.
        hub.rm.ms = hub.stage_point_mgr.stage_point = hub.pm.water_element = hub.food_mgr.food_material = int.MaxValue;
        hub.buff_pwup.ea = hub.range_helper_mgr.helper[7].piece = hub.rift_mgr.rift_ticket = hub.bhm.ticket = int.MaxValue;
        hub.rp_dun_mgr.rp_ticket = -1;
        hub.pvpDuelCoinMgr.AddDuelCoin(5);
        // 5 plus int.MaxValue does not fit an int; the sum must end at the limit, not wrap round
        // to a negative number.
        hub.pvpDuelCoinMgr.AddDuelCoin(int.MaxValue);

        game.Restart();

        hub = game.Hub;
        Assert.Equal((huge, huge), (hub.rm.rp, hub.bhm.bp));
        Assert.Equal(
            (2_000_000_000, 999_999_999, 99_999, 9999),
            (hub.rm.ms, hub.stage_point_mgr.stage_point, hub.pm.water_element, hub.food_mgr.food_material));
        Assert.Equal((9999, 99_999, 999_999_999), (hub.buff_pwup.ea, hub.range_helper_mgr.helper[7].piece, hub.pvpDuelCoinMgr.duelCoin));
        // Tickets have small limits of their own, and the -1 comes back as 0.
        Assert.Equal((25, 5, 0), (hub.rift_mgr.rift_ticket, hub.bhm.ticket, hub.rp_dun_mgr.rp_ticket));
    }
}
