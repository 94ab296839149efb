/*
 * Exercises the event wallet and store by hand. The constructor lays out a purse row for each of
 * two currencies and a card for each product, and their buttons call the shared EventWallet and
 * EventStore instances, which must exist by then. Balances and purchase counts are polled by
 * LiveText, so the buttons need not refresh anything.
 */
using Quilvane.Game.LiveOps.Events;

namespace Quilvane.Game.DevPanel.TestPanels;

/// <summary>Earns, pays and buys with the event currencies, under the wallet's own caps and dates.</summary>
public sealed class Test_EventWallet : Window
{
    public Test_EventWallet() : base("Event wallet", 760)
    {
        Header.Insert(1, new ActionButton("일일 한계 획득량 초기화 ", EventWallet.Instance.ResetDailyCounts).Sized(180, 30));
        Add(Purse("저주받은 토큰", Resourse_Type.cursedToken));
        Add(Purse("호박 사탕", Resourse_Type.pumpkinCandy));
        // The product list is read once, here; products added later get no card while this window
        // lives.
        Add(new ScrollList(new Grid(3, 118).Fitting().Holding(EventStore.Instance.productList.Select(Product))).AtMost(260));
    }

    /// <summary>
    /// The results of TryEarn and TryPay are not used; the live count beside the buttons shows
    /// whether the balance moved.
    /// </summary>
    private static Row Purse(string name, Resourse_Type currency) => new Row
    {
        Labels.Strong().AlignedLeft().Growing().With(new LiveText(() => $"소지 중인 {name} :{EventWallet.Instance.GetCount(currency)} 개 ")),
        new ActionButton($"{name} 1000개 받기", () => EventWallet.Instance.TryEarn(1000, currency), Palette.Buy).Wide(200),
        new ActionButton($"{name} 10개 지불", () => EventWallet.Instance.TryPay(10, currency)).Wide(200),
    }.High(34);

    private static Section Product(EventProduct product) => new Section(product.key)
    {
        Labels.Quiet($"가격 : {product.currencyType} {product.priceCount}개").AlignedLeft(),
        Labels.Quiet($"지급품 : {product.productType} {product.productGiveCount}개").AlignedLeft(),
        Labels.Quiet().AlignedLeft().With(new LiveText(() => $"구매 가능 횟수  : {product.CurTotalBuyCount} / {product.maxTotalBuyCount}")),
        new ActionButton("[ 구매하기 ]", () => EventStore.Instance.TryBuy(product)).High(27),
    }.Stretched();
}
