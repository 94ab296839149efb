/*
 * Describes each kind of draw once, so that the places offering it share one price, currency and
 * action. All makes the offers from the manager's constants and methods, and Key turns an offer
 * into a button that pays for it. Wallet builds the matching row of balances and registers its
 * labels with the manager.
 */
namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>How a kind of draw looks. Lara's page and the draw window show the same four.</summary>
/// <param name="Item">The name of its row on the page.</param>
public sealed record DrawOffer(EGachaType Type, string Item, string Name, Resourse_Type Currency, int Price, Action Open)
{
    /// <summary>
    /// Five draws open five ordinary stones, so normalx5 borrows the picture of normal.
    /// </summary>
    public EGachaType Stone => Type == EGachaType.normalx5 ? EGachaType.normal : Type;

    public static DrawOffer[] All(EpicSwordGachaManager draws) =>
    [
        new(EGachaType.cheap, "Item_OpenCheapx1", Texts.UiEpicDraws.Cheap, Resourse_Type.epicSwordCheapGacha,
            EpicSwordGachaManager.GACHA_CHEAP_REQUIREMENT, draws.OpenGachaCheap),
        new(EGachaType.normal, "Item_Openx1", Texts.UiEpicDraws.Single, Resourse_Type.sealedEpicSword,
            EpicSwordGachaManager.GACHA_X1_REQUIREMENT, draws.OpenGachaX1),
        new(EGachaType.normalx5, "Item_Openx5", Texts.UiEpicDraws.Five, Resourse_Type.sealedEpicSword,
            EpicSwordGachaManager.GACHA_X5_REQUIREMENT, draws.OpenGachaX5),
        new(EGachaType.bonus, "Item_Bonus", Texts.UiEpicDraws.Bonus, Resourse_Type.epicSwordShard,
            EpicSwordGachaManager.BONUS_GACHA_REQUIREMENT, draws.OpenGachaBonus),
    ];

    /// <summary>
    /// The enum member's name is part of the asset path: cheap gives EpicSwordGacha/stone_cheap.
    /// Renaming a member means renaming its picture.
    /// </summary>
    public static string StonePicture(EGachaType type) => $"EpicSwordGacha/stone_{type}";

    /// <summary>The three currencies that draws are paid with.</summary>
    public static Row Wallet(EpicSwordGachaManager draws, double pillWidth)
    {
        // The 8 is the two gaps of 4 between three pills. A pill width of 104 gives 320.
        return new Row(4)
        {
            Pill(Resourse_Type.epicSwordCheapGacha, draws.txtsCheapGacha),
            Pill(Resourse_Type.sealedEpicSword, draws.txtsNormalGacha),
            Pill(Resourse_Type.epicSwordShard, draws.txtsBonusGachaPoint),
        }.Sized(3 * pillWidth + 8, 26);

        CurrencyPill Pill(Resourse_Type kind, List<Label> labels)
        {
            var pill = new CurrencyPill(kind.ToString(), out var amount, pillWidth) { Color = Palette.Row };
            // Added rather than assigned, so several wallets can be built and the manager holds
            // the labels of each.
            labels.Add(amount);
            return pill;
        }
    }

    /// <summary>
    /// Whether the draw can be paid is passed as a function, so the button can ask again as the
    /// balance changes.
    /// </summary>
    public PriceButton Key(EpicSwordGachaManager draws, string? caption = null) =>
        new PriceButton(Currency.ToString(), Open, () => draws.CanPay(Type), caption).Named("draw_" + Type).With(key => key.Cost.Text = $"{Price}");
}
