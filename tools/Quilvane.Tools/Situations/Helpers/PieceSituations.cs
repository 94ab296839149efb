/*
 * Shows the page of helper pieces, an opened box and a helper joining. OnPage covers the states
 * reached by clicks alone: it loads Collector, opens the page and clicks through the given
 * targets. The other two need the buy button or the helper manager, so they spell out their steps.
 */
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Tools.Situations.Helpers;

public sealed class PieceSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        OnPage("helper-boxes", () => []),
        OnPage("helper-box-odds", () => ["info"]),
        OnPage("helper-select", () => [Texts.UiPieces.Choose]),
        OnPage("helper-exchange", () => ["exchange_input", "select_melee_1", "exchange_output", "select_range_2"]),
        Situation.InMain("helper-box-opened", Collector, game =>
        {
            OpenPage(game);
            game.ClickThrough("piece_box_1");
            game.Click(game.Hub.mm.btn_buymsg_buy);
            game.Play(1);
        }),
        Situation.InMain("helper-joins", Collector, game =>
        {
            // Unlock_Helper takes no argument, so the helper must be chosen first. Number 2 is the
            // ranged helper for whom Collector holds 700 pieces.
            game.Hub.range_helper_mgr.select_helper_num = 2;
            game.Hub.range_helper_mgr.Unlock_Helper();
            game.Play(5);
        }),
    ];

    /// <summary>At the helpers' stage, with the means for a few boxes and exchanges.</summary>
    public static void Collector(HeadlessHost host) => host.AtHelperStage()
        .With("ruby", 800).With("stage_point", 120).With("exp", 120_000).With("helper_select_get_box_ea", 2)
        .With("melee_helper_piece_1", 240).With("melee_helper_piece_2", 99).With("range_helper_piece_2", 700);

    public static void OpenPage(HeadlessGame game) => game.ClickThrough(Texts.UiMenus.Helpers, Texts.UiPieces.Tab);

    private static Situation OnPage(string name, Func<string[]> clicks) => Situation.InMain(name, Collector, game =>
    {
        // clicks is called only now, with the page open, so its texts are looked up in the running
        // game and not while the list of situations is built.
        OpenPage(game);
        game.ClickThrough(clicks());
    });
}
