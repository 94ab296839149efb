/*
 * Tests interface feedback that depends on time or repetition: the shopkeeper's lines and her
 * reaction to being poked, back key actions of windows closed by other means, and a button that
 * repeats while held. The keeper and the button are built in the test and added to the active
 * scene, so they run on the game's own time. Results are read from the nodes, the back key stack
 * and the profile.
 */
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Game.Shell.Ui.Feedback;

namespace Quilvane.Game.Tests.Shell.Ui;

public sealed class FeedbackTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessHost().StartInMain();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("only")]
    [InlineData("one", "other")]
    public void The_keeper_repeats_a_line_only_when_she_has_no_other(params string[] lines)
    {
        var keeper = NewKeeper(lines);
        var said = new List<string?>();

        for (int turn = 0; turn < 20; turn++)
        {
            keeper.Dialog_Use();
            said.Add(keeper.txt_line.Text);
        }

        // Twenty turns split evenly into rounds of one or two lines, and each round must hold all
        // of them. Rounds are sorted before comparing, so the lines in the test data must be in
        // sorted order.
        Assert.All(said.Chunk(lines.Length), round => Assert.Equal(lines, round.Order()));
    }

    [Fact]
    public void A_window_that_a_mode_change_hides_leaves_no_dead_back_key_action()
    {
        EscapeKeyHandler.Open(game.Hub.mm.field_window[^1]);

        // The window is hidden by the mode change instead of the back key, so its entry on the
        // stack has to be dropped as well.
        game.Hub.GoToMain();
        game.Play(4);

        Assert.Equal(0, EscapeKeyHandler.instance.CurrentStack());
    }

    [Fact]
    public void A_poked_keeper_counts_once_and_closes_her_shop_a_second_later()
    {
        var keeper = NewKeeper(["Out!"]);
        EscapeKeyHandler.Open(keeper.window);

        // The second poke comes while the closing is already under way; it must neither add to
        // "pokes" nor start the second over.
        keeper.Dialog_Touch();
        keeper.Dialog_Touch();
        game.Play(0.9);
        Assert.True(keeper.window.Shown);
        game.Play(0.1);

        Assert.Equal((false, 0, 1), (keeper.window.Shown, EscapeKeyHandler.instance.CurrentStack(), game.Profile.GetInt("pokes")));
        Assert.True(game.Shows(game.Hub.lm.kicked_out));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_held_button_acts_twenty_times_a_real_second_at_either_speed(int speed)
    {
        int actions = 0, releases = 0;
        var button = new Button { new Button_Over { action = () => actions++, releaseAction = () => releases++ } }.Sized(50, 50);
        game.Runtime.Scenes.Active!.Canvas.Add(button);
        // Game speed must not change the rate: at speed 2, a rate tied to game time would give 40
        // actions instead of 20.
        game.Hub.time_mult = GameTime.Speed = speed;

        game.Hold(button, 1);
        // The extra second after the release shows that the repetition has stopped.
        game.Play(1);

        Assert.Equal((20, 1), (actions, releases));
    }

    private ShopKeeperTalk NewKeeper(string[] lines) => game.Runtime.Scenes.Active!.Add(new ShopKeeperTalk
    {
        window = new Node().Hidden(),
        obj_chat_bubble = new Node(),
        txt_line = new Label(),
        img_npc = new Image(),
        data_dialog_use = lines,
        data_dialog_touch = lines,
        shy_portrait_path = "portrait_shopkeeper_shy",
        normal_portrait_path = "portrait_shopkeeper",
        touch_count_savename = "pokes",
    });
}
