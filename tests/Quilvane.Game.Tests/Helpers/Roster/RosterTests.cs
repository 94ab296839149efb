/*
 * Checks how helpers are unlocked, upgraded, levelled, summoned and dismissed, and what they add
 * to the player's values. Each test prepares a save through Host, starts a headless game and looks
 * helpers up with Find, which goes through a static manager. Because a restart loads the state
 * again, tests that restart fetch the helper or the hub values anew before comparing. Purchases
 * are made by clicks where the window matters and by direct calls where only the numbers do.
 */
using System.Numerics;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Helpers;

namespace Quilvane.Game.Tests.Helpers.Roster;

public sealed class RosterTests
{
    [Theory]
    [InlineData("m4", "melee")]
    [InlineData("r2", "range")]
    public void A_helper_is_unlocked_grown_and_summoned_by_mouse_and_stays_so(string id, string type)
    {
        using var game = Host().With($"{type}_helper_piece_{id[1]}", 160).With("exp", 5000).With("stage_point", 20).StartInMain();
        // The attack power is noted before the unlock, so the later comparison shows that owning a
        // helper raises it even while the helper is not summoned.
        var (hub, helper, bare) = (game.Hub, Find(id), game.Hub.Attack_power);
        game.OpenRoster(id[0] == 'm' ? Texts.UiHelpers.Melee : Texts.UiHelpers.Ranged);

        // The same card button unlocks, summons and dismisses, depending on the helper's state.
        // This first press spends 50 of the 160 pieces and no exp, which leaves the 110 shown
        // against the next price of 100.
        PressCardButton(game, helper);
        Assert.Equal((1, 1, false, 5000), (helper.grade, helper.lv, helper.IsSummoned, hub.exp));
        Assert.Equal("110 / 100", helper.txt_piece.Text);
        Assert.True(hub.Attack_power > bare);
        game.Play(5);
        // However many windows the unlock has opened, they are closed until one back-key action is
        // left, so that the card can be clicked again.
        while (EscapeKeyHandler.instance.CurrentStack() > 1)
            game.Escape();

        game.Click("helper_" + id);
        game.Click(helper.helper_mgr.btn_lvup);
        game.Click(helper.helper_mgr.btn_upgrade);
        // One level and one grade together cost 2,710 exp, 7 stage points and 100 pieces, which
        // leaves 10 of the 110.
        Assert.Equal((2, 2, 10, 5000 - 210 - 2500, 13), (helper.grade, helper.lv, helper.piece, hub.exp, hub.stage_point_mgr.stage_point));
        game.Escape();
        PressCardButton(game, helper);
        Assert.Equal(hub.lm.unsummon, helper.txt_equip!.Text);

        var attack = hub.Attack_power;
        game.Restart();
        // The variable still holds the helper from before the restart; only a new lookup shows
        // what was loaded.
        helper = Find(id);
        Assert.Equal((2, 2, 10, true, attack), (helper.grade, helper.lv, helper.piece, helper.IsSummoned, game.Hub.Attack_power));

        game.OpenRoster(id[0] == 'm' ? Texts.UiHelpers.Melee : Texts.UiHelpers.Ranged);
        PressCardButton(game, helper);
        Assert.Equal((0, game.Hub.lm.summon), (helper.helper_mgr.StoredHelperNum, helper.txt_equip!.Text));
    }

    /// <summary>
    /// Here stock sets both the pieces and the stage points, and "poor" stands for the game's own
    /// shortage message, which an attribute cannot refer to. A null toast means a silent refusal: a
    /// helper not yet owned (grade 0), the top grade 10, or 249 pieces at grade 3. Level 30 at
    /// grade 3 is refused for its grade although everything else is plentiful.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 30, 9999, 999_999, "등급을 더 올려야 합니다")]
    [InlineData(true, 3, 5, 0, 999_999, "poor")]
    [InlineData(true, 3, 5, 9999, 0, "poor")]
    [InlineData(true, 0, 0, 9999, 999_999, null)]
    [InlineData(false, 3, 5, 9999, 0, "poor")]
    [InlineData(false, 3, 5, 249, 999_999, null)]
    [InlineData(false, 0, 0, 9999, 999_999, null)]
    [InlineData(false, 10, 5, 9999, 999_999, null)]
    public void A_refused_purchase_takes_nothing(bool levelUp, int grade, int level, int stock, int exp, string? toast)
    {
        using var game = Host().WithRecruit("m1", grade, level).With("melee_helper_piece_1", stock).With("stage_point", stock).With("exp", exp).StartInMain();
        var (hub, helper) = (game.Hub, Find("m1"));
        game.OpenRoster("helper_m1");

        game.Click(levelUp ? helper.helper_mgr.btn_lvup : helper.helper_mgr.btn_upgrade);

        Assert.Equal((grade, level, stock, stock, exp), (helper.grade, helper.lv, helper.piece, hub.stage_point_mgr.stage_point, hub.exp));
        Assert.Equal(toast == "poor" ? hub.lm.not_enough_metarial : toast, hub.mm.win_instance_message.Shown ? hub.mm.txt_instance_message.Text : null);
    }

    [Fact]
    public void The_window_browses_under_one_back_key_action_and_has_nothing_beyond_the_top()
    {
        using var game = Host().WithRecruit("m1", 10, 100).StartInMain();
        var roster = game.Hub.melee_helper_mgr;
        game.OpenRoster("helper_m2");
        // m2 has not been recruited, so its portrait button is hidden and all four skills are
        // covered. Stepping back leads to m1, which is at the top and has no next values to show.
        Assert.Equal((false, 4), (roster.btn_portrait.Shown, roster.skill_locker.Count(cover => cover.Shown)));

        game.Click("helper_prev");
        Assert.Equal(("", "0", 1f, 1f), (roster.txt_next_max_lv.Text, roster.txt_upgrade_cost.Text, roster.piece_gauge.FillAmount, Find("m1").piece_gauge.FillAmount));
        Assert.Equal(roster.txt_current_crit_inherit.Text, roster.txt_next_crit_inherit.Text);
        Assert.DoesNotContain(roster.skill_locker, cover => cover.Shown);

        game.Escape();
        Assert.Equal((false, 1), (roster.win_info.Shown, EscapeKeyHandler.instance.CurrentStack()));
    }

    [Fact]
    public void Every_skill_of_every_helper_has_a_filled_description()
    {
        using var game = Host().StartInMain();
        foreach (var helper in game.Hub.melee_helper_mgr.Members.Concat(game.Hub.range_helper_mgr.Members))
        {
            var roster = helper.helper_mgr;
            roster.Open_Info(helper.num);
            // The query is lazy: the clicks happen only when the assertion below counts the texts,
            // which must therefore come before the Escape that closes the window. A brace left in
            // a text marks an unfilled placeholder, and two equal texts would also bring the count
            // below four.
            var texts = roster.btn_skill.Select(button =>
            {
                game.Click(button);
                return roster.txt_skill_info.Text;
            });
            Assert.Equal(4, texts.Where(text => !text.Contains('{')).Distinct().Count());
            game.Escape();
        }
    }

    [Fact]
    public void Damage_divides_first_and_is_fixed_in_a_dungeon()
    {
        using var game = Host().WithSummoned("m1", 1, 1).StartInMain();
        var (hub, helper) = (game.Hub, Find("m1"));
        (hub.non_buffed_crit_dmg, hub.no_buffed_soulatk_dmg) = (12_345, 199);
        (helper.crit_dmg_percent, helper.soul_dmg_percent, helper.crit_mult_percent) = (30, 7, 155);

        // Each share is divided before it is multiplied: 12,345 / 100 * 30 = 3,690 and 199 / 100 *
        // 7 = 7, together 3,697. Multiplying first would give 3,703 + 13. The critical hit adds
        // 3,697 / 10 = 369 times 155 / 10 = 15.
        helper.helper_mgr.Count_Dmg(helper);
        Assert.Equal<BigInteger>([3697, 3697 + 369 * 15], [helper.helper_dmg, helper.helper_crit_dmg]);

        hub.food_mgr.Enter_Food_Dungeon();
        game.PassDoors();
        Assert.Equal<BigInteger>([50, 100], [helper.helper_dmg, helper.helper_crit_dmg]);
    }

    [Fact]
    public void Passives_and_perks_bought_in_play_give_what_a_restart_counts()
    {
        var host = Host().With("exp", 9_000_000).With("hero_sword_lv", 20).With("stat_atk_speed_lv", 2);
        string[] ids = [.. from roster in "mr" from number in Enumerable.Range(1, 7) select $"{roster}{number}"];
        Array.ForEach(ids, id => host.WithSummoned(id, 8, 10));
        // m3 and r2 are set again, one grade higher, so the upgrades below take them from 9 to 10
        // and the other twelve helpers from 8 to 9.
        using var game = host.WithSummoned("m3", 9, 10).WithSummoned("r2", 9, 10).StartInMain();
        game.Hub.st_crit_mult.SetLevel(3);
        game.Hub.st_soulatk_mult.SetLevel(3);
        var before = Values();

        foreach (var helper in ids.Select(Find))
        {
            helper.piece = 5000;
            helper.helper_mgr.Open_Info(helper.num);
            helper.helper_mgr.Upgrade_Helper();
        }

        var bought = Values();
        // Every value must have moved; a perk that gave nothing would otherwise pass the
        // comparison after the restart unnoticed.
        Assert.All(before.Zip(bought), pair => Assert.NotEqual(pair.First, pair.Second));
        game.Restart();
        Assert.Equal(bought, Values());

        object[] Values() =>
        [
            game.Hub.Attack_power, game.Hub.player_crit_dmg, game.Hub.soulatk_dmg, game.Hub.atk_speed, game.Hub.dash_crit_chacne,
            game.Hub.swm.hero_sword_lv_atk_repeat, game.Hub.st_swordsmanship.discountAmount, Find("r2").helper_crit_dmg,
        ];
    }

    [Fact]
    public void A_duel_sends_the_helper_away_with_its_perks_but_keeps_the_choice()
    {
        using var game = Host().WithSummoned("m1", 10, 1).StartInMain();
        var (hub, roster, attack) = (game.Hub, game.Hub.melee_helper_mgr, game.Hub.Attack_power);

        // Setting the current number to 0 sends the helper off the field, while the stored number
        // stays 1. The return to the main mode restores the helper, and its attack bonus, from
        // that stored choice.
        roster.current_helper_num = 0;
        roster.Set_Current_Helper(reset_skill_cool: true);
        Assert.Equal((1, null, false), (roster.StoredHelperNum, roster.ani_helper.Set, roster.obj_active_skill.Shown));
        Assert.True(hub.Attack_power < attack);

        hub.GoToMain();
        game.PassDoors();
        Assert.Equal((1, attack), (roster.current_helper_num, hub.Attack_power));
    }

    [Fact]
    public void Only_the_id_of_a_slot_finds_a_helper()
    {
        using var game = Host().StartInMain();
        Assert.Same(game.Hub.range_helper_mgr.helper[7], Find("r7"));
        // The lookup answers null for a number past the seventh slot, a missing number and a
        // negative one, so Find is only for ids that exist.
        Assert.All(["none", "", "m8", "m", "r-1"], id => Assert.Null(HelperSuperManager.instance.GetHelper(id)));
    }

    private static HeadlessHost Host() => new HeadlessHost().ForRoster();

    private static Helper Find(string id) => HelperSuperManager.instance.GetHelper(id)!;

    private static void PressCardButton(HeadlessGame game, Helper helper) => game.Click(helper.helper_mgr.ui_helper[helper.num].Find("Button_Equip")!);
}
