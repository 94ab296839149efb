using System.Text;
using SDL;
using static SDL.SDL3;

namespace Quilvane.Desktop.Windowing;

/// <summary>The connection to the desktop. Windows and sound need one.</summary>
internal sealed class SdlSession : IDisposable
{
    public const string Title = "Quilvane";

    private SdlSession()
    {
    }

    /// <summary>None when there is no display.</summary>
    public static SdlSession? TryOpen()
    {
        SDL_SetAppMetadata(Title, (byte[]?)null, "quilvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself SDL ends on a driver that draws nowhere, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return null;

        // X11 takes plain pixels; SDL would send them through OpenGL, even where that is emulated and five times slower.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return new SdlSession();
    }

    public unsafe void ShowFault(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>True for the first answer, which Return picks.</summary>
    public unsafe bool Ask(string question, string yes, string no)
    {
        fixed (byte* title = Utf8(Title), message = Utf8(question), yesText = Utf8(yes), noText = Utf8(no))
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[]
            {
                new() { buttonID = 1, text = yesText, flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT },
                new() { buttonID = 0, text = noText },
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
                title = title,
                message = message,
                numbuttons = 2,
                buttons = buttons,
            };
            int answer;
            return SDL_ShowMessageBox(&box, &answer) && answer == 1;
        }

        static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text + '\0');
    }

    public void Dispose() => SDL_Quit();
}
