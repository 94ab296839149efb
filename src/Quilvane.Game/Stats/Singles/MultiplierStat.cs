using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>A damage multiplier whose levels count several times over with a bounty badge and two helpers.</summary>
public abstract class MultiplierStat : RelicStat
{
    /// <summary>Percent for each counted level.</summary>
    public readonly int increase_amount = 10;

    protected MultiplierStat(string key) => (savename, max_lv) = (key, 10_000);

    protected int BadgeFactor(int badge, Func<Bounty_Data, int> column) =>
        gm.bhm.store.badge[badge].badge_lv is > 0 and var level ? column(gm.ep.data_bounty[level]) : 1;

    /// <summary>Only whole hundreds of the helper's percent count.</summary>
    protected static int HelperFactor(bool applies, Helper helper) => applies ? helper.global_skill / 100 + 1 : 1;

    protected void PriceAndDraw(BigInteger countedLevels) => PriceAndDraw(gm.nc.BigIntToString(increase_amount * countedLevels));
}
