/*
 * Tries out the small test panels: the seeded random numbers, the status summary, the trophy room
 * and the event wallet. Except for the seed tester, which is added to the scene by hand, a panel
 * is opened through a named situation. The tests then click its buttons by their exact labels and
 * compare the screen with the managers behind it.
 */
using Quilvane.Game.DevPanel.TestPanels;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.LiveOps.Trophies;
using Quilvane.Game.Shell.Ui.Grants;
using Quilvane.Game.Tests.Online;
using Quilvane.Tools.Situations;

namespace Quilvane.Game.Tests.DevPanel;

public class TestPanelTests
{
    [Fact]
    public void The_stored_sequence_outlives_a_restart_and_another_seed_until_it_is_cleared()
    {
        using var game = new HeadlessHost().StartInMain();
        RandomSeedTest Tester(int seed) => game.Hub.Node.Scene!.Add(new RandomSeedTest { ranSeed = seed });
        Assert.Empty(game.Hub.Node.Scene!.All<RandomSeedTest>());
        // These two generators are the reference. A draw from one has to be matched by one number
        // from the tester, so the order of the calls matters.
        var (first, second) = (new RandomGenerator(7), new RandomGenerator(8));
        Assert.Equal(first.Range(0, 99), Tester(7).CurrentSeedNum());

        game.Restart();
        var tester = Tester(8);
        // Although the new tester asks for seed 8, it returns the second number of seed 7, because
        // the stored sequence goes on.
        Assert.Equal(first.Range(0, 99), tester.CurrentSeedNum());
        // The flag works once: the count starts the sequence again from the tester's own seed and
        // resets the flag.
        tester.stateClear = true;
        tester.CountRandomNumber();
        Assert.Equal((second.Range(0, 99), false), (tester.CurrentSeedNum(), tester.stateClear));
    }

    [Fact]
    public void The_summary_puts_each_value_under_its_key()
    {
        using var game = Open("dev-status");
        (game.Hub.exp, game.Hub.buff_tm100.ea) = (12_345, 7);
        // The summary needs a step to pick up the values set above.
        game.Step();

        Assert.All(
            ["Exp:12,345 / ", "HastePotions:7 / ", "EpicSword:None / ", "Jewels:EMPTY/EMPTY/", "EMPTY/ / Tower:EnterCount:0 / "],
            part => Assert.True(game.Shows(part), part));
    }

    [Fact]
    public void The_trophy_room_counts_and_completes_the_selected_trophy_and_resets()
    {
        using var game = Open("dev-trophy-room");
        var room = Assert.IsType<TestTrophyManagerRoom>(game.Find<ManagerRoom>());
        var trophy = room.controller!.curSelection!;
        int before = trophy.ExportInfo().point;

        game.Click("Increment Cur Slot");
        Assert.Equal(before + 1, trophy.ExportInfo().point);
        game.Click("Full Increment Cur Slot");
        Assert.True(room.manager!.HasReward);
        game.Click("Reset Info");
        Assert.False(room.manager.HasReward);
        // The label carries the current state, so this clicks the open panel and folds it, which
        // hides its buttons.
        game.Click("is Fold : False");
        Assert.False(game.Shows("Reset Info"));
    }

    [Fact]
    public void The_wallet_panel_earns_pays_and_shows_the_balance()
    {
        using var game = Open("dev-event-wallet");
        game.Click("호박 사탕 1000개 받기");
        // Read after earning, so the expected balance does not depend on what the wallet held at
        // the start.
        int earned = EventWallet.Instance.GetCount(Resourse_Type.pumpkinCandy);
        game.Click("호박 사탕 10개 지불");

        Assert.True(game.Shows($"소지 중인 호박 사탕 :{earned - 10} 개 "));
    }

    /// <summary>
    /// Fails unless exactly one situation matches. The caller owns the game and disposes it.
    /// </summary>
    private static HeadlessGame Open(string situation) => Situation.Matching(situation).Single().Open();
}
