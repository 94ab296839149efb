/*
 * Drives the sword quick slot bar, its switch in the options, the automatic skin change and the
 * unlocking of the sword menu, mostly by clicks on the running game. Restart stands between a
 * change and its check where the setting has to be stored and not just held in memory. Tests on
 * unlocked swords begin with Start and the sword ids; those on the unlock itself begin with a
 * plain host and raise the stage with HavingReached.
 */
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.EpicSwords.QuickSlots;
using Quilvane.Game.EpicSwords.Unlock;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Game.Tests.EpicSwords.Perks.PerkFight;

namespace Quilvane.Game.Tests.EpicSwords.QuickSlots;

public sealed class QuickSlotTests
{
    private static EpicSwordQuickSlot Bar => EpicSwordQuickSlot.instance;

    [Fact]
    public void A_switch_locks_the_slots_for_three_seconds_and_an_idle_click_does_not()
    {
        using var game = Start("0_s", "1_s");
        // Slot 0 holds the sword already in hand and slot 2 is empty. Had either click started the
        // lock, the click on slot 1 would fail.
        game.Click("quick_slot_0");
        game.Click("quick_slot_2");
        game.Click("quick_slot_1");
        Assert.Equal("1_s", Swords.CurEqupippedSwordId);
        Assert.Equal(Bar.button_ActiveQuickSlot[1].Position.Y + 17, Bar.obj_EquipMark.Position.Y);

        // 2.5 seconds after the switch the click is refused; at 3.1 seconds it works.
        game.Play(2.5);
        game.Click("quick_slot_0");
        Assert.Equal("1_s", Swords.CurEqupippedSwordId);

        game.Play(0.6);
        game.Click("quick_slot_0");
        Assert.Equal("0_s", Swords.CurEqupippedSwordId);
    }

    /// <summary>
    /// The slots start as 0_s, 1_s, none. Putting 0_s into the empty slot 2 sends none back to slot
    /// 0, and putting 1_s into its own slot 1 changes nothing.
    /// </summary>
    [Theory]
    [InlineData("1_s", 0, "1_s 0_s none")]
    [InlineData("0_s", 2, "none 1_s 0_s")]
    [InlineData("1_s", 1, "0_s 1_s none")]
    public void A_sword_that_is_in_a_slot_already_swaps_places(string sword, int slot, string slots)
    {
        using var game = Start("0_s", "1_s");
        Swords.Select(sword);
        Bar.ChangeQuickSlot(slot);

        game.Restart();
        Assert.Equal(slots.Split(' '), Bar.quickSlot);
    }

    [Fact]
    public void The_options_hide_the_bar_for_good()
    {
        using var game = Start("0_s");
        game.Click("options");
        game.Play(0.25);
        game.Click(Bar.tgl_Use);

        game.Restart();
        Assert.False(Bar.obj_QuickSlot.Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_options_offer_the_bar_only_once_the_swords_are_open(bool open)
    {
        using var game = open ? Start("0_s") : new HeadlessHost().StartInMain();
        game.Click("options");
        game.Play(0.25);
        Assert.Equal(open, game.AimAt(Bar.tgl_Use) is not null);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Equipping_puts_on_the_swords_skin_while_the_switch_is_on(bool on, int skin)
    {
        using var game = Start("0_s", "3_s");
        EpicSwordAutoSkinChanger.instance.tglAutoSkinChange.IsOn = on;
        // The restart makes the click below depend on the stored switch. Slot 1 holds 3_s, which
        // is where skin 3 comes from.
        game.Restart();

        game.Click("quick_slot_1");
        Assert.Equal((on ? 2 : 0, skin), (Manager.GetMySwordTpye(), game.Hub.skm.current_skin));
    }

    [Theory]
    [InlineData(749, 0)]
    [InlineData(750, 5)]
    public void The_menu_unlocks_at_its_stage_with_one_gift_and_its_switch(int stage, int gift)
    {
        using var game = new HeadlessHost().StartInMain();
        game.HavingReached(stage);
        // Reaching the stage is not enough to show the bar; opening the menu unlocks it.
        Assert.False(Bar.obj_QuickSlot.Shown);
        game.Click(Texts.UiMenus.EpicSwords);
        Assert.Equal(gift > 0, Bar.obj_QuickSlot.Shown);

        // Opening the menu again after a restart must leave the gift at 5, which shows that it
        // isn't paid twice.
        game.Restart();
        game.Click(Texts.UiMenus.EpicSwords);
        Assert.Equal((gift, gift == 0), (EpicSwordGachaManager.instance.normalGacha, EpicSwordTutorial.instance.objLocker.Shown));
        Assert.Equal(gift > 0, game.AimAt(EpicSwordAutoSkinChanger.instance.tglAutoSkinChange) is not null);
    }

    [Fact]
    public void The_skin_switch_comes_with_an_unlock_that_happens_while_the_menu_is_closed()
    {
        using var game = new HeadlessHost().StartInMain();
        // Opens the menu while it is still locked, so the skin switch has to appear in a menu that
        // was already set up without it.
        game.Click(Texts.UiMenus.EpicSwords);
        game.Escape();

        game.HavingReached(EpicSwordTutorial.SYSTEM_UNLOCK_REQUIRE_LV);
        EpicSwordTutorial.instance.CheckEpicSwordUnlockState();
        // The unlock can open more than one dialog, so the back key is pressed until none is left
        // in front of the menu.
        while (game.Hub.dm.obj_dialog.Shown)
            game.Escape();
        game.Click(Texts.UiMenus.EpicSwords);
        game.Play(0.25);
        Assert.NotNull(game.AimAt(EpicSwordAutoSkinChanger.instance.tglAutoSkinChange));
    }
}
