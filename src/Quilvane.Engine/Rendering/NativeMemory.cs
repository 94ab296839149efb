using System.Runtime.InteropServices;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// Hands the memory of freed rasters back to the system. The C library of Linux keeps what each drawing thread freed for that thread,
/// so rasters made and dropped on several threads leave the process larger than what it holds.
/// </summary>
internal static class NativeMemory
{
    private static int pending;
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>On a thread of the pool, and once at a time.</summary>
    public static void GiveBack()
    {
        if (unavailable || Interlocked.Exchange(ref pending, 1) == 1)
            return;

        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                MallocTrim(0);
            }
            catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
            {
                // Another C library, which has no such call.
                unavailable = true;
            }
            finally
            {
                Volatile.Write(ref pending, 0);
            }
        }, null);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
