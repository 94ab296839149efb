/*
 * Walks the store's products once, looking up the currency icon, the product icon and the name of
 * each, and compares a product that is a skin with the wardrobe's own row for it.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Tools.Checks;

/// <summary>The event store's goods have names and pictures, and the wardrobe quotes its skins at the store's price.</summary>
public sealed class EventStoreCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        foreach (string banner in new[] { "winter", "halloween", "point" })
            Assets.Sprite("Event/banner_" + banner);

        foreach (var product in EventStore.Instance.productList)
        {
            hub.mm.ItemIcon(product.currencyType);
            hub.mm.ItemIcon(product.productType, product.productIndex);
            if (string.IsNullOrEmpty(hub.mm.ItemName(product.productType, product.productIndex)))
                yield return $"{product.key} has no name";
            // A type without a skin collection gives null and is passed over. For the others the
            // product's index picks the skin.
            if (hub.mm.SkinsOf(product.productType)?.skin[product.productIndex] is { } skin && !IsQuotedAt(skin, product.priceCount, product.currencyType))
                yield return $"The wardrobe and the event store differ on the price of {product.key}";
        }
    }

    /// <summary>
    /// Icon and price are both compared as text, so a price of 1000 matches a row with "1000" but
    /// not one with "1,000".
    /// </summary>
    private static bool IsQuotedAt(Skin skin, int price, Resourse_Type currency) =>
        PriceIcon.Of(skin) == $"Icon/{currency}" && skin.sm.RowOf(skin).Price == $"{price}";
}
