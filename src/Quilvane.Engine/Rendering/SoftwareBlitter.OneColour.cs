using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Quilvane.Engine.Rendering;

internal static partial class SoftwareBlitter
{
    /// <summary>Off, four pixels whose texels are all of one solid colour are mixed by their shares like any others.</summary>
    internal static bool OneColourAtOnce { get; set; } = true;

    /// <summary>
    /// Where all the texels of four pixels, above and below, are one solid colour, stores that colour, shaded, in all four: a colour
    /// mixed with itself comes out as it is, whatever the shares. Such are the flat insides of most turned parts, a quarter of what
    /// they blend on the late field.
    /// </summary>
    /// <returns>Whether it stored them; the shade must leave a solid pixel solid.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TryOneSolidColour(
        ref uint target, (Vector128<uint> First, Vector128<uint> Last) above, (Vector128<uint> First, Vector128<uint> Last) below, in Blending blend)
    {
        uint texel = above.First.ToScalar();
        if (texel < 0xFF000000u || !OneColourAtOnce)
            return false;

        var one = Vector128.Create(texel);
        if (((above.First ^ one) | (above.Last ^ one) | (below.First ^ one) | (below.Last ^ one)) != Vector128<uint>.Zero)
            return false;

        var color = Wide(one);
        if (!blend.Plain)
            color = (color * blend.Keep + AlphaOf(color) * blend.Add) >> 8;
        Sse2.PackUnsignedSaturate(color.GetLower().AsInt16(), color.GetUpper().AsInt16()).AsUInt32().StoreUnsafe(ref target);
        return true;
    }
}
