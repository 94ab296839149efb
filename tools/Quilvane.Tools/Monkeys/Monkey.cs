using Quilvane.Engine.Input;
using Quilvane.Engine.Rendering;
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Game.Shell.Ui.Kit;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Tools.Monkeys;

/// <summary>A player who has no idea what anything does. It throws at the first fault.</summary>
public sealed partial class Monkey(HeadlessGame game, int seed, Tally tally) : IDisposable
{
    private const int MovesBetweenDraws = 25;
    private const int MovesToFindTheWayOut = 1500;

    private static readonly Vec2 OnTheFight = new(-120, -40);

    private readonly RandomGenerator random = new(seed);
    private readonly Renderer renderer = new();
    private int moves;
    private TimeSpan end;
    private SpawnManager.game_type mode = SpawnManager.game_type.field;

    private bool IsBackAtTheFight =>
        game.SceneName == SceneNames.Main && game.Hub is not null && EscapeKeyHandler.instance.isOn
        && game.Runtime.Input.Pointer.NodeAt(OnTheFight) is null or HoldButton;

    /// <summary>Plays for a while, and then has to get back to the fight.</summary>
    public void Play(TimeSpan length)
    {
        for (end = game.Played + length; game.Played < end && !IsBanned;)
        {
            Move(escapePercent: 8);
            if (moves > MovesBeforeUpsets && random.Range(0, MovesBetweenUpsets) == 0)
                Upset();
        }

        if (!FindTheWayOut())
            SitOutTheBan();
    }

    /// <summary>The server has barred the player, so the game closes by itself at every start, and there is nothing more to play.</summary>
    private bool IsBanned => game.SceneName == SceneNames.Main && game.Hub?.server.win_ban.IsShownInHierarchy == true;

    private void SitOutTheBan()
    {
        game.PlayUntil(() => game.Runtime.HasQuit, atMostSeconds: 10);
        tally.Count("bans");
    }

    public void Dispose() => renderer.Dispose();

    /// <returns>False for a banned player, whom nothing brings back to the fight.</returns>
    private bool FindTheWayOut()
    {
        for (int tries = 0; !IsBackAtTheFight; tries++)
        {
            if (IsBanned)
                return false;
            if (tries == MovesToFindTheWayOut)
                throw new InvalidOperationException($"No click or Escape leaves this screen: {Describe(game.Runtime.Input.Pointer.NodeAt(OnTheFight))}");
            if (!WorkOnHumanCheck())
                Move(escapePercent: 40);
        }

        return true;
    }

    /// <summary>The node, and the texts of the window that holds it, so that one can tell which window it is.</summary>
    private static string Describe(Node? node)
    {
        var window = node;
        while (window is not null and not Window)
            window = window.Parent;
        var texts = window?.All<Label>().Where(label => label.IsShownInHierarchy && label.Text != "").Select(label => $"\"{label.Text}\"") ?? [];
        return string.Join(" ", [$"{node}", .. texts]);
    }

    /// <summary>Guessing would only lengthen the lock, so the way out is patience and the right answer.</summary>
    private bool WorkOnHumanCheck()
    {
        if (game.SceneName != SceneNames.Main || game.Hub?.bc is not { win_bot_checker.IsShownInHierarchy: true } check)
            return false;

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

        game.Step(random.Range(0, 100) < 4 ? random.Range(40, 160) : random.Range(0, 8));
        if (game.Runtime.HasQuit)
            game.RestartAtTitle();
        CountMove();
        if (++moves % MovesBetweenDraws == 0)
            renderer.Snapshot(game.Runtime, 160, 90).Dispose();
    }

    private void CountMove()
    {
        tally.Count("moves");
        if (game.Hub?.sm.gt is not { } now || now == mode)
            return;

        mode = now;
        tally.Count($"entered_{mode}");
    }

    private void UsePointer()
    {
        var (control, point) = PickTarget();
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

    /// <summary>Before the last minute, a wipe would turn every long run into a new player's.</summary>
    private bool IsSpared(Control control) =>
        end - game.Played > TimeSpan.FromMinutes(1) && game.Hub is not null && control.All<Label>().Any(label => label.Text == Texts.UiOptions.WipeConfirm);

    private (Control?, Vec2) PickTarget()
    {
        var controls = game.Shown<Control>().ToList();
        while (controls.Count > 0)
        {
            int index = random.Range(0, controls.Count);
            if (game.AimAt(controls[index]) is { } point && !IsSpared(controls[index]))
                return (controls[index], point);
            controls.RemoveAt(index);
        }

        return (null, new Vec2(random.Range(-400f, 400f), random.Range(-225f, 225f)));
    }
}
