/*
 * Tests the dialog box, which types a script letter by letter, takes clicks and the back key, and
 * shows a name and portrait for the current speaker. Each test drives the scene's own
 * DialogManager through the running game, with scripts built by one helper. Because typing takes
 * game time, what a click does depends on how long the game has played since the line began.
 */
using Quilvane.Game.Shell.Data.Records;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Game.Shell.Ui.Dialogs;
using static Quilvane.Game.Shell.Data.Records.Dialog_Character;

namespace Quilvane.Game.Tests.Shell.Ui;

public sealed class DialogTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessHost().StartInMain();

    private DialogManager Dialog => game.Hub.dm;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_finishes_the_typing_or_moves_on_and_the_last_runs_the_callback()
    {
        int ended = 0;
        // At 0.1 s a letter, half a second types five letters, "Twent", and the full 20-letter
        // line takes 2 seconds.
        Dialog.texting.delay = 0.1f;
        Dialog.Start_Event(Script(Actor.sword, Actor.player), () => ended++);
        game.Play(0.5);
        Assert.Equal("Twent", Dialog.txt_line.Text);

        game.Click("dialog");
        game.Play(0.5);
        Assert.Equal((0, "Twenty letters, this"), (Dialog.line, Dialog.txt_line.Text));
        game.Click("dialog");
        game.Play(2);
        game.Click("dialog");
        Assert.Equal((1, false, 0), (ended, Dialog.obj_dialog.Shown, EscapeKeyHandler.instance.CurrentStack()));

        // Neither leaving by the back key nor starting an empty script raises the count: the
        // callback belongs to a script clicked through to its end.
        Dialog.Start_Event(Script(Actor.sword), () => ended++);
        game.Escape();
        Dialog.Start_Event([]);
        Assert.Equal((1, false), (ended, Dialog.obj_dialog.Shown));
    }

    [Theory]
    [InlineData(Actor.player, "Bearer", "player", null)]
    [InlineData(Actor.system, "Tip", null, null)]
    [InlineData(Actor.bounty_worker, "Marlowe", null, "bounty_worker")]
    [InlineData(Actor.king, "Quilvane", null, "sword")]
    public void Each_speaker_has_a_name_and_a_side(Actor afterTheSword, string name, string? left, string? right)
    {
        Dialog.Start_Event(Script(Actor.sword, afterTheSword));
        // Two clicks are needed to reach the second speaker: one completes the sword's line, the
        // other moves on.
        game.Click("dialog");
        game.Click("dialog");

        Assert.Equal((name, left, right), (Dialog.txt_name.Text, CodeOf(Dialog.img_left), CodeOf(Dialog.img_right)));

        // A hidden portrait counts as null, so a sprite left over from the previous speaker is not
        // mistaken for a shown one.
        static string? CodeOf(Image portrait) => portrait.Shown ? portrait.Sprite!.Path["Dialog/portrait_".Length..] : null;
    }

    [Fact]
    public void The_opening_dialog_plays_on_the_first_start_only()
    {
        // Without this key the next start counts as the first; showing the dialog must store it
        // again, or the second restart would repeat the dialog.
        game.Profile.Delete("first_start");
        game.Restart();
        Assert.True(Dialog.obj_dialog.Shown);
        game.Restart();
        Assert.False(Dialog.obj_dialog.Shown);
    }

    private static List<Dialog_Character> Script(params Actor[] actors) =>
        [.. actors.Select(actor => new Dialog_Character { actor = actor, line = "Twenty letters, this", is_player = actor == Actor.player })];
}
