/*
 * Sells a fixed catalogue in which each product takes its dates from the wallet's config for its
 * currency. ProductList gives what is on sale now, and TryBuy checks the time, then the limit,
 * then the payment, before it counts the buy, grants the goods and saves. Buy counts live in Prefs
 * under the product's key, and the two cloud methods carry them to and from the save document.
 */
using Quilvane.Game.Shell.Time;
using static Quilvane.Game.Shell.Ui.Grants.Resourse_Type;

namespace Quilvane.Game.LiveOps.Events;

/// <summary>Sells fixed goods for the seasonal currencies, each while its event runs.</summary>
public sealed class EventStore
{
    /// <summary>The whole catalogue.</summary>
    public readonly List<EventProduct> productList =
    [
        Goods("halloween_key_food", 100, pumpkinCandy, food_all, amount: 1, limit: 999),
        Goods("halloween_event_product_ruby", 500, pumpkinCandy, ruby, amount: 250, limit: 30),
        Goods("halloween_key_ultimate_stone", 1000, pumpkinCandy, ultimate_stone, amount: 10, limit: 30),
        Goods("halloween_key_exp", 500, pumpkinCandy, exp, amount: 150000, limit: 20),
        Goods("halloween_key_skin_head_48", 100, cursedToken, skinHead, skin: 48),
        Goods("halloween_key_skin_head_49", 200, cursedToken, skinHead, skin: 49),
        Goods("halloween_key_skin_body_25", 300, cursedToken, skinBody, skin: 25),
        Goods("halloween_key_skin_back_39", 100, cursedToken, skinBack, skin: 39),

        Goods("winter_key_epicsword_shard", 3000, mintCandy, epicSwordShard, amount: 300, limit: 5),
        Goods("winter_key_exp", 500, mintCandy, exp, amount: 300000, limit: 20),
        Goods("winter_key_food_all", 100, mintCandy, food_all, amount: 1, limit: 999),
        Goods("winter_key_ruby", 500, mintCandy, ruby, amount: 1000, limit: 20),
        Goods("winter_key_stage_point", 500, mintCandy, stage_point, amount: 1000, limit: 20),
        Goods("winter_key_ultimate_stone", 300, mintCandy, ultimate_stone, amount: 20, limit: 50),
        Goods("winter_event_skin_head_50", 50, iceCoin, skinHead, skin: 50),
        Goods("winter_event_skin_head_51", 100, iceCoin, skinHead, skin: 51),
        Goods("winter_event_skin_back_40", 100, iceCoin, skinBack, skin: 40),
        Goods("winter_event_skin_back_41", 50, iceCoin, skinBack, skin: 41),
        Goods("winter_event_skin_costume_26", 300, iceCoin, skinBody, skin: 26),
    ];

    public static EventStore Instance => Live.GetOrCreate<EventStore>();

    /// <summary>A new list of what is on sale now.</summary>
    public List<EventProduct> ProductList
    {
        get
        {
            // EventConfig.Now means nothing without a reliable clock, so nothing is on sale and
            // nothing is logged.
            if (!ReliableClock.instance.IsReliable)
                return [];

            // Logs the products whose event has begun, including those already over; events still
            // to come are left out.
            foreach (var begun in productList.Where(product => product.beginTime <= EventConfig.Now))
                Log.Info(begun.key + (isActiveTime(begun) ? " is !  Active event store " : " is not!  Active event store "));
            return productList.FindAll(isActiveTime);
        }
    }

    /// <summary>
    /// Passes no note, so an unreliable clock does not log a line for each product.
    /// </summary>
    public bool isActiveTime(EventProduct product) => EventConfig.IsActive(product.beginTime, product.endTime);

    public bool TryBuy(EventProduct product)
    {
        // Asked again at the purchase, because the event may have ended since the caller fetched
        // its list.
        if (!isActiveTime(product))
        {
            Log.Error("현재 시간이 맞지 않거나 , 현재 시간에서 유효한 이벤트가 아님 ");
            return false;
        }

        // Tested before the payment: TryPay takes the currency at once, and a later refusal would
        // have to return it.
        if (product.IsSoldOut)
        {
            Log.Info("한계치 까지 이미 구매");
            Manager.Messaging(Texts.GlobalInfo.PurchaseLimit);
            return false;
        }

        // False for a short purse and for an event that has just ended; the player sees the same
        // message for both.
        if (!EventWallet.Instance.TryPay(product.priceCount, product.currencyType))
        {
            Manager.Messaging(GameManager.instance.lm.not_enough_metarial);
            Log.Info("해당 이벤트 재화로 지불이 불가능한 상태, 남은 재화가 모자라거나 , 시간이 지남  ");
            return false;
        }

        // The payment is already made here. The count and goods follow, and the save comes last so
        // that it finds all three done.
        product.CurTotalBuyCount++;
        Manager.GetItemMessage(product.productType, product.productGiveCount, product.productIndex);
        Manager.SaveCloudData();
        return true;
    }

    /// <summary>Holds every product, on sale or not: the limits are for life.</summary>
    public string BuildCurEventStoreCloudData() =>
        EventCloudData.Write(productList.Select(product => new EventStoreCloudData(product.key, product.CurTotalBuyCount)));

    /// <summary>A record that names no product is ignored.</summary>
    public void ApplyEventStoreCloudData(string jsonString)
    {
        // A saved count replaces the local one whether it is higher or lower, and products without
        // a record keep theirs.
        foreach (var saved in EventCloudData.Read<EventStoreCloudData>(jsonString))
            productList.Find(product => product.key == saved.key)?.CurTotalBuyCount = saved.curTotalBuyCount;
    }

    // Goods are on sale for as long as their currency can be spent.
    private static EventProduct Goods(string key, int price, Resourse_Type currency, Resourse_Type kind, int amount = 1, int limit = 1, int skin = 0)
    {
        // Throws for a currency without a config, which would stop the whole store from being
        // created. A product priced in pumpkinCandy gets 25 October to 1 November 2019 outside
        // iOS. The default limit of 1 lets each skin be bought once.
        var season = EventWallet.Instance.GetConfigOrExcepition(currency);
        return new EventProduct(key, price, currency, kind, amount, season.beginTime, season.endTime, limit, skin);
    }
}
