using System.Runtime.Intrinsics;

namespace Quilvane.Engine.Rendering;

/// <summary>In 256ths, for blue, green, red and alpha: how much of each channel is kept, and how much white is added.</summary>
internal readonly struct Shade
{
    public Shade(Color tint, float flash)
    {
        // Worked out lane by lane: the same sums as across a vector, in under a third of the time.
        var (kept, added) = Shares(tint, flash);
        float opacity = kept.A * 256;
        ushort blue = Share(kept.B, opacity), green = Share(kept.G, opacity), red = Share(kept.R, opacity);
        ushort alpha = Share(1, opacity), white = Share(added, opacity);
        Keep = Vector128.Create(blue, green, red, alpha, blue, green, red, alpha);
        Add = Vector128.Create(white, white, white, 0, white, white, white, 0);
        Fours = new Blending(
            Vector256.Create(Keep, Keep), Vector256.Create(Add, Add), blue == 256 && green == 256 && red == 256 && alpha == 256 && white == 0, alpha == 256);
    }

    public Vector128<ushort> Keep { get; }
    public Vector128<ushort> Add { get; }

    /// <summary>Spread over four pixels, and whether it leaves every channel as it is; a field, which a row reads where it lies.</summary>
    public readonly Blending Fours;

    /// <summary>
    /// Of each colour channel the share kept, and the share of white added, and the opacity: each held between nought and one first, and
    /// nought for one that is no number, so that what is kept and what is added come to no more than the whole.
    /// </summary>
    internal static (Color Kept, float White) Shares(Color tint, float flash)
    {
        float white = Held(flash), kept = 1 - white;
        return (new Color(Held(tint.R) * kept, Held(tint.G) * kept, Held(tint.B) * kept, Held(tint.A)), white);
    }

    private static float Held(float share) => share > 0 ? Math.Min(share, 1) : 0;

    /// <summary>In 256ths of the opacity.</summary>
    private static ushort Share(float share, float opacity) => (ushort)(uint)(share * opacity);
}

/// <summary>A shade spread over four pixels, worked out once for all the rows of an image.</summary>
/// <param name="KeepsSolid">Whether a solid pixel stays solid.</param>
internal readonly record struct Blending(Vector256<ushort> Keep, Vector256<ushort> Add, bool Plain, bool KeepsSolid);
