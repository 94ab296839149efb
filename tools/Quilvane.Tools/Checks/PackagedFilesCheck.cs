/*
 * Tries to load each packaged sprite, rig and motion through the runtime's resource library, and
 * yields at most one problem per file. An empty frame, a missing animation and the two caught
 * exception types count as problems; other exceptions end the check.
 */
namespace Quilvane.Tools.Checks;

/// <summary>Every packaged sprite and animation set can be read.</summary>
public sealed class PackagedFilesCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var library = game.Runtime.Resources;
        foreach (string file in library.FileNames)
        {
            string path = Path.ChangeExtension(file, null);
            string? problem = null;
            try
            {
                if (file.EndsWith(".sprite") && library.FindSprite(path)!.Frame.IsEmpty)
                    problem = "it has no size";
                if ((file.EndsWith(".rig") || file.EndsWith(".motion")) && library.FindAnimation(path) is null)
                    problem = "it cannot be loaded";
            }
            catch (Exception fault) when (fault is FormatException or InvalidDataException)
            {
                problem = fault.Message;
            }

            // Yielded out here because C# allows no yield return in a try block that has a catch.
            if (problem is not null)
                yield return $"{file}: {problem}";
        }
    }
}
