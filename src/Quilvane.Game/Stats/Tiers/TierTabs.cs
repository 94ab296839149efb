/*
 * Assembles the blade and soul chains, hands each to the hub's stat menu, and turns it into a list
 * of rows. Position is what ties things together: a tier's place in the chain picks its icon, rim
 * colour and unlock level, and RelicTier finds its neighbours in the same list by stat_num. A new
 * tier therefore needs an unlock level, and a rim if it starts a new group of three.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Tiers;

/// <summary>The two chains of tiers: their order, the levels at which they open, and their rows.</summary>
public static class TierTabs
{
    // Each tier opens a little before its first level costs as much as all the levels of the one before it.
    private static readonly int[] BladeUnlockLevels =
        [0, 30, 150, 300, 500, 1000, 2000, 2000, 2500, 3000, 3000, 3000, 3500, 3500, 3500, 3500, 3500, 3500, 3500, 3500, 3500];

    /// <summary>
    /// Tiers 3 to 15 open at 1500 and tiers 16 to 21 at 4000, which makes 21 entries for 21 tiers.
    /// </summary>
    private static readonly int[] SoulUnlockLevels = [0, 30, .. Enumerable.Repeat(1500, 13), .. Enumerable.Repeat(4000, 6)];

    /// <summary>One for every three tiers.</summary>
    private static readonly Color[] Rims =
        [Color.Hex(0x9db6dc), Palette.Gain, Palette.Soul, Palette.Relic, Color.Hex(0xff8a3c), Palette.Ruby, Palette.Gold];

    public static ScrollList Blade(GameManager hub)
    {
        RelicTier[] chain =
        [
            hub.st_atk_mult, hub.st_atkmult, hub.st_atk_3, hub.st_atk_4, hub.st_atk_5, hub.st_atk_6, hub.st_atk_7,
            hub.st_atk_8, hub.st_atk_9, hub.st_atk_10, hub.st_atk_11, hub.st_atk_12, hub.st_atk_13, hub.st_atk_14,
            hub.st_atk_15, new Stat_Atk_16(), new Stat_Atk_17(), new Stat_Atk_18(), new Stat_Atk_19(), new Stat_Atk_20(),
            new Stat_Blade(increaseCostLength: 441),
        ];
        // AttackTier.Chain reads this list, so its order decides which tier opens which.
        hub.ssm.stat_atk = [.. chain];
        return ListOf(chain, "blade_tier_", BladeUnlockLevels);
    }

    public static ScrollList Soul(GameManager hub)
    {
        RelicTier[] chain =
        [
            hub.st_drop_soul, hub.st_drop_soul_2, hub.st_drop_soul_3, hub.st_drop_soul_4, hub.st_drop_soul_5,
            hub.st_drop_soul_6, hub.st_drop_soul_7, hub.st_drop_soul_8, hub.st_drop_soul_9, hub.st_drop_soul_10,
            hub.st_drop_soul_11, hub.st_drop_soul_12, new Stat_DropSoul_13(), new Stat_DropSoul_14(), new Stat_DropSoul_15(),
            .. Enumerable.Range(0, 6).Select(_ => new Stat_Soul()),
        ];
        hub.ssm.stat_drop_soul = [.. chain];
        return ListOf(chain, "soul_tier_", SoulUnlockLevels);
    }

    private static ScrollList ListOf(RelicTier[] chain, string iconPrefix, int[] unlockLevels) => new(chain.Select((tier, index) =>
    {
        var row = SwordStatPage.RowOf(tier, iconPrefix + (index + 1));
        // Indexes 0 to 2 take the first rim and 18 to 20 the seventh, the last there is.
        row.Frame.OutlineColor = Rims[index / 3];
        tier.unlock_lv = unlockLevels[index];
        // The first tier keeps a null locker, which makes RelicTier.Setting return before it looks
        // for a tier ahead of it.
        if (index > 0)
        {
            tier.txt_locker = row.AddLock();
            // Setting writes the name and the level on two lines; the lock shows them on one.
            tier.txt_locker.Markup = text => Texts.UiStats.OpensAt.Format(text.Replace('\n', ' '));
        }

        return row;
    }));
}
