namespace Quilvane.Game.Online.Api;

/// <summary>Keeps the game server up to date with this player.</summary>
public sealed class MyBehaviour : KestamBehaviour
{
    /// <summary>The name of the device's system language.</summary>
    public string current_language = "";
}
