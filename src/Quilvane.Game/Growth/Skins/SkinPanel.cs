/*
 * Builds the wardrobe panel of one slot and keeps it in step with its SkinManager. The constructor
 * creates the labels, pictures and buttons and stores them in the slot's fields, where Refresh
 * writes the selected skin's details. ArrangeChildren adds what Refresh leaves out, such as the
 * colours, the wear button's caption and the collection's totals, read from the slot on each
 * layout.
 */
namespace Quilvane.Game.Growth.Skins;

/// <summary>One slot's panel: the selected skin on the left, all of them on the right, and the collection's bonus below.</summary>
public sealed class SkinPanel : Column
{
    private const double DetailWidth = 146;

    private readonly SkinManager slot;
    private readonly Label owned = Labels.Quiet().AlignedLeft().Growing();
    private readonly Label bonus = Labels.Strong("", 12).Colored(Palette.Gain).Snug();
    private readonly Label eventNote = Labels.Quiet(Texts.UiSkins.EventOnly).Wrapping().High(34);
    private readonly AmountRow price;
    private readonly ActionButton buy;
    private readonly ActionButton wear;

    public SkinPanel(SkinManager slot) : base(gap: 4)
    {
        this.slot = slot;
        price = new AmountRow("soul", out slot.txt_cost, 14);
        slot.img_skin_cost_type = price.Icon;
        slot.obj_buy = buy = new ActionButton(Texts.UiSkins.Buy, Buy).Named("skin_buy");
        slot.obj_equip = wear = new ActionButton(Texts.UiSkins.Wear, slot.Equip_Change).Named("skin_wear");

        var picture = new Node
        {
            new Image("UI/glow").Sized(132, 132),
            (slot.img_outline = new Image().Sized(96, 96)),
            (slot.img_skin = new Image().Sized(96, 96)),
        };
        var detail = new Column(3)
        {
            picture.Growing(),
            Labels.Strong("", 14).Wrapping().High(34).Into(out slot.txt_name),
            Labels.Strong("", 11).Colored(Palette.Gain).Wrapping().High(price.Height).Into(out slot.txt_stat),
            price,
            eventNote,
            buy,
            wear,
        };
        detail.Stretch = true;
        Add(new Row { new Card { detail.Filling(7) }.Wide(DetailWidth), new ScrollList(new SkinGrid(slot)) }.Growing().With(row => row.Stretch = true));
        Add(new Row { owned, bonus }.High(16));
    }

    protected override void ArrangeChildren()
    {
        price.Shown = slot.now_skin.have == 0;
        // This replaces the icon that Draw_Cost_By_Type loaded from the price row. The two differ
        // for the winter skins, such as helmet 50, which show the ice coin.
        price.Icon.Load(PriceIcon.Of(slot.now_skin));
        eventNote.Shown = price.Shown && slot.IsEventPrice;
        bool canAfford = slot.CanAfford;
        buy.Face = canAfford ? Palette.Buy : Palette.Muted;
        // CanAfford is false for event currencies whatever the player holds, so their price is
        // kept out of the too-dear colour.
        slot.txt_cost.Color = canAfford || slot.IsEventPrice ? Color.White : Palette.TooDear;
        wear.Interactable = slot.now_skin.num != slot.current_skin;
        wear.Caption.Text = wear.Interactable ? Texts.UiSkins.Wear : Texts.UiSkins.Worn;
        owned.Text = Texts.UiSkins.Owned.Format(slot.skin_have, slot.skin.Length);
        // The slot stores units and the percent per unit, so 37 units of 1 percent show as +37%.
        bonus.Text = $"{slot.StatName} +{slot.skin_stat_repeat * slot.skin_stat_amount:N0}%";
        // The base call comes last, so that it arranges the rows as they were just shown or
        // hidden.
        base.ArrangeChildren();
    }

    private void Buy()
    {
        slot.Buy();
        // The slot's Buy returns nothing, so success is read from the ownership that GetSkin sets
        // before it returns.
        if (slot.now_skin.have != 0)
            InterfaceSound.Play("Cash");
    }
}
