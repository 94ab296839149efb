namespace Quilvane.Game.Pvp.Avatars;

/// <summary>A figure dressed in another player's costume.</summary>
public sealed class Avatar
{
    private const int CostumeFields = 5;

    public readonly PvpAvatar AvatarComponent = new();

    /// <summary>Makes the figure that stands in for a monster.</summary>
    public Avatar(out Node bodyObj, float size) => bodyObj = new Node("AvatarForMonster").Scaled(size);

    /// <summary>Dresses the figure from a costume text.</summary>
    /// <exception cref="FormatException">The text is no costume.</exception>
    public void ChangeCostume(string costume)
    {
        if (costume.Split('/').Take(CostumeFields).Count(field => int.TryParse(field, out _)) < CostumeFields)
            throw new FormatException($"\"{costume}\" is no costume.");
    }
}
