/*
 * Tests the ruby that flies across the field after a countdown, pays when clicked, and otherwise
 * leaves and comes back. The countdown is kept in flytime, which the tests read to see whether it
 * runs and set to shorten the wait. It runs in the field, stands still during sleep mode, and must
 * not run twice when resumed again.
 */
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.Shell.Ui.FlyingRuby;

namespace Quilvane.Game.Tests.Shell.Ui;

public sealed class FlyingRubyTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessHost().StartInMain();

    private RubyFly Fly => game.Hub.rubyfly;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_missed_ruby_comes_again_and_a_caught_one_pays()
    {
        // A countdown is between 60 and 69 seconds, so nothing may show after 59 and the ruby must
        // show within the next 10.
        game.Play(59);
        Assert.False(Fly.obj_rubyfly.Shown);
        game.PlayUntil(() => Fly.obj_rubyfly.Shown, 10);
        game.PlayUntil(() => !Fly.obj_rubyfly.Shown, 11);
        game.PlayUntil(() => Fly.obj_rubyfly.Shown, 70);

        game.Play(3);
        game.Click("flying_ruby");

        Assert.InRange(game.Hub.ruby, 3, 7);
        // Catching the ruby draws the next countdown at once.
        Assert.InRange(Fly.flytime, 60, 69);
        Assert.Equal((false, 1, 1), (Fly.obj_rubyfly.Shown, game.Hub.info.total_rubyfly, game.Hub.daily_quest.count[9]));
    }

    /// <summary>
    /// The seconds choose where the ruby is in its flight: after 6.5 it is over the open panel,
    /// after 1 over the buttons at the left edge.
    /// </summary>
    [Theory]
    [InlineData(true, 6.5)]
    [InlineData(false, 1)]
    public void A_ruby_over_an_open_panel_or_the_buttons_on_the_left_edge_can_be_caught(bool panelOpen, double seconds)
    {
        if (panelOpen)
            game.Click(Texts.UiMenus.Shop);
        Fly.flytime = 1;
        game.PlayUntil(() => Fly.obj_rubyfly.Shown);
        game.Play(seconds);

        var ruby = game.Find("flying_ruby");
        // The ruby has to be the topmost control at its own position, or the click would go to
        // what lies beneath it.
        Assert.Same(ruby, game.Runtime.Input.Pointer.ControlAt(ruby.WorldPosition));
        game.ClickAt(ruby.WorldPosition);
        Assert.InRange(game.Hub.ruby, 3, 7);
    }

    [Fact]
    public void Resuming_runs_one_countdown_and_only_in_the_field()
    {
        float left = Fly.flytime;
        // The countdown is already running here; a second one beside it would take 20 off in ten
        // seconds instead of 10.
        Fly.Resume();
        game.Play(10);
        Assert.Equal(left - 10, Fly.flytime);

        game.Hub.sm.gt = SpawnManager.game_type.town;
        Fly.Resume();
        game.Play(10);
        Assert.Equal(left - 10, Fly.flytime);
    }

    [Fact]
    public void Sleep_stops_the_ruby_and_the_back_key_until_the_slider_reaches_its_end()
    {
        var ui = game.Hub.mm;
        game.Click("sleep");
        float left = Fly.flytime;
        var slider = ui.slider_SleepModeUnlock.WorldPosition;
        game.Escape();
        // This drag ends at the slider's middle, so the slider falls back to 0 and sleep goes on;
        // the later one runs past its end and unlocks.
        game.Drag(slider - new Vec2(120, 0), slider);
        game.Play(5);
        Assert.Equal((true, 0, left), (game.Shows($"Stage {game.Hub.sm.monster_lv}"), ui.slider_SleepModeUnlock.Value, Fly.flytime));

        game.Drag(slider - new Vec2(120, 0), slider + new Vec2(200, 0));
        game.Play(1);
        // The exit window is still hidden, so the back key pressed during sleep was dropped and
        // not kept for later.
        Assert.Equal((true, false, left - 1), (ui.obj_main_canvas.Shown, ui.win_ExitGame.Shown, Fly.flytime));
        game.Escape();
        Assert.True(ui.win_ExitGame.Shown);
    }
}
