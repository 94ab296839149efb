namespace Quilvane.Game.LiveOps.Events;

/// <summary>Goods of the event store.</summary>
/// <param name="key">Also the preference that counts its buys.</param>
/// <param name="maxTotalBuyCount">For life: no season resets it.</param>
/// <param name="productIndex">Which skin.</param>
public sealed record EventProduct(
    string key,
    int priceCount,
    Resourse_Type currencyType,
    Resourse_Type productType,
    int productGiveCount,
    DateTime beginTime,
    DateTime endTime,
    int maxTotalBuyCount,
    int productIndex)
{
    public int CurTotalBuyCount
    {
        get => Prefs.GetInt(key);
        set => Prefs.SetInt(key, value);
    }

    public bool IsSoldOut => CurTotalBuyCount >= maxTotalBuyCount;
}
