/*
 * Plays the buying, choosing and exchanging of helper pieces in a headless game, by clicks on
 * nodes found by name, text or reference. Tests that need the piece page start from OnPage, which
 * prepares the save, starts the game and opens the page; the others build their own host, or test
 * the tier bounds without a game. Results are read from game.Hub and the saved profile. The
 * back-key stack sits behind a static instance, so tests compare it with a count taken before the
 * first click.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Helpers.Pieces;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Game.Shell.Ui.Feedback;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Growth;
using Quilvane.Tools.Situations.Helpers;

namespace Quilvane.Game.Tests.Helpers.Pieces;

public sealed class PieceTests
{
    [Fact]
    public void A_box_is_bought_and_bought_again_until_the_points_run_out()
    {
        using var game = OnPage();
        int before = Pieces(game).Sum();
        int stack = EscapeKeyHandler.instance.CurrentStack();
        game.ClickThrough("piece_box_0");
        game.Click(game.Hub.mm.btn_buymsg_buy);
        game.ClickThrough(Texts.UiPieces.Again);
        // Buying again must replace the open reward list, not pile a second one on it: after two
        // purchases the back key has just one action more than at the start.
        Assert.Equal((1, stack + 1), (game.Hub.mm.get_item_list_num, EscapeKeyHandler.instance.CurrentStack()));

        game.ClickThrough(Texts.UiPieces.Again);
        Assert.True(game.Shows(game.Hub.lm.not_enough_metarial));
        Assert.Equal((20, stack), (game.Hub.stage_point_mgr.stage_point, EscapeKeyHandler.instance.CurrentStack()));
        // What follows holds only if both purchases were saved before the crash. The box is
        // fetched from the Hub anew, and two openings have moved its seed position to 2.
        game.Restart(crash: true);
        var box = game.Hub.helper_box_mgr.box[0];
        Assert.InRange(Pieces(game).Sum() - before, 4 * box.data_ea[0], 4 * box.data_ea[^1]);
        Assert.Equal((2, game.Profile.GetString(box.seed_savename)), (box.current_seed, box.seed_save_string));
    }

    [Fact]
    public void The_saved_seeds_decide_the_lots_and_the_last_one_renews_them()
    {
        // The 111 seeds run from 500 to 610, so position 110 is the last one. Opening a box there
        // must use it, return to position 0 and store another list.
        string seeds = string.Join(',', Enumerable.Range(500, 111));
        var (first, second) = (OpenWith(1), OpenWith(2));
        Assert.Equal(first, second);
        Assert.DoesNotContain(seeds, first);

        // The two runs differ only in gameSeed, so equal results mean that neither the pieces nor
        // the renewed list follow from it. The string is built before the using disposes of the
        // game.
        string OpenWith(int gameSeed)
        {
            using var game = new HeadlessHost { Seed = gameSeed }.With("piece_box_2_seed", seeds).With("piece_box_2_current_seed", 110).StartInMain();
            game.Hub.helper_box_mgr.box[2].Open_Box();
            Assert.Equal(0, game.Profile.GetInt("piece_box_2_current_seed"));
            return string.Join(' ', Pieces(game)) + game.Profile.GetString("piece_box_2_seed");
        }
    }

    /// <summary>
    /// The chances add up to the bounds 50, 80, 94, 99 and 100, and each bound still belongs to its
    /// own tier: 99 gives tier 3, while 50.01 has just passed into tier 1.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(50.01f, 1)]
    [InlineData(99, 3)]
    [InlineData(100, 4)]
    public void A_roll_on_a_bound_belongs_to_the_lower_tier(float roll, int tier) =>
        Assert.Equal(tier, new HelperBox(0, default, 0, [50, 30, 14, 5, 1], new int[5]).TierOf(roll));

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 100)]
    [InlineData(7, 200)]
    public void An_exchange_costs_exp_and_after_five_a_day_rubies(int made, int rubies)
    {
        using var game = OnPage(host => host.With("helper_exchange_count", made));
        // Both choices are changed before paying, and the last ones count: melee 1 pays and ranged
        // 2 receives.
        game.ClickThrough("exchange_input", "select_melee_2", "select_melee_1", "exchange_output", "select_melee_1", "select_range_7", "select_range_2");
        game.Click(game.Hub.helper_ex.txt_cost);
        // A second click with no time played in between must not exchange twice: the counter rises
        // by one and rubies are taken once.
        game.Click(game.Hub.helper_ex.txt_cost);
        game.Play(1);
        var hub = game.Hub;
        Assert.Equal((140, 750), (hub.melee_helper_mgr.helper[1].piece, hub.range_helper_mgr.helper[2].piece));
        Assert.Equal((70_000, 800 - rubies, made + 1), (hub.exp, hub.ruby, game.Profile.GetInt("helper_exchange_count")));
        Assert.Null(hub.helper_ex.input_helper);
    }

    [Theory]
    [InlineData(99, 50_000)]
    [InlineData(100, 49_999)]
    public void An_exchange_takes_nothing_when_the_pieces_or_the_exp_have_been_spent(int pieces, int exp)
    {
        using var game = OnPage();
        game.ClickThrough("exchange_input", "select_melee_1", "exchange_output", "select_range_2");
        // The stock is lowered only after both helpers were chosen, so the check has to be made
        // again at payment. Each case falls short by one: 99 pieces, or 49,999 exp.
        var hub = game.Hub;
        (hub.melee_helper_mgr.helper[1].piece, hub.exp) = (pieces, exp);
        game.Click(hub.helper_ex.txt_cost);
        game.Play(0.5);
        Assert.True(game.Shows(hub.lm.not_enough_metarial));
        Assert.Equal((pieces, 700, exp), (hub.melee_helper_mgr.helper[1].piece, hub.range_helper_mgr.helper[2].piece, hub.exp));
    }

    [Fact]
    public void An_exchange_without_its_choices_shakes_each_empty_one()
    {
        using var game = OnPage();
        var exchange = game.Hub.helper_ex;
        game.Click(exchange.txt_cost);
        Assert.True(Shaking(exchange.btn_input) && Shaking(exchange.btn_output));

        // Lets the first shake run out; otherwise the input button could still count as shaking
        // after it has been filled.
        game.Play(1);
        game.ClickThrough("exchange_input", "select_melee_1");
        game.Click(exchange.txt_cost);
        Assert.Equal((false, true, false), (Shaking(exchange.btn_input), Shaking(exchange.btn_output), exchange.exchanging));

        static bool Shaking(Button choice) => choice.Get<Shake_v2>()!.runtime > 0;
    }

    [Fact]
    public void A_choice_box_gives_its_pieces_and_leaves_only_the_reward_list_to_the_back_key()
    {
        using var game = OnPage();
        int stack = EscapeKeyHandler.instance.CurrentStack();
        game.ClickThrough(Texts.UiPieces.Choose, "select_range_5");
        game.Click(game.Hub.mm.btn_buymsg_buy);
        Assert.Equal((500, 1), (game.Hub.range_helper_mgr.helper[5].piece, HelperSelectManager.instance.selectGetBoxEa));
        Assert.Equal(stack + 1, EscapeKeyHandler.instance.CurrentStack());
    }

    [Fact]
    public void Backing_out_of_the_unlock_scene_brings_the_sounds_back()
    {
        using var game = OnPage();
        var hub = game.Hub;
        hub.range_helper_mgr.select_helper_num = 2;
        hub.range_helper_mgr.Unlock_Helper();
        // The first Escape comes too early and must change nothing: the scene stays up and the
        // sounds stay muted until its dialog has appeared.
        game.Escape();
        Assert.True(hub.helper_box_mgr.win_unlock.Shown && hub.as_sound_eff.Mute);

        game.PlayUntil(() => hub.dm.obj_dialog.Shown);
        game.Escape();
        game.Escape();
        Assert.False(hub.helper_box_mgr.win_unlock.Shown || hub.as_sound_eff.Mute);
        Assert.Equal((Assets.Clip("Sounds/BGM"), true), (hub.as_bgm.Started, hub.as_bgm.Loop));
    }

    [Theory]
    [InlineData(449, false)]
    [InlineData(450, true)]
    public void The_menu_opens_at_its_stage_and_introduces_itself_once(int stage, bool open)
    {
        using var game = new HeadlessHost().AtHelperStage().AtStage(stage).With("helper_tutorial", 0).StartInMain();
        game.ClickThrough(Texts.UiMenus.Helpers);
        Assert.Equal(open, game.Hub.dm.obj_dialog.Shown);
        game.Restart();
        PieceSituations.OpenPage(game);
        Assert.Equal(open, game.Shows(game.Hub.helper_box_mgr.box[0].box_name));
    }

    private static IEnumerable<int> Pieces(HeadlessGame game) =>
        game.Hub.melee_helper_mgr.helper.Concat(game.Hub.range_helper_mgr.helper).Select(helper => helper.piece);

    /// <summary>
    /// The changes in more are applied after the prepared save, so they can override it, and before
    /// the start, which reads the host. The caller disposes of the game.
    /// </summary>
    private static HeadlessGame OnPage(Action<HeadlessHost>? more = null)
    {
        var host = new HeadlessHost();
        PieceSituations.Collector(host);
        more?.Invoke(host);
        var game = host.StartInMain();
        PieceSituations.OpenPage(game);
        return game;
    }
}
