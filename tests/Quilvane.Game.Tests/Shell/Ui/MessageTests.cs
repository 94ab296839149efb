/*
 * Tests the windows that speak to the player: plain messages, purchase questions, timed messages,
 * errors, the grant banner and the notice at the start. Most of them share the back key stack,
 * where an opened window leaves an action and a closed one must take it away. BackActions reads
 * the depth of that stack, so the tests can tell a window that is merely hidden from one that is
 * properly closed. Time matters as well, since a new message may keep or restart a running
 * countdown.
 */
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Game.Shell.Ui.Grants;
using Quilvane.Game.Shell.Ui.Messages;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Dungeons;

namespace Quilvane.Game.Tests.Shell.Ui;

public sealed class MessageTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessHost().With("ruby", 100).StartInMain();

    private MainManager Ui => game.Hub.mm;

    private static int BackActions => EscapeKeyHandler.instance.CurrentStack();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_closes_windows_in_order_then_the_bag_and_then_offers_to_quit()
    {
        game.Click("bag");
        game.Click("statistics");
        // This is a plain string, so both braces reach Message, which treats its text as a format;
        // a literal brace must be doubled.
        Ui.Message("A {{brace}}");
        Assert.True(game.Shows("A {brace}"));
        Node[] inOrder = [Ui.win_message, game.Hub.info.win_info, Ui.obj_baglist];

        // After each press the windows not yet closed must all still show: one press leaves the
        // statistics and the bag, two leave the bag, three leave none.
        for (int closed = 1; closed <= inOrder.Length; closed++)
        {
            game.Escape();
            Assert.Equal(inOrder[closed..], inOrder.Where(window => window.Shown));
        }

        game.Escape();
        Assert.True(Ui.win_ExitGame.Shown);
        game.Escape();
        Assert.False(Ui.win_ExitGame.Shown);
    }

    [Theory]
    [InlineData("soul", "Souls")]
    [InlineData("soul_gauge", "Soul Gauge")]
    public void A_click_on_a_currency_or_the_soul_gauge_says_what_it_is(string control, string heading)
    {
        game.Click(control);
        Assert.True(Ui.txt_message_info.IsShownInHierarchy);
        // The heading stands between markup tags, so matching the angle brackets excludes the same
        // word in the body text.
        Assert.Contains($">{heading}<", Ui.txt_message_info.Text);
    }

    [Fact]
    public void A_second_question_replaces_the_first_and_stays_until_its_action_closes_it()
    {
        var answers = new List<string>();
        Ui.Open_Buy_Message(buy_message_type.buy, "potion", "First", "ruby", 1500, () => answers.Add("first"));
        // The game starts with 100 rubies, so a price of 1,500 cannot be paid.
        Assert.Equal(("1,500", false), (Ui.txt_buymsg_cost.Text, Ui.CanPayAskedPrice()));

        // A cost of -1 with no currency means there is no price: the button reads OK and the cost
        // icon is hidden.
        Ui.Open_Buy_Message(buy_message_type.lvUp, null, "Second", null, -1, () => answers.Add("second"));
        game.Click("confirm");

        Assert.Equal(["second"], answers);
        Assert.Equal(("<Second> Upgrade this?", "OK"), (Ui.txt_buymsg_info.Text, Ui.txt_buymsg_cost.Text));
        // The action does not close the window, so it stays open after the confirmation. One back
        // action, not two, shows that the second question took over the first one's entry.
        Assert.Equal((true, false, 1), (Ui.win_buymsg.Shown, Ui.img_cost_type.Shown, BackActions));
        game.Click(Texts.UiShell.Cancel);
        Assert.Equal((false, 0), (Ui.win_buymsg.Shown, BackActions));
    }

    [Fact]
    public void A_light_pop_plays_only_where_no_window_dims_it()
    {
        var pop = Ui.eff_lightpop;
        Ui.Active_Light_Pop(new Vec2(400, 0), 1);
        game.Play(0.05);
        Assert.True(pop.Shown);
        Ui.Open_Buy_Message(buy_message_type.lvUp, null, "Again", null, -1, () => { });
        game.Play(0.05);
        Assert.False(pop.Shown);

        Ui.Active_Light_Pop(new Vec2(400, 0), 1);
        game.Play(0.05);
        Assert.False(pop.Shown);
        // The centre of the screen lies on the message window itself, which is not dimmed, so the
        // pop plays there even though the point at 400 is refused.
        Ui.Active_Light_Pop(Vec2.Zero, 1);
        game.Play(0.05);
        Assert.True(pop.Shown);
    }

    /// <summary>
    /// The two buttons appear in different fights, so each case starts its own game: one where the
    /// boss has fled, one inside a rift.
    /// </summary>
    [Theory]
    [InlineData("call boss")]
    [InlineData("give up")]
    public void The_grant_banner_stands_clear_of_the_buttons_under_the_monsters_gauge(string below)
    {
        using var fight = below == "call boss"
            ? new HeadlessHost().With("monster_lv", 9).With("kill_count", 10).StartInMain()
            : new HeadlessHost().AtStage(3).With("rift_ticket", 12).StartInMain().HavingReached(620);
        if (below == "call boss")
            fight.LetBossFlee();
        else
            DungeonSituations.EnterRift(fight);
        fight.Play(1);
        var button = below == "call boss" ? fight.Hub.sm.btn_call_boss : fight.Hub.rift_mgr.btn_rift_exit;
        var banner = fight.Hub.mm.txt_getItemMessage.Parent!;
        Assert.True(button.IsShownInHierarchy);
        fight.Hub.mm.GetItemMessage(Resourse_Type.soul, 1_400_000_000);
        fight.Play(0.05);
        // Y grows upwards. The animated offset of the banner is not part of WorldPosition and is
        // added here, since the check is made while the banner is moving; its top must stay under
        // the button's lower edge.
        double bannerTop = banner.WorldPosition.Y + banner.Pose.Offset.Y + banner.Height / 2;
        Assert.True(bannerTop < button.WorldPosition.Y - button.Height / 2, $"{bannerTop} under {button.WorldPosition.Y}");
    }

    [Fact]
    public void A_timed_message_keeps_its_real_countdown_and_takes_its_back_action_along()
    {
        GameTime.Speed = 2;
        Ui.Get_Message(2, "Icon/ruby", "One");
        game.Play(1.5);
        // The second message changes the text but keeps the first countdown: 1.5 + 0.4 + 0.1 makes
        // 2 real seconds, even at double speed.
        Ui.Get_Message(2, "Icon/ruby", "Two");
        game.Play(0.4);
        Assert.True(game.Shows("Two"));
        game.Play(0.1);
        Assert.Equal((false, 0), (Ui.win_get_msg.Shown, BackActions));

        Ui.Get_Message(2, "Icon/ruby", "Three");
        // A duration of 0 means no countdown, and it also cancels the one that "Three" had
        // started.
        Ui.Get_Message(0, "Icon/ruby", "Stays");
        game.Play(5);
        Assert.True(game.Shows("Stays"));
    }

    [Fact]
    public void A_new_error_starts_the_countdown_over()
    {
        Manager.ErrorMessage("One", 3);
        game.Play(2);
        // Unlike a timed message, an error restarts the countdown: "Two" comes at 2 s and stays
        // until 5 s. It also leaves no back action.
        Manager.ErrorMessage("Two", 3);
        game.Play(2.9);
        Assert.Equal((true, 0), (game.Shows("Two"), BackActions));
        game.Play(0.1);
        Assert.False(Ui.objErrorMessage.Shown);
    }

    [Fact]
    public void The_notice_shows_once_a_run_also_after_a_crash()
    {
        // The crash skips the normal quit, so whatever marks the notice as seen must not carry
        // over into the next run.
        game.RestartAtTitle(crash: true);
        LoadMain();
        Assert.True(Ui.win_current_ad.Shown);
        LoadMain();
        Assert.False(Ui.win_current_ad.Shown);

        void LoadMain()
        {
            game.Runtime.Scenes.Load("main");
            game.Step();
        }
    }

    [Fact]
    public void Button_clients_push_and_pop_once_a_click_however_often_they_are_shown()
    {
        var open = new Button { new EscapeKeyHandleClient() }.Sized(40, 40).At(-50, 0);
        var close = new Button { new EscapeKeyHandleClientForX() }.Sized(40, 40).At(50, 0);
        game.Runtime.Scenes.Active!.Canvas.Holding(open, close);
        // Restarting repeats the clients' start-up, where a second click handler could slip in.
        // Two opens and one close leave 1; with doubled handlers it would be 4 - 2 = 2.
        open.Restart();
        close.Restart();

        game.Click(open);
        game.Click(open);
        game.Click(close);
        Assert.Equal(1, BackActions);
    }
}
