namespace Quilvane.Game.Growth.Perks;

/// <summary>What the perks' page, window and field effects share.</summary>
public static class PerkLooks
{
    public static Color Accent(PerkManager tree) => tree.type switch
    {
        EPerkType.Rage => Color.Hex(0xff7a3d),
        EPerkType.Execute => Palette.Ruby,
        EPerkType.SoulCrit => Palette.Soul,
        EPerkType.Shadow => Palette.Relic,
        EPerkType.DuelBlade => Color.Hex(0x6f9bff),
        _ => Palette.Gold,
    };

    /// <summary>An outline without a ground, to lie over a picture or a button.</summary>
    public static Box Rim(Color color, float radius = 9) => new(Color.Clear, radius) { OutlineColor = color, OutlineWidth = 2.5f };
}
