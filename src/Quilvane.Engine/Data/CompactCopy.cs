using System.IO.Compression;

namespace Quilvane.Engine.Data;

/// <summary>
/// A workbook's tables in a form that loads a hundred times faster than its XML. The copy carries the key of the workbook
/// that it was made from, so a workbook that was edited or replaced is read itself.
/// </summary>
public static class CompactCopy
{
    private const string Format = "tables 1";

    public static string PathFor(string packagedFolder, string workbookName) =>
        Path.Combine(packagedFolder, "compact", Path.ChangeExtension(workbookName, ".tables"));

    /// <summary>Identifies a workbook's contents by the checksums in its zip directory, without unpacking anything.</summary>
    public static string KeyOf(string workbookPath)
    {
        using ZipArchive zip = ZipFile.OpenRead(workbookPath);
        return string.Join(' ', zip.Entries.Select(entry => $"{entry.Crc32:x8}:{entry.Length}"));
    }

    public static byte[] Pack(string key, IReadOnlyCollection<Table> tables)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        var texts = new Dictionary<string, int>();
        writer.Write(Format);
        writer.Write(key);
        writer.Write(tables.Count);
        foreach (Table table in tables)
        {
            writer.Write(table.Name);
            writer.Write(table.Sheet);
            writer.Write(table.Marker.Row);
            writer.Write(table.Marker.Column);
            writer.Write(table.RowCount);
            writer.Write(table.Columns.Count);
            foreach (TableColumn column in table.Columns)
                WriteColumn(writer, column, texts);
        }

        return bytes.ToArray();
    }

    /// <summary>The tables of the copy, or null when it is missing, cut short or made from another workbook.</summary>
    public static List<Table>? Load(string path, string key)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(path)));
            if (reader.ReadString() != Format || reader.ReadString() != key)
                return null;

            var texts = new List<string>();
            return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadTable(reader, texts))];
        }
        catch (Exception fault) when (fault is IOException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    // A text is spelled out where it first appears, and named by its number from then on.
    private static void WriteColumn(BinaryWriter writer, TableColumn column, Dictionary<string, int> texts)
    {
        writer.Write(column.Header);
        writer.Write(column.Cells.Length);
        foreach (BigText cell in column.Cells)
        {
            bool isNew = texts.TryAdd(cell.Head, texts.Count);
            writer.Write7BitEncodedInt(texts[cell.Head]);
            if (isNew)
                writer.Write(cell.Head);
            writer.Write7BitEncodedInt(cell.Zeros);
        }
    }

    private static Table ReadTable(BinaryReader reader, List<string> texts)
    {
        string name = reader.ReadString();
        string sheet = reader.ReadString();
        (int, int) marker = (reader.ReadInt32(), reader.ReadInt32());
        int rowCount = reader.ReadInt32();
        TableColumn[] columns = [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadColumn(reader, texts))];
        return new Table(name, rowCount, columns) { Sheet = sheet, Marker = marker };
    }

    private static TableColumn ReadColumn(BinaryReader reader, List<string> texts)
    {
        string header = reader.ReadString();
        var cells = new BigText[reader.ReadInt32()];
        for (int row = 0; row < cells.Length; row++)
        {
            int text = reader.Read7BitEncodedInt();
            if (text == texts.Count)
                texts.Add(reader.ReadString());
            cells[row] = BigText.WithZeros(texts[text], reader.Read7BitEncodedInt());
        }

        return new TableColumn(header, cells);
    }
}
