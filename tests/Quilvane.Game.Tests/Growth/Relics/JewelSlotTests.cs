/*
 * Checks the slots for equipped jewels: what a jewel adds to the combat values, how slots are
 * opened, how a jewel looks, and how boxes are paid for and rolled. Jewels are written as grade,
 * type and an optional level, and are stored in slots or inventory before the game starts. The
 * slot manager, hub.rm, sums the slots into totals by kind of bonus, from which the hub's combat
 * values follow.
 */
using System.Numerics;
using Quilvane.Game.Growth.Relics;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Growth.Relics;

public sealed class JewelSlotTests
{
    /// <summary>
    /// The second argument names the values that must rise, in the order in which Values lists
    /// them. A change in that order would break the comparison even if the game were right.
    /// </summary>
    [Theory]
    [InlineData(relic_type.atk_mult, "atk crit soulatk")]
    [InlineData(relic_type.atk_bonus, "crit soulatk")]
    [InlineData(relic_type.crit_chance, "chance")]
    [InlineData(relic_type.soul_mult, "souls")]
    [InlineData(relic_type.soul_atk_charge, "soulatk")]
    [InlineData(relic_type.crit_mult, "crit")]
    public void An_equipped_jewel_raises_what_it_promises_also_after_a_restart(relic_type type, string raised)
    {
        using var game = new HeadlessHost().With("monster_lv", 44).With("highest_lv", 44).With("swordsmanship_lv", 20)
            .WithInventory(new Jewel(6, (int)type)).StartInMain();
        var before = Values();

        game.OpenJewels();
        game.ClickThrough(Texts.MainMagicateMenu.Inventory, Texts.GlobalInfo.Equip);
        var after = Values();

        // Pairs each value with its earlier one and keeps the names of those that grew, so a value
        // that rises without being expected fails the test too.
        Assert.Equal(raised, string.Join(' ', after.Zip(before).Where(pair => pair.First.Value > pair.Second.Value).Select(pair => pair.First.Name)));
        game.Restart(crash: true);
        Assert.Equal(after, Values());

        (string Name, BigInteger Value)[] Values()
        {
            var hub = game.Hub;
            // The soul drop is a stored result and has to be counted again before it is read.
            hub.sm.CountNonBuffedDropSoul();
            return
            [
                ("atk", hub.Attack_power), ("crit", hub.player_crit_dmg), ("soulatk", hub.soulatk_dmg),
                ("chance", (int)hub.critical_chance), ("souls", hub.sm.nonBuffedDropSoul),
            ];
        }
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 3)]
    public void A_stored_jewel_with_a_grade_and_no_type_or_a_type_and_no_grade_is_an_empty_cell(int grade, int type)
    {
        using var game = new HeadlessHost().WithSlots(new(1, 1), new(grade, type)).WithInventory(new Jewel(grade, type)).StartInMain();
        game.OpenJewels();
        // Selecting the two broken cells and playing on also checks that the game can show them
        // without an error.
        game.Hub.rm.relic[1].On_Select();
        game.ClickThrough(Texts.MainMagicateMenu.Inventory);
        game.Hub.ri.relic[0].On_Select();
        game.Play(0.5);

        // Even a stored grade of 3 must read as 0 when the type is missing.
        Assert.All(new[] { game.Hub.rm.relic[1], game.Hub.ri.relic[0] }, cell => Assert.Equal((relic_state.empty, 0), (cell.rs, cell.Jewel.Grade)));
    }

    [Fact]
    public void The_totals_add_up_the_slots_in_the_units_of_the_combat_values()
    {
        using var game = new HeadlessHost().WithSlots(new(3, 1), new(7, 1), new(2, 2), new(1, 6), new(4, 4), new(7, 3, 5), new(1, 3)).StartInMain();
        var slots = game.Hub.rm;

        // The type 2 jewel counts in two totals: it gives the first 3 of crit_mult and the whole
        // 30 of soul_atk_charge. The type 6 jewel gives the other 3.
        Assert.Equal([10 + 120, 3 + 3, 30, 150], new[] { slots.atk_mult, slots.crit_mult, slots.soul_atk_charge, slots.soul_mult });
        Assert.Equal(6.5f + 0.5f, slots.crit_chance);
    }

    [Fact]
    public void Slots_open_one_after_the_other_while_the_rubies_last()
    {
        using var game = new HeadlessHost().With("ruby", 12_199).StartInMain();
        game.OpenJewels();
        for (int slot = 2; slot < 12; slot++)
        {
            // Two slots are open at the start, and the next one to buy is shown beside them, so
            // slot + 1 nodes are visible before each purchase.
            Assert.Equal(slot + 1, game.Hub.rm.relic.Count(cell => cell.Node.Shown));
            game.Click(game.Hub.rm.relic[slot].Node);
            game.Click(Texts.UiJewels.Open);
        }

        // Nine slots were opened for 9200 rubies. The twelfth costs 3000, so 2999 are refused and
        // its question stays open for the retry below.
        Assert.Equal((11, 2999), (game.Hub.rm.slot_count, game.Hub.ruby));
        game.Hub.ruby++;
        game.Click(Texts.UiJewels.Open);
        game.Restart(crash: true);

        Assert.All(game.Hub.rm.relic, cell => Assert.True(cell.IsFree));
    }

    [Theory]
    [InlineData(200, "Relic/stone_7_4", false)]
    [InlineData(201, "Relic/ulti_stone_4", true)]
    public void An_ultimate_jewel_changes_its_look_above_level_200(int level, string picture, bool secondShine)
    {
        using var game = new HeadlessHost().WithSlots(new Jewel(7, 4, level)).StartInMain();
        var slots = game.Hub.rm;

        Assert.Equal(picture, slots.relic[0].img_icon.Sprite!.Path, ignoreCase: true);
        Assert.Same(secondShine ? slots.animShine_1 : slots.animShine_0, slots.relic[0].ani_shine.Set);
    }

    /// <summary>
    /// The chance at an index belongs to the grade of that number, so index 0 plays no part. Added
    /// up from grade 1 the limits are 50, 80, 95, 99 and 100: a roll of 49.9 gives grade 1, 50 is
    /// already grade 2, and 100 lies past them all and falls back to grade 5, because grade 6 has
    /// no chance.
    /// </summary>
    [Theory]
    [InlineData(49.9f, 1)]
    [InlineData(50, 2)]
    [InlineData(99.5f, 5)]
    [InlineData(100, 5)]
    public void A_roll_gives_the_grade_that_covers_it_or_else_the_last_possible(float roll, int grade) =>
        Assert.Equal(grade, new JewelBox("", default, 0, [77, 50, 30, 15, 4, 1, 0]).GradeAt(roll));

    /// <summary>
    /// The boxes cost 300 relic points, 100 rubies and 300 rubies, and each leaves the other
    /// currency untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 300)]
    [InlineData(1, 300, 200)]
    [InlineData(2, 300, 0)]
    public void A_box_takes_its_price_and_holds_the_back_key_until_it_is_open(int box, int pointsLeft, int rubiesLeft)
    {
        using var game = new HeadlessHost().With("rp", "300").With("ruby", 300).StartInMain();
        var slots = game.Hub.rm;
        game.OpenJewels();
        game.Click(slots.txt_box_cost[box]);
        // While the box shakes the back key does nothing. After it has opened, the same key closes
        // the message.
        game.Escape();
        Assert.True(slots.msg_open_box.Shown);

        game.Play(slots.shake_time);
        Assert.True(game.Shows(slots.now_relic.relic_name + "!!"));
        game.Escape();

        Assert.Equal((false, true, true), (slots.msg_open_box.Shown, slots.obj_relic.Shown, slots.obj_info.Shown));
        Assert.Equal((pointsLeft, rubiesLeft), ((int)slots.rp, game.Hub.ruby));
        // A grade whose chance is 0 for this box must not come out of it.
        Assert.True(slots.Boxes[box].Chances[slots.now_relic.grade] > 0);
    }

    [Fact]
    public void A_box_needs_its_price_and_is_not_lost_in_a_crash_while_it_shakes()
    {
        using var game = new HeadlessHost().With("ruby", 100).StartInMain();
        game.OpenJewels();
        // This box costs 300 rubies and is refused. If it took the 100 rubies or blocked the next
        // click, the cheaper box could not be bought.
        game.Click(game.Hub.rm.txt_box_cost[2]);
        game.Click(game.Hub.rm.txt_box_cost[1]);
        game.Restart(crash: true);

        // The payment and the jewel are stored together at the click, before the shaking ends, so
        // a crash loses neither the jewel nor the rubies.
        Assert.Equal((0, relic_state.have), (game.Hub.ruby, game.Hub.rm.relic[0].rs));
    }
}
