/*
 * Drains SDL's event queue once per turn of the window loop, before the game steps, and passes
 * each event on to the runtime's input. Mouse positions go through OnCanvas first, so the game
 * sees canvas coordinates only. The two fields carry state between events: whether the left button
 * is down, and when the last accepted press came.
 */
using Quilvane.Engine;
using Quilvane.Engine.Input;
using Quilvane.Engine.Numerics;
using Quilvane.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Quilvane.Desktop.Windowing;

/// <summary>Hands the window's events to the game: the left button is a finger, Space a tap and Escape the back key.</summary>
internal sealed class WindowInput(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// Five milliseconds.
    /// </summary>
    private const ulong EchoNanoseconds = 5_000_000;

    /// <summary>
    /// So far outside the canvas that the pointer rests on nothing there.
    /// </summary>
    private static readonly Vec2 Nowhere = new(1e6, 1e6);

    private bool isHeld;
    private ulong lastPressAt;

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                runtime.Input.PointerMove(OnCanvas(input.motion.x, input.motion.y));
                break;
            // While the button is held, the pointer keeps its last position, so a drag that leaves
            // the window isn't thrown to Nowhere.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isHeld:
                runtime.Input.PointerMove(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(input.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isHeld = false;
                runtime.Input.PointerUp(OnCanvas(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.Wheel(OnCanvas(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
            // A key held down sends repeats, which are dropped so that one press counts once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !input.key.repeat:
                runtime.Input.KeyDown(KeyOf(input.key.key));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                runtime.Input.KeyUp(KeyOf(input.key.key));
                break;
        }
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_SPACE => Key.Tap,
        _ => Key.None,
    };

    // An X11 window manager that grabs and replays clicks delivers a very short one, such as a touchpad's, twice. That would buy twice.
    private void Press(in SDL_MouseButtonEvent press)
    {
        // After a press at 100 ms, one at 103 ms is dropped and one at 106 ms counts. A dropped
        // press leaves lastPressAt alone, so the gap runs from the last accepted one.
        if (press.timestamp - lastPressAt < EchoNanoseconds)
            return;

        (isHeld, lastPressAt) = (true, press.timestamp);
        runtime.Input.PointerDown(OnCanvas(press.x, press.y));
    }

    /// <summary>
    /// SDL gives mouse positions in window units, which the density turns into pixels: at a density
    /// of 2, x = 100 becomes 200.
    /// </summary>
    private Vec2 OnCanvas(float x, float y) =>
        PictureFrame.Of(runtime, window.Size.Width, window.Size.Height).ToCanvas(x * window.PixelDensity, y * window.PixelDensity);
}
