/*
 * Checks how FramePacer turns elapsed time into logic frames of 25 ms, using clocks that move only
 * when a test sets them. Each test moves the clocks and then calls Advance, which hands out the
 * frames due and tells whether the gap was a suspend.
 */
using Quilvane.Desktop.Windowing;

namespace Quilvane.Desktop.Tests.Windowing;

public sealed class FramePacerTests
{
    private readonly Clocks clocks = new();

    [Theory]
    [InlineData(40, 400)]
    [InlineData(10, 100)]
    [InlineData(-1, 400)]
    public void Oversleeping_loses_no_frames_and_the_picture_rate_is_capped(int target, int pictures)
    {
        var pacer = new FramePacer(clocks);
        int played = 0, drawn = 0;
        for (int turn = 0; turn < 400; turn++)
        {
            // Each turn oversleeps by 0 to 6 ms, and the next wait must be shorter by as much: 400
            // frames of 25 ms still end at 10 seconds. A target of 10 draws every fourth frame,
            // and -1 sets no cap.
            clocks.Steady += pacer.UntilNextFrame + TimeSpan.FromMilliseconds(turn % 7);
            played += pacer.Advance().Frames;
            drawn += pacer.IsDrawDue(target) ? 1 : 0;
        }

        Assert.Equal((400, pictures), (played, drawn));
        Assert.Equal(10, clocks.Steady.TotalSeconds, precision: 1);
    }

    /// <summary>
    /// A wall clock set back changes nothing, while one that leaps ahead means a suspend even if
    /// the steady clock hardly moved.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.1, 4, false)]
    [InlineData(5, 5, FramePacer.MostFramesAtOnce, false)]
    [InlineData(0.025, -3600, 1, false)]
    [InlineData(0.025, 3600, 1, true)]
    [InlineData(3600, 3600, 1, true)]
    public void A_hitch_is_caught_up_and_a_long_gap_is_a_suspend(double steadySeconds, double wallSeconds, int frames, bool suspended)
    {
        var pacer = new FramePacer(clocks);
        clocks.Steady += TimeSpan.FromSeconds(steadySeconds);
        clocks.Wall += TimeSpan.FromSeconds(wallSeconds);

        Assert.Equal((frames, suspended), pacer.Advance());
        // Time beyond the most frames at once is dropped, not owed to the next call.
        Assert.Equal((0, false), pacer.Advance());
    }

    [Fact]
    public void Frames_can_be_let_pile_up_and_played_at_one_wakeup()
    {
        var pacer = new FramePacer(clocks);
        clocks.Steady += TimeSpan.FromMilliseconds(30);
        // Four frames take 100 ms, of which 30 have passed.
        Assert.Equal(TimeSpan.FromMilliseconds(70), pacer.UntilFrames(4));

        clocks.Steady += pacer.UntilFrames(4);
        Assert.Equal((4, false), pacer.Advance());
        Assert.Equal(TimeSpan.FromMilliseconds(25), pacer.UntilNextFrame);
    }

    private sealed class Clocks : TimeProvider
    {
        public TimeSpan Steady { get; set; }

        public DateTimeOffset Wall { get; set; } = DateTimeOffset.UnixEpoch;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Steady.Ticks;

        public override DateTimeOffset GetUtcNow() => Wall;
    }
}
