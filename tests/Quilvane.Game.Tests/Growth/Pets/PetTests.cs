/*
 * Checks how pets are bought, raised, summoned and dismissed, and how their bonuses reach the
 * combat values. The tests store pet levels and elements under profile keys, start a headless game
 * and act on the pet manager, hub.pm, or on its attack part, pm.pa. Summoned prepares the fighting
 * tests with a pet as the only source of damage, so the monster's lost hit points count its
 * strikes.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Growth.Pets;

public sealed class PetTests
{
    /// <summary>
    /// This number is the index in pm.pet and also the ending of the profile key pet_lv_13 and of
    /// the clickable node pet_13.
    /// </summary>
    private const int CritDragon = 13;
    private const int SpeedLion = 16;

    [Fact]
    public void A_pet_bought_in_its_window_pays_what_it_shows_also_after_a_restart()
    {
        // The 150 fire elements cover exactly the purchase for 50 and the upgrade to level 2 for
        // 100.
        using var game = new HeadlessHost().With("fire_element", 150).With("swordsmanship_lv", 100).StartInMain();
        var (attack, crit) = (game.Hub.Attack_power, game.Hub.critical_chance);

        PetSituations.Open(game, "pet_" + CritDragon, Texts.GlobalInfo.Buy);
        game.Click(game.Hub.mm.btn_buymsg_buy);
        game.Click(Texts.GlobalInfo.Upgrade);
        game.Click(game.Hub.mm.btn_buymsg_buy);
        game.Click(Texts.GlobalInfo.Summon);

        AssertOwned();
        game.Restart();
        AssertOwned();

        // Runs before and after the restart against the values taken without the pet. It reads the
        // hub anew, so the second run looks at what was loaded.
        void AssertOwned()
        {
            var hub = game.Hub;
            Assert.Equal(("Lv2 Kiln Dragon", "Attack +40%\nCritical chance +4%"), (hub.pm.txt_name.Text, hub.pm.txt_info.Text));
            // Dividing before multiplying follows the whole-number arithmetic of the attack total.
            Assert.Equal((attack + attack / 10 * 4, crit + 4), (hub.Attack_power, hub.critical_chance));
            Assert.Equal((0, CritDragon), (hub.pm.fire_element, hub.pm.currnt_pet_num));
        }
    }

    [Theory]
    [InlineData(CritDragon, 0, 49, 0, 49)]
    [InlineData(CritDragon, 4, 251, 5, 1)]
    [InlineData(CritDragon, 5, 999, 5, 999)]
    [InlineData(1, 0, 20, 1, 0)]
    public void A_level_needs_its_price_and_five_is_the_last(int number, int level, int fire, int levelAfter, int fireAfter)
    {
        // Water is plentiful, so a refusal can only come from too little fire or from the last
        // level. Dragon 13 lacks one element at 49, and going from level 4 to 5 takes 250 of its
        // 251.
        using var game = new HeadlessHost().With("pet_lv_" + number, level).With("fire_element", fire).With("water_element", 999).StartInMain();
        var pets = game.Hub.pm;

        // LvUp takes no argument and works on the selected pet, so the selection has to come
        // first.
        pets.pet[number].Select();
        pets.LvUp();

        Assert.Equal((levelAfter, fireAfter), (game.Profile.GetInt("pet_lv_" + number), pets.fire_element));
    }

    [Fact]
    public void Every_owned_pet_counts_once_in_the_total_of_its_own_stat()
    {
        var host = new HeadlessHost();
        for (int number = 1; number <= 19; number++)
            host.With("pet_lv_" + number, 5);
        using var game = host.StartInMain();
        var pets = game.Hub.pm;

        // The pets were already loaded at the start, so totals that were added to instead of
        // rebuilt would come out too high here.
        pets.Refresh();

        Assert.Equal(19 * 2560, pets.stat_pet_atk);
        // Pets are numbered from 1, so index 0 is skipped. The field name is built from the pet's
        // stat, and the total must equal this one pet's level 5 amount, which also means that no
        // two pets share a stat.
        Assert.All(pets.pet.Skip(1), pet => Assert.Equal(
            game.Hub.ep.data_pet[pet.num].pet_grade_5, Convert.ToSingle(pets.GetType().GetField($"stat_{pet.pst}")!.GetValue(pets))));
    }

    [Theory]
    [InlineData(1, 80)]
    [InlineData(SpeedLion, 40)]
    public void The_summoned_pet_strikes_on_its_cool_down_until_it_is_dismissed(int number, int frames)
    {
        using var game = Summoned(number);
        var (hub, hp) = (game.Hub, game.Hub.player.mob.hp);

        hub.pm.pa.Start_Attack();
        game.Step(frames - 1);
        Assert.Equal(hp, hub.player.mob.hp);
        // One frame completes the first cool-down and the rest make up a whole second one, so
        // exactly two strikes have landed.
        game.Step(1 + frames);
        Assert.Equal(hp - 2 * hub.pet_atk, hub.player.mob.hp);

        // On a pet that is already summoned, Equip dismisses it. Three seconds would be enough for
        // another strike of either pet.
        hub.pm.Equip();
        game.Play(3);
        Assert.Equal((hp - 2 * hub.pet_atk, 0), (hub.player.mob.hp, hub.pm.pa.img_cooltime.FillAmount));
    }

    [Fact]
    public void A_strike_between_fights_is_lost_and_a_hidden_pet_returns_with_the_next_reset()
    {
        using var game = Summoned(1);
        var (hub, hp) = (game.Hub, game.Hub.player.mob.hp);

        hub.player.ps = player_state.idle;
        hub.pm.pa.Do_Attack();
        // The strike does no damage while the player is idle, yet the cool-down starts again at
        // its full 2 seconds.
        Assert.Equal((hp, 2), (hub.player.mob.hp, hub.pm.pa.cooltime));

        hub.pm.HidePet();
        Assert.Null(hub.pm.ani_pet.Set);
        hub.GoToMain();
        game.PassDoors();
        Assert.NotNull(hub.pm.ani_pet.Set);
        game.PlayUntil(() => hub.pm.pa.eff_fire.Shown, atMostSeconds: 3);
    }

    [Fact]
    public void The_one_element_scroll_opens_its_window_once()
    {
        using var game = new HeadlessHost().StartInMain();
        var scroll = game.Hub.pm.element_mgr;

        PetSituations.Open(game, "element_scroll", "water_element", Texts.GlobalInfo.Confirm, "element_scroll");

        // The default of -1 tells a stored count of 0 from a key that was never written. The
        // second click on the used scroll leaves the window closed.
        Assert.Equal(("water", 0, false), ($"{scroll.current_element}", game.Profile.GetInt("element_scroll_ea", -1), scroll.win_select.Shown));
    }

    private static HeadlessGame Summoned(int number)
    {
        var game = new HeadlessHost().AtStage(300).With("pet_lv_" + number, 5).With("current_pet", number).StartInMain();
        // The player's own attacks would also lower the monster's hit points and spoil the count
        // of strikes.
        game.Hub.Stop_Auto_Atk();
        return game;
    }
}
