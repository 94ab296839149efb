namespace Quilvane.Content;

/// <summary>One independent job of the content build. It runs only when one of its inputs has changed.</summary>
public interface IContentStage
{
    string Name { get; }

    /// <summary>The files and folders, relative to the repository, that decide the result: sources and the code that turns them.</summary>
    IEnumerable<string> Inputs { get; }

    /// <summary>Writes the stage's results and returns their paths.</summary>
    /// <exception cref="ContentException">A source is wrong.</exception>
    IEnumerable<string> Build(ContentFolders folders);
}
