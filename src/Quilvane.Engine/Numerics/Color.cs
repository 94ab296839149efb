/*
 * A colour of four float channels, with conversions from hex text and to label tags. The product
 * reinterprets the struct as a Vector128 of floats, so it must stay exactly four floats, 16 bytes;
 * another field would make the cast throw. Channels are not limited to 0 to 1 until ToByte clamps
 * them. Tag writes no alpha.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quilvane.Engine.Numerics;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A text that does not parse leaves all four channels at 0.
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;

        // Eight digits carry alpha in the lowest byte: "#FF000080" shifts to 0xFF0000, which is
        // red, and its alpha is 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    // Channel by channel, all four at once.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => Unsafe.BitCast<Vector128<float>, Color>(Unsafe.BitCast<Color, Vector128<float>>(a) * Unsafe.BitCast<Color, Vector128<float>>(b));

    /// <summary>
    /// The share is not clamped, so a value outside 0 to 1 goes past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share), float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Wraps a text in this colour's tag, for a label.</summary>
    public string Tag(string text) => $"<color=#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}>{text}</color>";

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte: 0.5 gives 127.5 + 0.5 = 128. The
    /// clamp keeps the result within 0 to 255.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
