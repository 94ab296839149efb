/*
 * Builds the info, box and unlock panels for any JewelHolder. What must change later, such as the
 * picture, the name and the prices, is stored in the holder's fields as it is built. The caller
 * supplies the buttons that differ between boards. In the box panel the RelicManager supplies the
 * boxes and judges whether they can be paid for, while the purchase itself runs on the holder
 * whose board is shown.
 */
namespace Quilvane.Game.Growth.Relics.Views;

/// <summary>The panels beside a board, which the slots and the inventory have alike.</summary>
public static class JewelPanels
{
    /// <summary>
    /// Sets holder.img_icon and places it in the display node. Code that hangs something on the
    /// picture's parent must therefore run after this.
    /// </summary>
    public static Card Info(JewelHolder holder, params IEnumerable<Node> buttonRows)
    {
        holder.img_icon = new Image().Sized(92, 92).With(new Shake { shakeAmount = 4 });
        return Panel(
            new Node("display") { new Halo(holder), holder.img_icon }.Growing(),
            new GradeLabel().Into<Label>(out holder.txt_grade),
            Labels.Strong("", 15).Into(out holder.txt_name),
            Labels.Strong("", 11).Colored(Palette.Gain).Wrapping().High(32).Into(out holder.txt_info),
            new Column(2) { FitsContent = true }.Holding(buttonRows));
    }

    public static Row Buttons(params IEnumerable<Node> buttons) => new Row(4) { buttons.Select(button => button.Growing()) }.High(44);

    public static ActionButton Sell(JewelHolder holder) => new ActionButton(Texts.UiJewels.Sell, holder.Ask_Sell).Sized(96, 44);

    public static Column Boxes(JewelHolder holder, RelicManager seller)
    {
        // Matched to seller.Boxes by position, so both need the same order, and a fourth box would
        // reach past the end of this array.
        Action[] buy = [holder.Do_RpBox, holder.Do_RubyBox_0, holder.Do_RubyBox_1];
        // Made into an array so that the buttons exist once. A lazy query would build new ones for
        // the labels and again for the offers, and the stored labels would not be those on screen.
        PriceButton[] prices = [.. seller.Boxes.Select((box, i) => new PriceButton($"{box.Currency}", buy[i], () => seller.CanPay(box)))];
        holder.txt_box_cost = [.. prices.Select(price => price.Cost)];
        return new Column(4)
        {
            Labels.Quiet(Texts.UiJewels.ChooseBox, 12),
            seller.Boxes.Select((box, i) => Offer(box, Texts.MainMagicateBoxName.Rows[i], prices[i])),
        };
    }

    public static Card Unlock(string title, string info, PriceButton price) => Panel(
        new Image("UI/Locker").Growing(),
        Labels.Strong(title, 15),
        Labels.Quiet(info, 12).Wrapping().High(50),
        new Node { price.Sized(110, 44) }.High(50));

    private static Card Panel(params IEnumerable<Node> lines) => new() { new Column(2) { lines }.Filling(7) };

    private static Card Offer(JewelBox box, string name, PriceButton price)
    {
        // The position in Chances is the grade itself, and grades without a chance are left out:
        // 0, 70, 30 gives two lines, for grades 1 and 2. Entry 0 must stay zero, since its name
        // would be looked up in row -1.
        var chances = box.Chances.Index().Where(entry => entry.Item > 0).Select(entry =>
            Labels.Quiet(Texts.UiJewels.Chance.Format(Texts.MainMagicateGrade.Rows[entry.Index - 1], entry.Item), 10)
                .Colored(JewelTiles.Glow(entry.Index)).AlignedLeft());
        return new Card
        {
            new Image(box.PicturePath).Sized(48, 48).Pinned(left: 23, top: 2),
            price.Sized(84, 32).Pinned(left: 5, bottom: 4),
            Labels.Strong(name).AlignedLeft().Pinned(left: 100, top: 6, right: 4),
            new Column(0) { chances }.Pinned(100, 24, 4, 2),
        }.Growing().Named(name);
    }

    /// <summary>Rays behind the selected jewel, the brighter the higher its grade.</summary>
    private sealed class Halo : Node, IPerFrame
    {
        private readonly JewelHolder holder;

        public Halo(JewelHolder holder)
        {
            this.holder = holder;
            Add(JewelTiles.Rays(140));
        }

        /// <summary>
        /// Read anew each frame, so a change of selection or grade needs no notice. The opacity
        /// goes from 0.3 at grade 1 to 0.9 at grade 7.
        /// </summary>
        void IPerFrame.OnFrame() => Tint = JewelTiles.Glow(holder.now_relic.grade).WithAlpha(0.2f + 0.1f * holder.now_relic.grade);
    }

    /// <summary>Some grades are written in dark colours, which need a pale outline.</summary>
    private sealed class GradeLabel : Label
    {
        public GradeLabel() => (FontSize, Height, OutlineWidth) = (13, 18, 2);

        protected override void Draw(Painter painter)
        {
            // Chosen at each drawing because the text colour changes with the selected jewel.
            // Little green counts as dark; gray is named apart because it passes that test.
            OutlineColor = Color.G < 0.25f || Color == Color.Gray ? Color.White : Palette.Ink;
            base.Draw(painter);
        }
    }
}
