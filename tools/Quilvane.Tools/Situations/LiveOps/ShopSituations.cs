/*
 * Stages the shop for one fixed player at stage 44: InShop opens it from the menu and then clicks
 * the given controls in order, or none for the view it opens with.
 */
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.LiveOps;

public sealed class ShopSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        InShop("shop-goods"),
        InShop("shop-sand-watch", () => "sand_watch_0"),
        InShop("shop-vip", () => Texts.UiShop.Vip),
        InShop("shop-vip-details", () => Texts.UiShop.Vip, () => "vip_2"),
    ];

    /// <summary>
    /// The controls come as functions, so that a caption is looked up when its turn to be clicked
    /// comes, not when the list is built.
    /// </summary>
    private static Situation InShop(string name, params Func<string>[] clicks) =>
        Situation.InMain(name, host => host.AtStage(44).With("ruby", 250).With("total_cash", 32_000), game =>
        {
            game.Click(Texts.UiMenus.Shop);
            foreach (var control in clicks)
                game.Click(control());
        });
}
