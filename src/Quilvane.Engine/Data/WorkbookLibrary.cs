/*
 * Open works out a key for the file, then returns the workbook held under that name and key or
 * loads it. Load prefers the compact copy in the packaged folder and reads the spreadsheet itself
 * only when CompactCopy gives null. Failures to find or read the file leave Open as
 * DesignDataException.
 */
using System.Collections.Concurrent;
using System.Xml;
using ExcelDataReader.Exceptions;

namespace Quilvane.Engine.Data;

/// <summary>Opens workbooks and remembers them by their contents. Games that share a library read each workbook once.</summary>
public sealed class WorkbookLibrary(string packagedFolder)
{
    private readonly ConcurrentDictionary<(string Name, string Key), Lazy<Workbook>> opened = [];

    /// <exception cref="DesignDataException">The file is missing or is no workbook.</exception>
    public Workbook Open(string path)
    {
        string name = Path.GetFileName(path);
        try
        {
            string key = CompactCopy.KeyOf(path);
            // Threads that race may each make a Lazy, but only the stored one is evaluated, so
            // Load runs once for each key. Lazy also keeps an exception, so a failed load fails
            // again for the same key. Value is read inside the try so that the catches see those
            // faults.
            return opened.GetOrAdd((name, key), new Lazy<Workbook>(() => Load(path, name, key))).Value;
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            // These two types derive from IOException, so this catch has to precede the general
            // one.
            throw new DesignDataException($"{name} is missing from {Path.GetDirectoryName(path)}.", fault);
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or InvalidDataException or XmlException or ExcelReaderException)
        {
            throw new DesignDataException($"{name} cannot be read as a workbook: {fault.Message}", fault);
        }
    }

    private Workbook Load(string path, string name, string key) =>
        CompactCopy.Load(CompactCopy.PathFor(packagedFolder, name), key) is { } tables
            ? new Workbook(name, tables)
            : SpreadsheetReader.Read(path);
}
