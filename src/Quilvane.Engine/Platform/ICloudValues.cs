namespace Quilvane.Engine.Platform;

/// <summary>The key-value cloud store, which only iOS has.</summary>
public interface ICloudValues
{
    bool IsAvailable { get; }
    bool IsDocumentStoreAvailable { get; }

    /// <summary>None for a missing key.</summary>
    string? Find(string key);

    void Set(string key, string text);

    bool Synchronize();
}
