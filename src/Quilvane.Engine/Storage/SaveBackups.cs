using System.Globalization;
using System.Text.RegularExpressions;

namespace Quilvane.Engine.Storage;

/// <summary>A copy of the save for each of the last few days of play.</summary>
/// <remarks>Copies are numbered as well as dated, so their order holds when the computer's clock is set back.</remarks>
internal sealed partial class SaveBackups(string folder)
{
    private const int Kept = 5;

    public void Take(Dictionary<string, object> values, DateTimeOffset now)
    {
        Directory.CreateDirectory(folder);
        string today = now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var newest = NewestFirst().FirstOrDefault();
        int number = newest?.Date == today ? newest.Number : (newest?.Number ?? 0) + 1;
        new SaveFile(Path.Combine(folder, $"{number:0000}_{today}.db")).Create(values);

        foreach (var old in NewestFirst().Skip(Kept))
            File.Delete(old.File.Path);
    }

    public List<Backup> NewestFirst() =>
    [
        .. from path in Directory.Exists(folder) ? Directory.GetFiles(folder) : []
           let name = Name().Match(Path.GetFileName(path))
           where name.Success
           let number = int.Parse(name.Groups[1].Value, CultureInfo.InvariantCulture)
           orderby number descending
           select new Backup(number, name.Groups[2].Value, new SaveFile(path)),
    ];

    [GeneratedRegex(@"^([0-9]{4,9})_([0-9-]{10})\.db$")]
    private static partial Regex Name();

    public sealed record Backup(int Number, string Date, SaveFile File);
}
