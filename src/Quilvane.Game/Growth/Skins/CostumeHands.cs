namespace Quilvane.Game.Growth.Skins;

/// <summary>The colour of the sword hand in each costume. It matches the --hand of that costume's art.</summary>
public static class CostumeHands
{
    private const int Bare = 0xffd9b3;

    private static ReadOnlySpan<int> Rgb =>
    [
        Bare, Bare, 0xc8935a, Bare, 0x7a4a2c, Bare, Bare, 0xc9d6ea, Bare,
        Bare, 0xf6f3ff, 0x6a70a8, Bare, Bare, 0xc9d6ea, Bare, 0xf6f3ff, 0x5a5470,
        0x8d97b3, Bare, 0xbfeeff, 0x3fc794, 0x6a62a8, 0xffc845, 0xfff0b0, 0xf1e6cc, 0x5cb85a,
    ];

    /// <summary>A costume that does not exist leaves the hand bare.</summary>
    public static Color Of(int costume) => Color.Hex(costume >= 0 && costume < Rgb.Length ? Rgb[costume] : Bare);

    public static Color[] Colors() => Array.ConvertAll(Rgb.ToArray(), Color.Hex);
}
