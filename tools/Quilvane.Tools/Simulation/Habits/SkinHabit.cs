/*
 * Offers the next missing piece of each collection that the wallet covers, along with upgrades. A
 * wardrobe gives at most one offer for each currency, its first skin not yet owned, so a later one
 * is not offered until that is bought. Prices in different currencies are ranked as plain numbers.
 */
using System.Numerics;
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Collects the outfits and the rift swords for their bonuses, and upgrades the collections.</summary>
public sealed class SkinHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        // What the perk quest still needs is held back. The result can be negative, and then
        // nothing priced in rift points is offered.
        int riftPoints = hub.rift_mgr.rfp - PerkHabit.Saves(hub, Resourse_Type.rfp);
        foreach (var wardrobe in new[] { hub.skin_helmet, hub.skin_costume, hub.skin_back })
        {
            // Each currency's prices rise along the list.
            foreach (var skin in wardrobe.skin.Where(skin => skin.have == 0).DistinctBy(skin => wardrobe.RowOf(skin).Currency))
            {
                var (currency, text, _) = wardrobe.RowOf(skin);
                var price = BigInteger.Parse(text);
                // An unlisted currency counts as -1, which is below any price from 0 up, so its
                // skins are left out.
                BigInteger held = currency switch
                {
                    Cost_Type.soul => hub.soul,
                    Cost_Type.rp => hub.rm.rp,
                    Cost_Type.ms => hub.rm.ms,
                    Cost_Type.ruby => hub.ruby,
                    Cost_Type.rfp => riftPoints,
                    _ => -1,
                };
                if (held >= price)
                    yield return new Offer(price, (Action)skin.Select + wardrobe.Buy);
            }
        }

        // Only the first missing sword is looked at, even if a later one would be affordable.
        if (Array.Find(hub.skm.rift_skin, sword => sword.have == 0) is { } next && riftPoints >= next.cost)
            yield return new Offer(next.cost, (Action)next.Select + hub.skm.Buy_Skin);
        foreach (var upgrade in hub.skinUpgrade_mgr.skin_upgrade.Where(upgrade => upgrade.CanLvUp && riftPoints >= upgrade.cost))
            yield return new Offer(upgrade.cost, upgrade.LvUp);
    }
}
