/*
 * Writes jewels into a profile as numbered cells, for the worn slots or the inventory, before the
 * game starts. Both go through WithCells and differ in their key prefixes and in how the number of
 * places is saved.
 */
using Quilvane.Game.Growth.Relics;

namespace Quilvane.Tools.Situations.Growth;

/// <summary>Puts jewels into a profile, and opens their menu.</summary>
public static class JewelProfile
{
    /// <summary>
    /// There are never fewer than two slots: one jewel gives 2, five give 5.
    /// </summary>
    public static HeadlessHost WithSlots(this HeadlessHost host, params Jewel[] jewels) =>
        host.WithCells("relic_grade_", "relic_type_", "jewel_lv_", jewels).With("slot_count", Math.Max(2, jewels.Length));

    /// <summary>
    /// The level counts the rows beyond the first: a full row gives 0, one jewel more gives 1.
    /// </summary>
    public static HeadlessHost WithInventory(this HeadlessHost host, params Jewel[] jewels) => host
        .WithCells("inventory_relic_grade_", "inventory_relic_type_", "inventory_jewel_lv_", jewels)
        .With("inventory_slot_lv", (jewels.Length - 1) / RelicInventory.Columns);

    public static void OpenJewels(this HeadlessGame game) => game.ClickThrough(Texts.UiMenus.Jewels);

    /// <summary>Clicks one control after the other, and lets what each opens ease in.</summary>
    public static void ClickThrough(this HeadlessGame game, params string[] namesOrCaptions)
    {
        foreach (string control in namesOrCaptions)
        {
            game.Click(control);
            game.Play(0.25);
        }
    }

    private static HeadlessHost WithCells(this HeadlessHost host, string grade, string type, string level, Jewel[] jewels)
    {
        // The first jewel lands in cell 0, as in relic_grade_0.
        foreach (var (cell, jewel) in jewels.Index())
            host.With(grade + cell, jewel.Grade).With(type + cell, jewel.Type).With(level + cell, jewel.Level);
        return host;
    }
}
