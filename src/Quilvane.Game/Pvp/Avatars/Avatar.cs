namespace Quilvane.Game.Pvp.Avatars;

/// <summary>A figure dressed in another player's costume.</summary>
public sealed class Avatar
{
    public readonly PvpAvatar AvatarComponent = new();
    public readonly Node BodyObject = new("AvatarForMonster");

    /// <summary>Dresses the figure from a costume text.</summary>
    public void ChangeCostume(string costume)
    {
    }
}
