/*
 * Draws whole pictures into a window through a Skia context laid over an OpenGL context that this
 * class creates and owns. RequestBuffers has to run before the window is created, because SDL
 * reads those attributes at that moment; HasHardwareDriver tests the driver on a hidden window of
 * its own. Each Present wraps the window's framebuffer in a new surface, paints, flushes and
 * swaps. Failures come out as HostException, on which WindowGraphics goes over to software.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quilvane.Desktop.Windowing;

/// <summary>Draws through the graphics card. The window must have been opened for OpenGL.</summary>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] EmulatedDrivers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext skia;

    /// <exception cref="HostException">OpenGL does not work here.</exception>
    public OpenGlPresenter(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context == null)
            throw HostException.FromSdl("start OpenGL");

        // The frame pacer keeps the time; waiting for the display as well would stall a covered window.
        SDL_GL_SetSwapInterval(0);

        // Under X11 the loader has an address for any name, and Skia would call EGL functions that are not there.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } created)
        {
            // Dispose can't be called on an object whose constructor throws, so what was created
            // so far is released here.
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            throw new HostException("The OpenGL driver is too old.");
        }

        skia = created;
    }

    /// <summary>Sets what the next OpenGL window is opened with.</summary>
    public static void RequestBuffers()
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static bool HasHardwareDriver()
    {
        var probe = SDL_CreateWindow(SdlSession.Title, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (probe == null)
            return false;

        string? driver = null;
        var context = SDL_GL_CreateContext(probe);
        if (context != null)
        {
            // The address can be asked for because SDL_GL_CreateContext has also made the probe's
            // context current.
            var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
            if (getString != null)
                driver = Marshal.PtrToStringUTF8(getString(GlRenderer));
            else
                Console.Error.WriteLine("The OpenGL driver has no glGetString, so the game draws in software.");
            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(probe);
        // A part of the name is enough, in any case: "llvmpipe (LLVM)" counts as emulated. Without
        // a window, a context or a name, the answer is false as well.
        return driver != null && !EmulatedDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public void Present(Painting draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // Framebuffer 0 is the window's own. Its format has to agree with the colour type given to
        // the surface below.
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
        // OpenGL counts rows from the bottom, so any other origin would show the picture upside
        // down.
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new HostException("OpenGL gives no surface to draw on.");

        // After a swap the back buffer's content is undefined, so painting only the changes would
        // leave garbage around them.
        draw(surface.Canvas, new SKSizeI(width, height), holdsLastPicture: false);
        // Skia queues its drawing; the queue has to reach OpenGL before the swap shows the buffer.
        skia.Flush();
        if (!SDL_GL_SwapWindow(window))
            throw HostException.FromSdl("show an OpenGL frame");
    }

    /// <summary>Each picture is drawn whole.</summary>
    public void Invalidate()
    {
    }

    public void Dispose()
    {
        // Skia frees its textures and buffers through the OpenGL context, so that context goes
        // last.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
