/*
 * Drives routines, waits and a tween frame by frame and checks when they resume, end or are
 * dropped. Each test starts them on a node of a Stage, advances with Step and then looks at the
 * handles, counters or notes they left. The expected figures rest on a frame of a fortieth of a
 * second, so 0.1 seconds at speed 1 is 4 frames.
 */
using Quilvane.Engine.Animation;

namespace Quilvane.Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// A frame passes 0.025 seconds times the speed, and a wait takes at least one: 0.075 at speed
    /// 2 needs 2 frames, as one gives only 0.05.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 1)]
    [InlineData(0.025f, 1, 1)]
    [InlineData(0.026f, 1, 2)]
    [InlineData(0.05f, 1, 2)]
    [InlineData(0.1f, 1, 4)]
    [InlineData(0.1f, 2, 2)]
    [InlineData(0.075f, 2, 2)]
    [InlineData(100f, 1, 4000)]
    public void A_wait_ends_on_the_first_frame_at_which_it_has_passed(float seconds, int speed, int frames)
    {
        using var stage = new Stage();
        GameTime.Speed = speed;
        var routine = stage.Add(new Node()).Start(Wait.Seconds(seconds).Then(() => { }));

        stage.Step(frames - 1);
        Assert.True(routine.IsRunning);
        stage.Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_that_restarts_itself_for_a_day_neither_drifts_nor_piles_up()
    {
        using var stage = new Stage();
        var node = stage.Add(new Node());
        int ticks = 0;
        Restart();

        stage.Step(24 * 3600 * 40);

        // The first tick comes from the call before any frame, hence the one taken off. Waits of 4
        // frames give 3,456,000 / 4 = 864,000 restarts; one frame too many in each would leave
        // 691,200.
        Assert.Equal(24 * 36000, ticks - 1);
        Assert.Equal(1, stage.Runtime.Scheduler.Count);

        void Restart()
        {
            ticks++;
            node.Start(Wait.Seconds(0.1f).Then(Restart));
        }
    }

    [Fact]
    public void At_speed_0_only_game_time_stands_still()
    {
        using var stage = new Stage();
        var node = stage.Add(new Node());
        GameTime.Speed = 0;
        // Even a wait of 0, which ends on the first frame at speed 1, stays open here.
        var game = node.Start(Wait.Seconds(0).Then(() => { }));
        var tween = node.MoveTo(new Vec2(10, 0), 0.1f);
        node.Start(Wait.RealSeconds(0.1).Then(stage.Runtime.RequestQuit));

        stage.Step(4);

        Assert.True(game.IsRunning && tween.IsRunning && stage.Runtime.HasQuit);
        Assert.Equal(Vec2.Zero, node.Position);
    }

    [Fact]
    public void Waits_resume_in_their_phases()
    {
        using var stage = new Stage();
        var node = stage.Add(new Node());
        var seen = new List<string>();
        long start = GameTime.Frame;
        node.Start(Steps());

        stage.Step(9);

        // EndOfFrame asked for during frame 1 ends in that same frame, but asked for again at its
        // end it ends with frame 2. The two waits of 2 frames follow on from there, 2 to 4 to 6,
        // with no frame lost between them.
        Assert.Equal(["begun 0", "frame 1", "end 1", "end again 2", "nested 4", "other 6", "predicate 8"], seen);

        IEnumerator<Wait> Steps()
        {
            Note("begun");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.EndOfFrame;
            Note("end again");
            yield return Wait.For(Wait.Frames(2).Then(() => Note("nested")));
            yield return Wait.For(node.Start(Wait.Frames(2).Then(() => Note("other"))));
            yield return Wait.Until(() => GameTime.Frame - start == 8);
            Note("predicate");
        }

        void Note(string what) => seen.Add($"{what} {GameTime.Frame - start}");
    }

    [Fact]
    public void Stopping_from_inside_finishes_the_step_and_a_stale_handle_stops_nothing()
    {
        using var stage = new Stage();
        var node = stage.Add(new Node());
        int reached = 0;
        Routine? first = null;
        first = node.Start(Steps());
        stage.Step(3);
        var second = node.Start(Wait.Seconds(9).Then(() => { }));
        first.Stop();

        Assert.Equal(1, reached);
        Assert.True(second.IsRunning);

        IEnumerator<Wait> Steps()
        {
            // Lets Start return, so that first is set by the time the next step calls Stop on it.
            yield return Wait.Frame;
            first!.Stop();
            reached = 1;
            yield return Wait.Frame;
            reached = 2;
        }
    }

    [Fact]
    public void Hiding_a_parent_ends_routines_for_good_and_none_starts_while_hidden()
    {
        using var stage = new Stage();
        var parent = stage.Add(new Node { new Node().Into(out var child) });
        int fired = 0;
        child.Start(Wait.Frame.Then(() => fired++));
        parent.Hide();
        // Must come to nothing even though the parent is shown again before the next frame.
        child.Start(Wait.Frame.Then(() => fired++));
        parent.Show();

        stage.Step(3);

        Assert.Equal(0, fired);
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        using var stage = new Stage();
        var node = stage.Add(new Node());
        bool wentOn = false;
        node.Start(Wait.Frame.Then(() => throw new InvalidOperationException()));
        node.Start(Wait.Frame.Then(() => wentOn = true));

        stage.Step(2);

        Assert.True(wentOn);
        // The exception ends up in the log; had it come out of Step, the test would have failed
        // before this.
        Assert.Single(stage.Runtime.Log.Faults);
        stage.Runtime.Log.Faults.Clear();
    }
}
