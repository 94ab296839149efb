/*
 * Builds the windows that confirm an upgrade, a reforge, a removal or a sale. Question lays out
 * the jewel, the arrow, the result and the two buttons, and Priced adds a price and a picture of
 * the outcome. Each window is built once and refilled from holder.now_relic whenever it is
 * enabled. The priced ones are given the cost labels of the slots page, so that page must be built
 * first.
 */
namespace Quilvane.Game.Growth.Relics.Views;

/// <summary>The small windows that ask before something is done to the selected jewel.</summary>
public static class JewelQuestions
{
    /// <summary>
    /// The outcome is shown as the same jewel one grade higher: a jewel of grade 3 gets the picture
    /// of grade 4.
    /// </summary>
    public static Node Upgrade(RelicManager slots) => slots.win_upgrade = Priced(
        slots,
        Texts.GlobalInfo.Upgrade,
        Texts.UiJewels.UpgradeInfo,
        new PriceButton("ms", slots.Do_Upgrade, () => slots.CanPayUpgrade, Texts.GlobalInfo.Upgrade),
        slots.txt_Upgrade_cost,
        jewel => (jewel with { Grade = jewel.Grade + 1 }).PicturePath);

    public static Node Reforge(RelicManager slots) => slots.win_reforge = Priced(
        slots,
        Texts.GlobalInfo.Reforge,
        Texts.UiJewels.ReforgeInfo,
        new PriceButton("ruby", slots.Do_Reforge, () => slots.CanPayReforge, Texts.GlobalInfo.Reforge),
        slots.txt_reforge_cost,
        _ => "Relic/stone_unknown");

    public static Node TakeOff(RelicManager slots) => slots.win_take_off = Priced(
        slots,
        Texts.UiJewels.TakeOff,
        Texts.UiJewels.TakeOffInfo,
        new PriceButton("ruby", slots.Take_Off_Relic, () => slots.gm.ruby >= slots.take_off_cost, Texts.UiJewels.TakeOff),
        slots.txt_takeoff_cost,
        _ => "Icon/bag_open");

    /// <summary>
    /// Called once for each holder, since the window, the reward label and the sell action belong
    /// to that holder alone.
    /// </summary>
    public static Node Sale(JewelHolder holder)
    {
        var reward = new AmountRow("ms", out holder.txt_sell_reward).Wide(100);
        holder.img_sell_reward = reward.Icon;
        var sell = new ActionButton(Texts.UiJewels.Sell, holder.Sell_Relic, Palette.Ruby);
        return holder.win_sell = Question(holder, Texts.UiJewels.Sell, Texts.UiJewels.SellInfo, reward, sell);
    }

    /// <summary>A jewel, an arrow, and what it becomes.</summary>
    public static Row Change(Node before, Node after) =>
        new Row(14) { before, new Icon("arrow_right", 24), after }.High(76).With(row => row.Justify = 0.5);

    /// <summary>
    /// The price text is copied from the panel's label at each opening, so the window shows what
    /// the panel shows. The result function also runs only then, when the selected jewel is known.
    /// </summary>
    private static Window Priced(JewelHolder holder, string title, string info, PriceButton pay, Label price, Func<Jewel, string> result)
    {
        var after = new IconFrame(null, 76, Palette.Gold);
        return Question(holder, title, info, after, pay).With(new OnEnableEventHandler
        {
            OnEnableCallback = () =>
            {
                pay.Cost.Text = price.Text;
                after.Picture.Load(result(holder.now_relic.Jewel));
            },
        });
    }

    private static Window Question(JewelHolder holder, string title, string info, Node result, Button yes)
    {
        var before = new IconFrame(null, 76);
        var window = new Window(title) { Change(before, result), Labels.Paragraph(info) };
        // Added after construction because Cancel needs the finished window to close.
        window.Add(new ButtonRow { new ActionButton(Texts.UiJewels.Cancel, window.Close).Sized(110, 44), yes.Sized(110, 44) });
        // Takes the sprite already on the cell, so nothing is loaded again. A priced window
        // carries this handler and the one from Priced, and each fills its own half.
        return window.With(new OnEnableEventHandler { OnEnableCallback = () => before.Picture.Sprite = holder.now_relic.img_icon.Sprite });
    }
}
