namespace Quilvane.Game.Online.Cloud;

/// <summary>Saves the game to the cloud and loads it back.</summary>
public sealed class CloudButton : KestamBehaviour
{
    /// <summary>True while a loaded save is being written to the preference store.</summary>
    public bool id_data_load;

    /// <summary>Requests a cloud save; requests close together collapse into one.</summary>
    public void SaveData()
    {
    }

    /// <summary>Writes the loaded save to the preference store and reloads the main scene.</summary>
    public void LoadCloudDataToLocal()
    {
    }
}
