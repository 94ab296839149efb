/*
 * Checks job levels, the points they give, the talents bought with them and the wipe at the next
 * start. Most tests open the job window through InWindow and then click, while some set levels
 * directly to reach a state quickly. A restart wipes levels and points but keeps talent levels, so
 * the tests compare values on both sides of it. After Restart the manager is read from game.Hub
 * again, since the earlier one belongs to the previous run.
 */
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Growth.Jobs;

public sealed class JobTests
{
    [Fact]
    public void Levels_are_free_and_wiped_at_the_next_start_while_talents_stay()
    {
        using var game = InWindow(new HeadlessHost());
        // How many levels a second of holding gives is left open, so the count is read and used
        // below.
        game.Hold(game.Find(Texts.UiJobs.Invest), 1);
        int levels = game.Hub.jm.lv;
        game.ClickThrough(Texts.JobKind.Rows[1], Texts.UiJobs.Learn);
        Assert.True(levels > 1);
        // Learning one talent costs an unspent point but leaves the total as it was.
        Assert.Equal((levels - 1, levels), (game.Hub.jm.jp, game.Hub.jm.total_jp));

        game.Restart();
        Assert.True(game.Shows(game.Hub.lm.loading));
        game.Play(5);

        var jobs = game.Hub.jm;
        Assert.Equal((0, 0, 0, 1), (jobs.lv, jobs.jp, jobs.total_jp, jobs.kinds[1].item[0].lv));
    }

    [Fact]
    public void Level_and_points_stop_at_their_caps()
    {
        using var game = InWindow(new HeadlessHost());
        var jobs = game.Hub.jm;
        // More calls than there are levels: the level stops at 200 and the unspent points at 240.
        for (int i = 0; i < 250; i++)
            jobs.LvUp();

        Assert.Equal((200, 240, 250, true), (jobs.lv, jobs.jp, jobs.total_jp, jobs.btn_locker.Shown));
    }

    /// <summary>
    /// The rows fail for want of a point, because talent 0 is already full at level 10, and because
    /// ten levels in the job are too few for talent 4. Talent 2 is open and takes one point.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(3, 4, 0)]
    [InlineData(3, 2, 1)]
    public void A_talent_needs_a_point_room_to_grow_and_enough_levels_in_its_job(int points, int talent, int gained)
    {
        using var game = InWindow(new HeadlessHost().With("job_point", points).With("job_str_lv_0", 10));
        var strength = game.Hub.jm.kinds[0];
        game.Click(strength.item[talent].img_icon);
        game.Click(Texts.UiJobs.Learn);

        Assert.Equal((10 + gained, points - gained), (strength.total_lv, game.Hub.jm.jp));
        Assert.Single(strength.img_line, line => line.Color == Color.White);
    }

    [Fact]
    public void A_reset_gives_a_point_for_each_level_and_leaves_no_back_key_action()
    {
        using var game = InWindow(new HeadlessHost().With("ruby", 200));
        game.Hub.jm.lv = 7;
        // Taken with the window open, so the reset's question must remove its own back key action
        // and leave the window's.
        int actions = EscapeKeyHandler.instance.CurrentStack();
        game.ClickThrough(Texts.UiJobs.Reset);
        game.Click(game.Hub.mm.btn_buymsg_buy);

        Assert.Equal((7, 0, actions), (game.Hub.jm.jp, game.Hub.ruby, EscapeKeyHandler.instance.CurrentStack()));
    }

    [Fact]
    public void Stored_exp_shows_an_empty_gauge_and_is_refunded_by_the_wipe()
    {
        using var game = new HeadlessHost().With("job_exp", "70").StartInMain();
        Assert.Equal((70, 0f), ((int)game.Hub.jm.exp, game.Hub.jm.img_exp_gauge.FillAmount));

        game.Hub.jm.lv = 1;
        game.Restart();
        // The 70 exp come back as rp instead of being lost.
        Assert.Equal((0, 70), ((int)game.Hub.jm.exp, (int)game.Hub.rm.rp));
    }

    private static HeadlessGame InWindow(HeadlessHost host)
    {
        var game = host.StartInMain();
        game.Hub.jm.Open();
        game.Play(0.25);
        return game;
    }
}
