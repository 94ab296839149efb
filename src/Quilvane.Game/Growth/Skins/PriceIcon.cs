namespace Quilvane.Game.Growth.Skins;

/// <summary>The currency that the wardrobe shows for a skin. The winter store takes ice coins, which <see cref="Cost_Type"/> lacks.</summary>
public static class PriceIcon
{
    public static string Of(Skin skin) => (skin.st, skin.num) switch
    {
        (Skin_Type.helmet, 50 or 51) or (Skin_Type.costume, 26) or (Skin_Type.back, 40 or 41) => $"Icon/{Resourse_Type.iceCoin}",
        _ => $"Icon/{skin.sm.RowOf(skin).Currency}",
    };
}
