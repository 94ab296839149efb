/*
 * Keeps the save text under one fixed key, so that each save replaces the copy before it.
 */
namespace Quilvane.Game.Online.Cloud;

/// <summary>A copy of the save document in the key-value cloud store of iOS.</summary>
public static class AppleCloudManager
{
    private const string Key = "PlayerData";

    public static void SaveToCloud(string text)
    {
        var store = Services.Get<ICloudValues>();
        store.Set(Key, text);
        Log.Info($"Synchronised: {store.Synchronize()}, cloud available: {store.IsAvailable}, documents available: {store.IsDocumentStoreAvailable}");
    }

    public static string? LoadFromCloudOrNull()
    {
        var store = Services.Get<ICloudValues>();
        // Done before the lookup, so that Find runs on a store that has just been asked to
        // synchronise.
        store.Synchronize();
        string? text = store.Find(Key);
        store.Synchronize();
        return text;
    }
}
