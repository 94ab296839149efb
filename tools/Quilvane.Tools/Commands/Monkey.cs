/*
 * Plays the game with seeded random input, so that a fault in it surfaces as an exception. Play
 * makes moves until its time is up and then demands a way back to the fight. Each Move presses
 * Escape or uses the pointer on a target from PickTarget, steps the game, restarts it if it has
 * quit, and now and then draws it. Human checks are solved deliberately, and only during the way
 * back.
 */
using Quilvane.Engine.Input;
using Quilvane.Engine.Rendering;
using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Tools.Commands;

/// <summary>A player who has no idea what anything does. It throws at the first fault.</summary>
public sealed class Monkey(HeadlessGame game, int seed) : IDisposable
{
    private const int MovesBetweenDraws = 25;
    private const int MovesToFindTheWayOut = 1500;

    private static readonly Vec2 OnTheFight = new(-120, -40);

    private readonly RandomGenerator random = new(seed);
    private readonly Renderer renderer = new();

    public int Moves { get; private set; }

    /// <summary>
    /// The fight counts as reached when the main scene is ready, the escape handler is on, and the
    /// point on the fight has either nothing over it or a HoldButton.
    /// </summary>
    private bool IsBackAtTheFight =>
        game.SceneName == SceneNames.Main && game.Hub is not null && EscapeKeyHandler.instance.isOn
        && game.Runtime.Input.Pointer.NodeAt(OnTheFight) is null or HoldButton;

    /// <summary>Plays for a while, and then has to get back to the fight.</summary>
    public void Play(TimeSpan length)
    {
        // The move count is a second limit beside the clock: a move may step no frames at all, so
        // the clock alone might not end the loop.
        for (var end = game.Host.Clock.Now + length; game.Host.Clock.Now < end && Moves < length.TotalSeconds * FrameClock.FramesPerSecond;)
            Move(escapePercent: 8);

        for (int tries = 0; !IsBackAtTheFight; tries++)
        {
            // Solved human checks use up tries as well, so this bound holds for the whole way out.
            if (tries == MovesToFindTheWayOut)
                throw new InvalidOperationException($"No click or Escape leaves this screen: {game.Runtime.Input.Pointer.NodeAt(OnTheFight)}");
            if (!WorkOnHumanCheck())
                Move(escapePercent: 40);
        }
    }

    public void Dispose() => renderer.Dispose();

    /// <summary>Guessing would only lengthen the lock, so the way out is patience and the right answer.</summary>
    private bool WorkOnHumanCheck()
    {
        if (game.SceneName != SceneNames.Main || game.Hub?.bc is not { win_bot_checker.IsShownInHierarchy: true } check)
            return false;

        // The lock has to run out before the answer is aimed at. If the answer cannot be reached
        // even then, false makes the caller try a random move instead.
        game.SitOutHumanCheckLock();
        if (game.AimAt(check.SelectionRects[check.AnswerNumber].All<Control>().First()) is null)
            return false;

        game.AnswerHumanCheck();
        return true;
    }

    private void Move(int escapePercent)
    {
        if (random.Range(0, 100) < escapePercent)
            game.Escape();
        else
            UsePointer();

        // Four moves in a hundred are followed by a long wait, which gives slow animations and
        // timers a chance to finish; the others follow quickly, often in the middle of something.
        game.Step(random.Range(0, 100) < 4 ? random.Range(40, 160) : random.Range(0, 8));
        if (game.Runtime.HasQuit)
            game.RestartAtTitle();
        // Draws on moves 25, 50 and so on. The small picture is thrown away, as drawing is done
        // just to bring out faults in it.
        if (++Moves % MovesBetweenDraws == 0)
            renderer.Snapshot(game.Runtime, 160, 90).Dispose();
    }

    private void UsePointer()
    {
        var (control, point) = PickTarget();
        // One roll decides, and the limits add up: 3 in 100 tap the key, 8 turn the wheel, 8 hold,
        // 6 click twice, 5 drag and 70 click. A slider is dragged on every roll from 25 to 69, so
        // a 45 drags a slider but clicks anything else.
        switch (random.Range(0, 100))
        {
            case < 3:
                game.Press(Key.Tap);
                break;
            case < 11:
                game.Runtime.Input.Wheel(point, random.Range(-12f, 8f));
                game.Step();
                break;
            case < 19:
                game.HoldAt(point, random.Range(0.1f, 1.5f));
                break;
            case < 25:
                game.ClickAt(point);
                game.ClickAt(point);
                break;
            case var roll when roll < 30 || (control is Slider && roll < 70):
                game.Drag(point, point + new Vec2(random.Range(-300f, 500f), random.Range(-150f, 150f)));
                break;
            default:
                game.ClickAt(point);
                break;
        }
    }

    private (Control?, Vec2) PickTarget()
    {
        var controls = game.Shown<Control>().ToList();
        while (controls.Count > 0)
        {
            int index = random.Range(0, controls.Count);
            if (game.AimAt(controls[index]) is { } point)
                return (controls[index], point);
            // Controls that cannot be aimed at are dropped, so the loop ends. With none left, the
            // pointer goes to a random point that belongs to no control.
            controls.RemoveAt(index);
        }

        return (null, new Vec2(random.Range(-400f, 400f), random.Range(-225f, 225f)));
    }
}
