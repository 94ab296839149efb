namespace Quilvane.Content;

public sealed record ContentFolders(string Root)
{
    public string Sources => Path.Combine(Root, "content");

    /// <summary>What ships beside the game.</summary>
    public string Packaged => Path.Combine(Root, "artifacts", "content");

    /// <summary>C# files that are compiled into the game.</summary>
    public string Generated => Path.Combine(Root, "artifacts", "generated");

    /// <summary>What the build remembers between runs.</summary>
    public string Cache => Path.Combine(Root, "artifacts", "content-cache");
}
