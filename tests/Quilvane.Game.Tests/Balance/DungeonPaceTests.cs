using Quilvane.Game.Dungeons.Rift;
using Quilvane.Tools.Simulation;
using Quilvane.Tools.Simulation.Habits;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Balance;

/// <summary>These fights do without swordsmanship, so the field's pace says nothing about them.</summary>
public sealed class DungeonPaceTests
{
    [Fact]
    public void A_steady_player_clears_the_rifts_first_stage_as_it_opens_but_not_its_fortieth()
    {
        using var game = PlayedTo(RiftDungeonManager.OpensAt);
        var rift = game.Hub.rift_mgr;
        rift.highest_rift_stage = 39;

        foreach (var (stage, cleared) in new[] { (40, false), (0, true) })
        {
            rift.rift_stage = stage;
            rift.Enter_Rift_Dungeon();
            Fight(game, () => rift.win_rift_clear.Shown || rift.win_rift_fail.Shown);
            Assert.Equal(cleared, rift.win_rift_clear.Shown);
        }
    }

    [Fact]
    public void A_steady_player_wears_the_first_bounty_down_within_four_days_of_tickets()
    {
        using var game = PlayedTo(250);
        var hunt = game.Hub.bhm;

        int tries = 0;
        for (; hunt.highest_lv < 0 && tries <= 20; tries++)
        {
            hunt.ticket = 1;
            hunt.Enter_BountyHunt();
            Fight(game, () => hunt.is_reward);
        }

        Assert.InRange(tries, 1, 20);
    }

    private static HeadlessGame PlayedTo(int stage)
    {
        var game = new HeadlessHost().StartInMain();
        var bot = new Bot(game);
        while (game.Hub.sm.highest_lv < stage && bot.Played.TotalHours < 8)
            bot.Play(TimeSpan.FromSeconds(1));
        return game;
    }

    private static void Fight(HeadlessGame game, Func<bool> isOver)
    {
        Habit[] habits = [new SkillHabit(), new TappingHabit()];
        game.PassDoors();
        for (int tap = 0; tap < 600 && !isOver(); tap++)
        {
            Array.ForEach(habits, habit => habit.Act(game.Hub, TimeSpan.Zero));
            game.Play(0.2);
        }
    }
}
