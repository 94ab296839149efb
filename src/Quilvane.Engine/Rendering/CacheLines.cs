using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Quilvane.Engine.Rendering;

/// <summary>Asks the processor for the pixels that a row laid on or copied will read some rows further down.</summary>
internal static class CacheLines
{
    /// <summary>
    /// Laying a layer on by its stretches, and copying a raster's rows, how far down the rows lie whose same stretch is asked for as
    /// a row is done.
    /// </summary>
    internal const int LayOnRowsAhead = 2;

    private const int PixelsPerLine = 64 / sizeof(uint);

    /// <summary>Asks for the lines of the cache that hold so many pixels from the first, where the processor can.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static unsafe void Prefetch(ReadOnlySpan<uint> pixels, int from, int count)
    {
        if (!Sse.IsSupported)
            return;

        ref uint start = ref MemoryMarshal.GetReference(pixels);
        for (int x = 0; x < count; x += PixelsPerLine)
            Sse.Prefetch0(Unsafe.AsPointer(ref Unsafe.Add(ref start, from + x)));
        // The stretch need not begin at the start of a line.
        Sse.Prefetch0(Unsafe.AsPointer(ref Unsafe.Add(ref start, from + count - 1)));
    }
}
