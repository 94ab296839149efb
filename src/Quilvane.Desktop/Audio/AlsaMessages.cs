using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quilvane.Desktop.Audio;

/// <summary>
/// The ALSA library, which SDL may try for sound, writes every complaint to the terminal: ten lines on a machine without a sound
/// card. It is handed a handler that drops them, and the log says in one line that the game is silent.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;

        // The library stays loaded, so that SDL opens this same copy, with the handler in it.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Drop);
    }

    // The handler takes a format's arguments after these; they stay unread, which the C calling convention allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
