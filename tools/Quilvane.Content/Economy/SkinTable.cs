namespace Quilvane.Content.Economy;

/// <summary>Row n is skin n of each slot. The currencies take turns along a list, so that every wallet has something to save for.</summary>
public sealed class SkinTable() : TableFormula("Data", "Skin", lastRow: 51)
{
    private const int KillsPerSkin = 150;

    /// <summary>Where the last skin on sale in each slot is meant to be bought.</summary>
    private const int LastStage = 3000;

    private static readonly string[] Currencies = ["soul", "ruby", "rp", "ms", "rfp"];

    protected override IEnumerable<Column> Columns =>
    [
        .. Slot("helmet", onSale: 47, eventPrices: [100, 200, 50, 100]),
        .. Slot("costume", onSale: 24, eventPrices: [300, 300]),
        .. Slot("back", onSale: 38, eventPrices: [100, 100, 50]),
        new("effect_name", _ => "Glimmer", 0),
        new("effect_cost_type", _ => "ruby", 0),
        new("effect_cost", _ => 0, 0),
    ];

    /// <param name="onSale">Skins 1 to this number. Skin 0 is free and has no bonus; the event skins come last.</param>
    /// <param name="eventPrices">As in the event stores. The table cannot name ice coins, so the winter skins say cursed tokens too.</param>
    private static IEnumerable<Column> Slot(string slot, int onSale, int[] eventPrices)
    {
        int last = onSale + eventPrices.Length;
        string CurrencyOf(int n) => n > onSale ? "cursedToken" : Currencies[Math.Max(n - 1, 0) % Currencies.Length];

        return
        [
            new($"{slot}_cost_type", CurrencyOf, last),
            new($"{slot}_cost", n => n == 0 ? 0 : n > onSale ? eventPrices[n - onSale - 1] : Price(CurrencyOf(n), (double)n / onSale), last),
            new($"{slot}_stat", n => n == 0 ? 0 : Stat(n > onSale ? 0.5 : (double)n / onSale), last),
        ];
    }

    /// <param name="progress">From 0 to 1 along the list.</param>
    private static object Price(string currency, double progress)
    {
        int stage = (int)(Curves.FirstRebirthStage + (LastStage - Curves.FirstRebirthStage) * Math.Pow(progress, 2.2));
        return currency switch
        {
            "soul" => Buyer.SoulsPerKill(stage) * KillsPerSkin,
            "rp" => Buyer.RelicPoints(stage) / 4,
            "ruby" => 50 * (int)(3 + 40 * progress),
            "ms" => 100 * (int)(1 + 200 * progress * progress),
            _ => 100 * (int)(1 + 100 * progress * progress),
        };
    }

    // Whole tens, which is how a back counts for tapped souls, and at least 20, so that the first upgrade survives the truncation.
    private static int Stat(double progress) => 10 * (int)(2 + 8 * progress);
}
