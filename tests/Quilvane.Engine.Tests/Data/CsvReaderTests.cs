/*
 * Parses one string that mixes line endings, quotes and odd cells: a row with an empty first cell
 * is skipped, a fourth cell is dropped, and 3000000000, too large for int, becomes a float.
 */
using Quilvane.Engine.Data;

namespace Quilvane.Engine.Tests.Data;

public class CsvReaderTests
{
    [Fact]
    public void Rows_are_split_typed_and_skipped_by_the_row_format()
    {
        var rows = CsvReader.Parse("a,b,c\r\n1,2.5,\"x,\\y\",extra\n\r,skipped\n\n\"7\"\r3000000000,,z");

        Assert.Equal(
            [
                new Dictionary<string, object> { ["a"] = 1, ["b"] = 2.5f, ["c"] = "x,y" },
                new Dictionary<string, object> { ["a"] = 7 },
                new Dictionary<string, object> { ["a"] = 3e9f, ["b"] = "", ["c"] = "z" },
            ],
            rows);
        Assert.Empty(CsvReader.Parse("a,b"));
    }
}
