/*
 * Holds the fixed colours that the widgets share, so that a change here reaches each widget that
 * names the colour, such as the Buy and Muted pair by which PriceButton and ReadyButton show
 * whether their condition holds.
 */
namespace Quilvane.Game.Shell.Ui.Kit;

public static class Palette
{
    /// <summary>
    /// Static fields are set from top to bottom and Shade is mixed from Ink and Window, so both
    /// must stay above it.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x221a33);
    public static readonly Color Window = Color.Hex(0x2d2547);
    public static readonly Color WindowTrim = Color.Hex(0x5b4e8c);
    public static readonly Color Row = Color.Hex(0x3d3461);
    public static readonly Color Locked = Color.Hex(0x251e3b);
    public static readonly Color Trough = Color.Hex(0x3a2a4c);
    public static readonly Color Violet = Color.Hex(0x6a5aa8);
    public static readonly Color Muted = Color.Hex(0x57506f);
    public static readonly Color Quiet = Color.Hex(0xc4bbe3);
    public static readonly Color Gold = Color.Hex(0xffc845);
    public static readonly Color Soul = Color.Hex(0x55dcf0);
    public static readonly Color Ruby = Color.Hex(0xf0476b);
    public static readonly Color Relic = Color.Hex(0xa879ff);
    public static readonly Color Buy = Color.Hex(0x4fb548);
    public static readonly Color Gain = Color.Hex(0x8fe86a);
    public static readonly Color TooDear = Color.Hex(0xff9db0);
    /// <summary>
    /// Part transparent, so the face of a KeyButton tints the shine drawn over it.
    /// </summary>
    public static readonly Color Gloss = Color.White.WithAlpha(0.26f);

    /// <summary>Behind what lies directly on the field. Opaque, so that nothing that drifts across the field shows through.</summary>
    public static readonly Color Shade = Color.Lerp(Ink, Window, 0.3f);

    /// <summary>Over the screen, behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x120d1f).WithAlpha(0.62f);
}
