/*
 * Drives the sword window of a headless game by clicking controls by name, then checks what the
 * player sees and owns. A test describes its swords with Sword, hands them to Start or Holding,
 * and calls Open with the controls to click once the window is there. Results are read from
 * Window, Swords, game.Hub or the stored Prefs. Swords and Window go through a static instance, so
 * a game has to be started before either is used. Level 0 given to Sword means a sword that is not
 * crafted yet.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Collection;
using static Quilvane.Tools.Situations.EpicSwords.CollectionSituations;

namespace Quilvane.Game.Tests.EpicSwords.Collection;

public sealed class SwordWindowTests
{
    private static EpicSwordManager Swords => EpicSwordManager.instance;

    private static EpicSwordUISystem Window => Swords.uiSystem;

    /// <summary>
    /// Lazy query over the window's list: it is evaluated again at each use, so it follows sorting
    /// and filtering done in between.
    /// </summary>
    private static IEnumerable<string> Listed => Window.Sword_Inventory.Select(sword => sword.Id);

    [Fact]
    public void A_sword_is_crafted_and_equipped_by_mouse_and_keeps_its_attack_over_a_restart()
    {
        using var game = Holding(new HeadlessHost(), Sword("0_s", 0, hons: 1)).StartInMain();
        var before = game.Hub.no_buffed_attack_power;
        Open(game, "Button_CraftSword", "Button_Equip");
        var armed = game.Hub.no_buffed_attack_power;
        Assert.True(armed >= 3 * before);
        // Crafting has used up the single hon, hence 0, and has also unlocked the matching skin.
        Assert.Equal((0, 1), (Swords.GetEquippedSword()!.Hon, game.Hub.skm.epicSkin[0].have));

        game.Restart();
        Assert.Equal(armed, game.Hub.no_buffed_attack_power);
        Open(game, "Unequip");
        Assert.True(game.Hub.no_buffed_attack_power < armed);
        Assert.Equal("none", Prefs.GetString("current_equip_sword_id"));
    }

    /// <summary>
    /// The three crafted swords differ in one trait per order: 4_s has the best rank, 3_c the
    /// upgrades, 1_c the hon, and both C swords the highest level. Order 3 therefore gives 1_c 3_c
    /// 4_s. The unknown order 9 gives the same list as order 1.
    /// </summary>
    [Theory]
    [InlineData(0, "4_s 1_c 3_c")]
    [InlineData(1, "3_c 4_s 1_c")]
    [InlineData(2, "1_c 4_s 3_c")]
    [InlineData(3, "1_c 3_c 4_s")]
    [InlineData(9, "3_c 4_s 1_c")]
    public void Crafted_swords_come_first_in_the_chosen_order(int order, string crafted)
    {
        using var game = Start(Sword("3_c", 5, upgrades: 2), Sword("1_b", 0), Sword("4_s", 2), Sword("1_c", 5, hons: 1), Sword("6_b", 0));
        Open(game);
        Window.SetSortingType(order);
        // Three crafted swords plus four more make seven. The uncrafted 6_b and 1_b come before
        // 9_s and 8_s because they are in the inventory, although their rank is lower.
        Assert.Equal($"{crafted} 6_b 1_b 9_s 8_s", string.Join(' ', Listed.Take(7)));
    }

    [Fact]
    public void Back_still_shows_a_selected_sword_that_the_filters_hide()
    {
        using var game = Start();
        Open(game, "filter_S", "Button_Story", "Button_Back");
        // Ten of the forty swords are rank S, so hiding that rank leaves 30, while the info panel
        // keeps the selected one.
        Assert.Equal(30, Listed.Count());
        Assert.Equal("Last Coronation(Lv.1)", Window.Info_Sword_Txt.Text);

        game.Click("filter_not_have");
        Assert.Empty(Window.SwordSlotParent.Children);
    }

    [Fact]
    public void Levels_cost_exp_and_the_tenth_costs_hons_and_opens_a_perk()
    {
        using var game = Start(Sword("0_c", 8), Sword("1_c", 0, hons: 3));
        var sword = Swords.GetSwordOnInven("0_c")!;
        // Pays for the step from 8 to 9 with 1 exp over. The second click on the level button then
        // spends no exp, since the tenth level is paid in hons.
        game.Hub.exp = Swords.dataHolder.GetExpReqForLvUp(9) + 1;
        Open(game, "Button_LvUp", "Button_LvUp");
        Assert.Equal((9, 1), (sword.Level, game.Hub.exp));

        game.Click("Rootcutter Hon");
        game.Click("Rootcutter Hon");
        game.Click("Button_Upgrade");
        // Two of the three 1_c hons are spent. Level 10 is the last for rank C and opens the first
        // perk, so Perk_Level gets one entry.
        Assert.Equal((10, 1, 1), (sword.Level, sword.Perk_Level.Length, Swords.GetSwordOnInven("1_c")!.Hon));
        Assert.True(game.Shows("MAX"));
    }

    [Theory]
    [InlineData(1, "Button_LvUp", "Button_LvUp")]
    [InlineData(9, "Button_LvUp", "Butterbane Hon", "Button_Upgrade")]
    [InlineData(1, "Button_Upgrade", "Button_Upgrade")]
    public void A_step_that_cannot_be_paid_says_so_and_spends_nothing(int level, params string[] controls)
    {
        using var game = Start(Sword("0_c", level, hons: 1));
        Open(game, controls);
        Assert.True(game.Shows(game.Hub.lm.not_enough_metarial));
        Assert.Equal($"+0/0_c/{level}/(1)     ", Swords.GetCustomStringForUploadData());
    }

    [Fact]
    public void Quick_slots_are_filled_and_cleared_by_mouse_and_a_switch_shows_in_the_open_window()
    {
        using var game = Start(Sword("0_c", 1));
        game.Hub.om.tgl_btn_reflect.IsOn = true;
        Open(game, "Button_QuickSlot", "Button_Select (1)", "Button_Back", "quick_slot_1");
        Assert.Equal(("0_c", "Unequip"), (Swords.CurEqupippedSwordId, Window.EquipButton.Caption.Text));

        Array.ForEach(["Button_QuickSlot", "Button_Clear (1)"], game.Click);
        Assert.Equal("none", Prefs.GetString("epic_sword_quick_slot_1"));
    }

    [Fact]
    public void Upgrades_count_an_own_hon_twice_and_stop_at_a_hundred()
    {
        using var game = Start(Sword("0_c", 1, hons: 2, upgrades: 97), Sword("1_c", 0, hons: 1), Sword("0_b", 0, hons: 1));
        Open(game, "Button_Upgrade", "Butterbane Hon", "Butterbane Hon", "hon_slot_0");
        // The first own hon brings 97 to 99; a second would make 101 and is refused. Taking the
        // first back appends it to the end, so both 0_c hons are listed again. The B hon is
        // missing because the upgraded sword is rank C.
        Assert.Equal(["0_c", "1_c", "0_c"], Window.Hon_Inventory);

        // One own hon and one other give 97 + 2 + 1 = 100, exactly the limit.
        Array.ForEach(["Butterbane Hon", "Rootcutter Hon", "Button_Upgrade"], game.Click);
        Assert.Equal("+100/0_c/1/(1)     +0/1_c/1/(0)     +0/0_b/1/(1)     ", Swords.GetCustomStringForUploadData());
        Assert.Empty(Window.Hon_Slot);
        Assert.True(game.Shows("MAX"));
    }

    [Fact]
    public void Mastery_buys_perk_points_up_to_the_level_and_a_reset_costs_rubies()
    {
        using var game = Start(Sword("0_b", 19, mastery: 4));
        var sword = Swords.GetSwordOnInven("0_b")!;
        Open(game, "Button_Perk", "Button_LvUp");
        Assert.Equal(4, sword.Mastery);

        // Must be read before the click, because afterwards it would describe a different step.
        // The same list later proves that the items were used up.
        var cost = Swords.NextMasteryCost(sword);
        cost.ForEach(bundle => game.Hub.mm.AddItem(bundle.GetItemTypeAsResources_Type(), int.Parse(bundle.Count), 0));
        game.Click("Button_LvUp");
        Assert.Equal((5, 0, false), (sword.Mastery, cost.Sum(Swords.itemUtil.GetCount), Window.MasteryButton.Interactable));

        // One click more than the five points available, to show that the sixth changes nothing.
        for (int click = 0; click < 6; click++)
            game.Click("Button_PerkLvUp");
        Assert.Equal([5], sword.Perk_Level);

        game.Hub.ruby = 99;
        game.Click("Button_ResetPerk");
        game.Play(0.3);
        game.Click("confirm");
        Assert.Equal([5], sword.Perk_Level);
        game.Hub.ruby = 100;
        // Clicked without asking for the reset again: the failed try at 99 rubies left the
        // question open.
        game.Click("confirm");
        Assert.Equal((0, 5), (game.Hub.ruby, Swords.GetPerkPointHave("0_b")));
    }

    [Fact]
    public void Hons_are_merged_by_mouse_and_leaving_loses_none()
    {
        using var game = Start(Sword("2_s", 0, hons: 2));
        game.Hub.rift_mgr.rfp = 15_000;
        Open(game, "Button_OpenMerge", "merge_S", "Hoardfather Hon", "Button_Back", "Button_OpenMerge", "merge_S");
        // Both hons can be placed only if the one put in before leaving came back.
        Array.ForEach(["Hoardfather Hon", "Hoardfather Hon", "Button_Merge"], game.Click);
        game.Play(1);
        Assert.Equal((0, 1), (game.Hub.rift_mgr.rfp, Window.Hon_Inventory.Count));
    }

    [Fact]
    public void The_gate_leads_into_the_sword_dungeon()
    {
        using var game = Start();
        Open(game, "Dungeon", "sword_dungeon_enter");
        game.PlayUntil(() => game.Hub.sm.gt == Game.Combat.Stage.SpawnManager.game_type.swordDungeon);
        Assert.False(Window.isEpicSwordWindowOpen());
    }

    private static HeadlessGame Start(params EpicSword[] swords) => Holding(new HeadlessHost(), swords).StartInMain();
}
