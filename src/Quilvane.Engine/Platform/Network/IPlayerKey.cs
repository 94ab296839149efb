namespace Quilvane.Engine.Platform.Network;

/// <summary>What proves to the game's own servers that a request comes from this player. It stays through a data wipe, as the device id does.</summary>
public interface IPlayerKey
{
    /// <summary>Goes to the game's own servers in a header, and nowhere else: not into a log, a document or onto the screen.</summary>
    string Secret { get; }

    /// <summary>Larger than every number given before, also in an earlier run, so that a server can tell an upload that was overtaken.</summary>
    long NextUpload();
}
