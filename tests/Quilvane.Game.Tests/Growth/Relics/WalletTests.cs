/*
 * Checks the relic wallet of a headless game: how its two balances are kept and how rp is
 * exchanged for ms. Both tests set or seed the balances, act on hub.rm directly and then read the
 * balances back.
 */
using System.Numerics;

namespace Quilvane.Game.Tests.Growth.Relics;

public sealed class WalletTests
{
    [Fact]
    public void Relic_points_keep_every_digit_and_magic_stones_are_clamped()
    {
        using var game = new HeadlessHost().StartInMain();
        Assert.Equal(("0", false), (game.Profile.GetString("rp", ""), game.Profile.HasKey("ms")));

        game.Hub.rm.ms = -5;
        Assert.Equal(0, game.Hub.rm.ms);
        (game.Hub.rm.rp, game.Hub.rm.ms) = (BigInteger.Pow(10, 90) + 1, 2_000_000_001);
        game.Restart(crash: true);

        Assert.Equal((BigInteger.Pow(10, 90) + 1, "2,000,000,000"), (game.Hub.rm.rp, game.Hub.rm.txt_ms.Text));
    }

    [Theory]
    [InlineData(0, 600, 25, 30)]
    [InlineData(1, 2400, 96, 120)]
    [InlineData(2, 60_000, 2400, 3000)]
    public void An_offer_takes_its_price_and_pays_within_its_range(int offer, int price, int least, int most)
    {
        const int Exchanges = 6000;
        using var game = new HeadlessHost().With("rp", $"{price * Exchanges}").StartInMain();
        var wallet = game.Hub.rm;
        wallet.ms_box_num = offer;

        var draws = Enumerable.Range(0, Exchanges).Select(_ =>
        {
            wallet.Get_Ms();
            return wallet.ms_chance;
        }).ToList();
        // The seeded rp covers exactly 6000 prices, so this extra call finds 0 rp. A payout here
        // would lift ms above the sum of the draws.
        wallet.Get_Ms();

        Assert.Equal((least, most, draws.Sum(), 0), (draws.Min(), draws.Max(), wallet.ms, wallet.rp));
    }
}
