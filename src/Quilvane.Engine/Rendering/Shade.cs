using System.Runtime.Intrinsics;

namespace Quilvane.Engine.Rendering;

/// <summary>In 256ths, for blue, green, red and alpha: how much of each channel is kept, and how much white is added.</summary>
internal readonly struct Shade
{
    public Shade(Color tint, float flash)
    {
        Keep = Shares(tint.B * (1 - flash), tint.G * (1 - flash), tint.R * (1 - flash), 1, tint.A);
        Add = Shares(flash, flash, flash, 0, tint.A);
        Fours = new Blending(
            Vector256.Create(Keep, Keep), Vector256.Create(Add, Add), Keep == Vector128.Create((ushort)256) && Add == Vector128<ushort>.Zero,
            Keep.GetElement(3) == 256 && Add.GetElement(3) == 0);
    }

    public Vector128<ushort> Keep { get; }
    public Vector128<ushort> Add { get; }

    /// <summary>Spread over four pixels, and whether it leaves every channel as it is.</summary>
    public Blending Fours { get; }

    private static Vector128<ushort> Shares(float blue, float green, float red, float alpha, float opacity)
    {
        var shares = Vector128.Clamp(Vector128.Create(blue, green, red, alpha), Vector128<float>.Zero, Vector128<float>.One);
        var whole = Vector128.ConvertToUInt32(shares * (Math.Min(opacity, 1) * 256));
        return Vector128.Narrow(whole, whole);
    }
}

/// <summary>A shade spread over four pixels, worked out once for all the rows of an image.</summary>
/// <param name="KeepsSolid">Whether a solid pixel stays solid.</param>
internal readonly record struct Blending(Vector256<ushort> Keep, Vector256<ushort> Add, bool Plain, bool KeepsSolid);
