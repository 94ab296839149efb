/*
 * Builds named situations around the jewel slots, each a profile to write to the host plus steps
 * to run in the started game. Nearly all go through AtSlot, which fills the profile with
 * Collector, opens the jewels, clicks one slot and then runs the optional further steps. Those
 * steps therefore rely on a slot being selected already.
 */
namespace Quilvane.Tools.Situations.Growth;

public sealed class JewelSituations : ISituations
{
    /// <summary>
    /// Indexes into relic, matched by hand to the order of WithSlots in Collector: slot 2
    /// (Ultimate) holds new(7, 3, 42), slot 7 (Empty) holds default, and slot 8 (Unopened) lies
    /// past the eight that are filled. Reordering that list changes what the situations show.
    /// </summary>
    private const int Rare = 0, Epic = 1, Ultimate = 2, Radiant = 3, Guarded = 4, Empty = 7, Unopened = 8;

    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("jewels-new", null, game => game.OpenJewels()),
        Situation.InMain("jewels-tutorial", host => host.With("rebirth_count", 2), game => game.Play(3)),
        AtSlot("rare", Rare),
        AtSlot("epic", Epic),
        AtSlot("radiant", Radiant),
        AtSlot("guarded", Guarded),
        AtSlot("open-slot", Unopened),
        AtSlot("upgrade", Rare, game => game.Click(Texts.GlobalInfo.Upgrade)),
        AtSlot("reforge", Rare, game => game.Click(Texts.GlobalInfo.Reforge)),
        AtSlot("take-off", Rare, game => game.Click(Texts.UiJewels.TakeOff)),
        AtSlot("sell", Radiant, game => game.Click(Texts.UiJewels.Sell)),
        AtSlot("level-up", Ultimate, game =>
        {
            game.ClickThrough(Texts.UiJewels.LevelUp);
            game.Click(game.Hub.mm.btn_buymsg_buy);
        }),
        AtSlot("choose-type", Ultimate, game => game.ClickThrough(Texts.GlobalInfo.Reforge, Texts.MainMagicateInfo.Rows[0])),
        AtSlot("box-shaking", Empty, game => BuyBestBox(game, 0.3)),
        AtSlot("box-open", Empty, game => BuyBestBox(game, 1.5)),
        AtSlot("inventory", Rare, game => game.Click(Texts.MainMagicateMenu.Inventory)),
        AtSlot("inventory-row", Rare, game => game.ClickThrough(Texts.MainMagicateMenu.Inventory, Texts.UiJewels.OpenRow)),
        AtSlot("exchange", Rare, game => game.Click(Texts.UiExchange.Exchange)),
    ];

    private static void Collector(HeadlessHost host) => host
        .With("monster_lv", 44).With("highest_lv", 44).With("ruby", 2400).With("rp", "48000").With("ms", 3150).With("ultimate_stone", 85)
        .WithSlots(new(3, 1), new(6, 2), new(7, 3, 42), new(7, 2, 250), new(5, 4), new(4, 5), new(2, 6), default)
        .With("relic_lock_" + Guarded, 1)
        .WithInventory(new(4, 2), new(1, 1), new(7, 6, 12), new(2, 3), new(3, 5), default, new(5, 1), default, new(1, 4));

    /// <summary>
    /// The time played after the purchase picks the moment shown: 0.3 seconds stops at the shaking
    /// box, 1.5 at the open one.
    /// </summary>
    private static void BuyBestBox(HeadlessGame game, double seconds)
    {
        game.Click(game.Hub.rm.txt_box_cost[2]);
        game.Play(seconds);
    }

    private static Situation AtSlot(string name, int slot, Action<HeadlessGame>? then = null) =>
        Situation.InMain("jewels-" + name, Collector, game =>
        {
            game.OpenJewels();
            game.Click(game.Hub.rm.relic[slot].Node);
            then?.Invoke(game);
        });
}
