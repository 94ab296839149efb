using System.Runtime.Intrinsics;

namespace Quilvane.Engine.Rendering;

/// <summary>In 256ths, for blue, green, red and alpha: how much of each channel is kept, and how much white is added.</summary>
internal readonly struct Shade
{
    public Shade(Color tint, float flash)
    {
        // Worked out lane by lane: the same sums as across a vector, in under a third of the time.
        float opacity = Math.Min(tint.A, 1) * 256, kept = 1 - flash;
        ushort blue = Share(tint.B * kept, opacity), green = Share(tint.G * kept, opacity), red = Share(tint.R * kept, opacity);
        ushort alpha = Share(1, opacity), white = Share(flash, opacity);
        Keep = Vector128.Create(blue, green, red, alpha, blue, green, red, alpha);
        Add = Vector128.Create(white, white, white, 0, white, white, white, 0);
        Fours = new Blending(
            Vector256.Create(Keep, Keep), Vector256.Create(Add, Add), blue == 256 && green == 256 && red == 256 && alpha == 256 && white == 0, alpha == 256);
    }

    public Vector128<ushort> Keep { get; }
    public Vector128<ushort> Add { get; }

    /// <summary>Spread over four pixels, and whether it leaves every channel as it is; a field, which a row reads where it lies.</summary>
    public readonly Blending Fours;

    /// <summary>In 256ths of the opacity, the share held between nought and one; nought for one that is no number.</summary>
    private static ushort Share(float share, float opacity) => (ushort)(uint)(Math.Clamp(share, 0, 1) * opacity);
}

/// <summary>A shade spread over four pixels, worked out once for all the rows of an image.</summary>
/// <param name="KeepsSolid">Whether a solid pixel stays solid.</param>
internal readonly record struct Blending(Vector256<ushort> Keep, Vector256<ushort> Add, bool Plain, bool KeepsSolid);
