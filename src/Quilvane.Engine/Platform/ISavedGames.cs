namespace Quilvane.Engine.Platform;

/// <summary>
/// The platform's store of saved games, each a UTF-8 text. Calls take effect in their order. Each is answered on a later frame,
/// even if the scene has changed by then.
/// </summary>
public interface ISavedGames
{
    /// <param name="done">Gets the text: an empty one for an empty slot, none when the store failed.</param>
    void Read(string name, Action<string?> done);

    /// <param name="done">Gets whether the text was stored.</param>
    void Write(string name, string text, Action<bool> done);
}
