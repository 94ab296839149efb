namespace Quilvane.Desktop;

/// <summary>The desktop refused something that the game needs. The message is one line, worded for the player.</summary>
public sealed class HostException(string message) : Exception(message)
{
    internal static HostException FromSdl(string attempt) => new($"Cannot {attempt}: {SDL.SDL3.SDL_GetError()}");
}
