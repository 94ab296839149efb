/*
 * Plays the duellist window by clicking through training, swords, coins and daily pay, and carries
 * the whole duellist over to an empty device. Visit starts a game from a host, opens one tab and
 * presses the named buttons in turn; the tests go on clicking and then compare the managers with
 * what the window shows. The managers are static instances, so they belong to the game started
 * last.
 */
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.Duellist;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Swords;
using Quilvane.Game.Tests.Online.Cloud;
using Quilvane.Tools.Situations.Online;
using Quilvane.Tools.Situations.Pvp;
using static Quilvane.Tools.Situations.Pvp.DuellistSituations;

namespace Quilvane.Game.Tests.Pvp.Duellist;

public sealed class DuellistWindowTests
{
    /// <summary>
    /// Builds a new host at each use, so values added with With stay within one test.
    /// </summary>
    private static HeadlessHost Host => Veteran(new HeadlessHost());

    [Fact]
    public void Training_asks_again_while_points_last_and_a_reset_gives_them_back()
    {
        using var game = Visit(Host, Texts.UiDuellist.Level, "pvp_stat_dodge", "x1");
        game.Click(Texts.UiDuellist.LevelUp);
        var (confirm, gui) = (game.Hub.mm.btn_buymsg_buy, PvpLevelGUI.instance);
        for (int press = 0; press < 4; press++)
            game.Click(confirm);

        // The box stays open for the next level after each confirmation and closes by itself when
        // the fourth takes the last point. At 0.2 percent a level, the 8 percent stand for 40
        // levels.
        Assert.False(confirm.IsShownInHierarchy);
        Assert.Equal(("Points 1 / 0", "Dodge chance +8%"), (gui.txtPoint.Text, gui.txtCurStatInfo.Text));
        game.Click(Texts.UiDuellist.Stats);
        Assert.Equal("8.0%", PvpStatGUI.instance.SlotGUIs["Text_Dodge"].txtInfo.Text);

        game.Click(Texts.UiDuellist.Level);
        game.Click(Texts.UiDuellist.Reset);
        game.Click(confirm);
        Assert.Equal((150, 0, 0f), (PvpLevelManager.instance.point, game.Hub.ruby, PvpStatManager.instance.playerStat.dodgeChance));
        game.Click(Texts.UiDuellist.Reset);
        // With no point spent there is nothing to give back, so the second reset ends in a
        // message.
        Assert.True(game.Shows(Texts.Pvp.NothingToReset));
    }

    [Fact]
    public void Crafted_swords_are_listed_by_strength_and_one_is_carried_into_duels()
    {
        using var game = Visit(Host, Texts.UiDuellist.Sword, "7_b", "Button_Equip");
        // 7_b stands before 2_a: the order goes by strength, not by the letter of the rank.
        Assert.Equal(["1_s", "7_b", "2_a", "0_c"], EpicSwordManager.instance.pvpGuiSystem.swordList.Select(sword => sword.Id));
        Assert.Equal(68, PvpStatManager.instance.playerStat.atkRangeMax);
        // The costume carries the sword as kind 2 and number 27. Switching the look off must take
        // just this part out of it.
        Assert.EndsWith("/2/27/0", Manager.GetMyCostume(SpawnManager.game_type.pvp));

        game.Click("Toggle_Skin");
        Assert.True(game.Shows(Texts.Pvp.SkinOff));
        Assert.DoesNotContain("/2/27/", Manager.GetMyCostume(SpawnManager.game_type.pvp));

        game.Click(game.Hub.lm.unamount);
        // The restart shows that taking the sword off was stored; 27,000 is the attack without
        // one.
        game.Restart();
        Assert.Equal(("none", 27_000), (PvpStatManager.instance.playerData.GetSwordId(), (int)PvpStatManager.instance.playerStat.atk));
    }

    [Fact]
    public void Without_a_crafted_sword_there_is_no_look_to_switch()
    {
        using var game = Visit(new HeadlessHost().Duellist(), Texts.UiDuellist.Sword);
        Assert.False(game.TryClick("Toggle_Skin"));
    }

    [Fact]
    public void Coins_buy_field_attack_until_they_run_out()
    {
        using var game = Visit(Host.With("duel_coin_stat_soul_lv", 5000), Texts.UiDuellist.Coins, "Button_LvUp");
        var (hub, coins) = (game.Hub, game.Hub.pvpDuelCoinMgr);
        hub.sam.atk_bonus = 1_000_000;
        // Brings Attack_power up to date with the new bonus before it is noted; otherwise the
        // ratio below would include the bonus as well as the coins.
        hub.Count_Attack_Power();
        var before = hub.Attack_power;
        game.Click(hub.mm.btn_buymsg_buy);
        game.Click(hub.mm.btn_buymsg_buy);

        // The first confirmation spends the coins and the second is refused, so the level stays at
        // 5.
        Assert.Equal((5, 0), (coins.duelCoinStat_Atk.lv, game.Profile.GetInt("duel_coin_ea")));
        Assert.Equal(245.0 / 181, (double)hub.Attack_power / (double)before, 2);
        Assert.True(game.Shows(hub.lm.not_enough_metarial));
        // A stat stored at level 5000 offers no further level, so its button is hidden.
        Assert.False(coins.duelCoinStat_Soul.btnLvUp.Shown);
    }

    [Fact]
    public void Ten_duels_a_day_are_paid()
    {
        using var game = new HeadlessHost().With("duel_coin_daily_reward_get_count", 9).StartInMain();
        // The bracket shows the paid duels left today. Nine are used, so the first call takes the
        // tenth and the second pays 0.
        Assert.Equal(["+10 (0/10)", "+0 (0/10)"], [Pay(), Pay()]);
        game.Hub.pvpDuelCoinMgr.ResetDailyRewardGetCount();
        // The total counts paid duels only: two of the three calls, worth 20 coins.
        Assert.Equal(("+10 (9/10)", 20, 2), (Pay(), game.Hub.pvpDuelCoinMgr.duelCoin, game.Profile.GetInt("duel_coin_daily_reward_total")));

        static string Pay()
        {
            PvpDuelCoinGui.instance.GetDailyReward();
            return PvpBattleGUI.instance.txtDuelCoin.Text;
        }
    }

    [Fact]
    public void Duellist_comes_back_from_the_save_document_on_an_empty_device()
    {
        using var first = Visit(Host.With("duel_coin_stat_soul_lv", 2).With("duel_coin_daily_reward_get_count", 4), Texts.UiDuellist.Sword, "Toggle_Skin");
        // Both texts are taken before the second game starts, because State reads static instances
        // that the second game replaces.
        string expected = State(first.Hub), saved = first.Hub.cloud.GetCurrentPlayerData().ToJson();

        using var second = CloudSteps.Storing(saved).StartInMain();
        CloudSituations.Open(second, Texts.UiCloud.Load);
        second.Click(Texts.UiCloud.Replace);
        second.AwaitReload();
        second.Step(2);

        Assert.Equal(expected, State(second.Hub));
        // A restored duellist must not be met by a forced reset, which would take the loaded
        // levels away again.
        Assert.False(PvpLevelManager.instance.ForceReset());

        static string State(GameManager hub) => string.Join(
            ' ', string.Join(',', PvpStatManager.instance.playerData.pvpData.Values), PvpEpicSwordManager.isSkinChangeInPvp, hub.pvpDuelCoinMgr.duelCoin,
            hub.pvpDuelCoinMgr.dailyRewardGetCount, hub.pvpDuelCoinMgr.duelCoinStat_Atk.stat, hub.pvpDuelCoinMgr.duelCoinStat_Soul.stat, PvpHonorCoinManager.instance.honorCoin);
    }
}
