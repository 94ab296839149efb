/*
 * Starts an Xvfb server in the constructor and gives callers ways to look at it and act on it
 * until Dispose kills it. Input and window geometry go through xdotool, run once per call.
 * Pictures come straight from the screen file that the server keeps in a temporary folder, without
 * an X connection. Finding windows and asking one to close use Xlib, each over a connection opened
 * and closed within the call.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quilvane.Tools.Bench;

/// <summary>An X server of its own for a test or a measurement, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("display");
    private readonly Process server;

    public VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free display number and writes it to standard
        // output once it is ready, so reading that line also waits for the start. Without -noreset
        // it would reset whenever its last client disconnects.
        string[] options = ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    public string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        // Read to the end before waiting, since a tool blocked on a full pipe would never exit.
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The top left of the screen, read from the XWD file in which Xvfb keeps it.</summary>
    public SKBitmap Capture(SKSizeI size)
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        // The pixels follow the header and a palette of 12 bytes an entry: 256 entries take 3072
        // bytes. The row length is that of the whole screen, so a smaller size cuts out the top
        // left corner.
        int headerSize = Field(0), rowBytes = Field(12), paletteSize = Field(19) * 12;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, dump.AsSpan(headerSize + paletteSize), rowBytes);
        return SKBitmap.FromImage(image);

        // Header fields are 32-bit and big-endian, so field 12 starts at byte 48.
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>
    /// The shown top-level windows with this title, found by their UTF-8 name. xdotool misses a window whose older name property
    /// is in the encoding of a locale, as the message boxes of a game in a UTF-8 locale are.
    /// </summary>
    public IReadOnlyList<long> Windows(string title)
    {
        // The size of XWindowAttributes and the place of its map_state where C longs and pointers
        // take 8 bytes.
        const int IsViewable = 2, MapStateOffset = 92, AttributesSize = 136;
        nint display = Connect();
        var found = new List<long>();
        nint attributes = Marshal.AllocHGlobal(AttributesSize);
        try
        {
            long nameAtom = XInternAtom(display, "_NET_WM_NAME", 0), utf8 = XInternAtom(display, "UTF8_STRING", 0);
            // Only direct children of the root are listed, from the bottom of the stack to the
            // top. That is enough because no window manager puts the windows into frames of its
            // own.
            XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out uint count);
            for (int i = 0; i < count; i++)
            {
                long window = Marshal.ReadInt64(children, i * sizeof(long));
                if (XGetWindowAttributes(display, window, attributes) != 0 && Marshal.ReadInt32(attributes, MapStateOffset) == IsViewable
                    && NameOf(display, window, nameAtom, utf8) == title)
                    found.Add(window);
            }

            // The list is null when the root has no children.
            if (children != 0)
                XFree(children);
        }
        finally
        {
            Marshal.FreeHGlobal(attributes);
            XCloseDisplay(display);
        }

        return found;
    }

    /// <summary>Sends what a window manager sends for the close button, which Debian's xdotool cannot.</summary>
    public void AskToClose(long window)
    {
        const int ClientMessage = 33;
        nint display = Connect();
        // An XEvent is as large as 24 longs. As a client message, slot 4 holds the window, 5 the
        // message type, 6 the format of 32 bits, and 7 the first data item. The rest stay zero,
        // including the timestamp in slot 8, which means the current time.
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        // Closing also flushes the queued event to the server. Nothing here waits for the program
        // to react, so callers wait for its exit themselves.
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // The server must be gone before its folder is deleted, as it keeps the screen file there.
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private nint Connect()
    {
        nint display = XOpenDisplay(Name);
        return display != 0 ? display : throw new InvalidOperationException($"Cannot connect to the X server on {Name}.");
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XQueryTree(nint display, long window, out long root, out long parent, out nint children, out uint count);

    [DllImport(Xlib)]
    private static extern int XGetWindowAttributes(nint display, long window, nint attributes);

    [DllImport(Xlib)]
    private static extern int XGetWindowProperty(nint display, long window, long property, long offset, long length, int delete, long type,
        out long actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out nint value);

    [DllImport(Xlib)]
    private static extern int XFree(nint data);

    /// <summary>
    /// Gives null when the name cannot be read or is not set, which equals no title. At most 256
    /// units of 4 bytes are asked for, so a name is cut after 1024 bytes.
    /// </summary>
    private static string? NameOf(nint display, long window, long nameAtom, long utf8)
    {
        const int Success = 0, MostLongs = 256;
        if (XGetWindowProperty(display, window, nameAtom, 0, MostLongs, 0, utf8, out _, out _, out ulong items, out _, out nint value) != Success
            || value == 0)
            return null;

        // UTF-8 text is stored in 8-bit items, so the item count is the length in bytes.
        string name = Marshal.PtrToStringUTF8(value, (int)items);
        XFree(value);
        return name;
    }
}
