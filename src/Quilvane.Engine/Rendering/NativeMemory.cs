using System.Runtime.InteropServices;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// Keeps the memory of rasters, which the C library hands out, from staying with the process once they are freed. The C library of
/// Linux gives each thread that allocates an arena of its own, and keeps what each arena freed there, so rasters made and dropped
/// on many threads of the pool leave the process larger than what it holds.
/// </summary>
public static class NativeMemory
{
    // More arenas let more threads allocate at once; the renderer allocates from three or four at a time.
    private const int MostArenas = 4;

    // The C library's number for the option that limits the arenas (M_ARENA_MAX in its malloc.h), as mallopt takes it.
    private const int ArenaMax = -8;

    private static int pending;
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>For the start of a program, before its threads allocate: they share a few arenas.</summary>
    public static void ShareArenas()
    {
        if (!unavailable)
            Try(() => MallOpt(ArenaMax, MostArenas));
    }

    /// <summary>Hands back what the arenas freed, on a thread of the pool and once at a time.</summary>
    internal static void GiveBack()
    {
        if (unavailable || Interlocked.Exchange(ref pending, 1) == 1)
            return;

        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                Try(() => MallocTrim(0));
            }
            finally
            {
                Volatile.Write(ref pending, 0);
            }
        }, null);
    }

    private static void Try(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has no such call.
            unavailable = true;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int MallOpt(int option, int value);
}
