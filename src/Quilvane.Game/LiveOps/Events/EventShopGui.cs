namespace Quilvane.Game.LiveOps.Events;

/// <summary>The widgets of one row of the event window.</summary>
public sealed class EventShopGui(Node row)
{
    public readonly Image imgIcon = row.Descendant<Image>("Image_Icon");
    public readonly Label txtHead = row.Descendant<Label>("Text_Head");

    /// <summary>The head says it all, so the rows have none.</summary>
    public readonly Label? txtInfo;

    public readonly PriceButton btnBuy = row.Descendant<PriceButton>("Button_Buy");
    public readonly Image imgCostIcon = row.Descendant<Image>("Image_CostType");
    public readonly Label txtCost = row.Descendant<Label>("Text_Cost");
}
