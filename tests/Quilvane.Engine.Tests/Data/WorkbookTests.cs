/*
 * Writes small workbooks into a temporary folder with MiniExcel and reads them back through
 * WorkbookLibrary, so that finding tables, converting cells and reporting errors are checked on
 * real files. The tests share BookPath: a second call of Open in one test overwrites the first
 * workbook. xUnit makes a new instance for each test, so each has its own folder until Dispose
 * deletes it.
 */
using MiniExcelLibs;
using Quilvane.Engine.Data;

namespace Quilvane.Engine.Tests.Data;

public sealed class WorkbookTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quilvane-").FullName;

    public enum Tint { red, green }

    private string BookPath => Path.Combine(folder, "Book.xlsx");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_table_lies_under_its_first_exact_marker_and_ends_at_an_empty_row()
    {
        // The header that is a single space keeps its column in the table, so the row holding only
        // "note" counts and gives (0, ""). The empty header ends the table's width, so "stray" and
        // 9 lie outside, their row is empty, and the 3 below is not read.
        Workbook book = Open(
            """
            [Padded] ;;;;;;
            x;[T];;;;[T];[Bare]
            x;count; ;name;;count;count
            x;1;;a;;7;
            x;;note;;;8;
            x;;;;stray;9;
            x;3;;c;;;
            """,
            "[T]\ncount\n5");

        Assert.Equal([(1, "a"), (0, "")], book.Read<Row>("T")!.Select(row => (row.count, row.name)));
        Assert.Empty(book.Read<Row>("Bare")!);
        Assert.Null(book.Read<Row>("Padded"));
        Assert.Null(book.Read<Row>("t"));
    }

    [Fact]
    public void Cells_take_their_fields_types_and_repeated_headers_fill_collections()
    {
        Row row = Open(
            """
            [T];;;;;;;;;;;;;;
            array;array;array;list;list; map # 4 ;map#5;count;count;huge;share;flag;tint;big;unknown
            1;;3;;b;four;;6;;18446744073709551615;0.1;TRUE;green;1250000000000000000000000;?
            """).Read<Row>("T")!.Single();

        // Filled cells close up and the array is as long as its three headers: 1, blank, 3 gives
        // 1, 3, 0. A list takes filled cells only.
        Assert.Equal([1, 3, 0], row.array);
        Assert.Equal(["b"], row.list);
        Assert.Equal(new Dictionary<int, string> { [4] = "four" }, row.map);
        Assert.Equal((6, ulong.MaxValue, 0.1f, true, Tint.green), (row.count, row.huge, row.share, row.flag, row.tint));
        Assert.Equal(("1250000000000000000000000", 25), (row.big.Value.ToString(), row.big.Length));
    }

    [Theory]
    [InlineData("count", "1.5")]
    [InlineData("count", "2147483648")]
    [InlineData("tint", "1")]
    [InlineData("big", "1e9")]
    [InlineData("map#1", "again")]
    public void A_cell_that_does_not_fit_is_reported_with_file_table_and_address(string header, string cell)
    {
        // The data is on the fourth line and the tested header in the third column, hence C4. The
        // case map#1 fails because "first" has already taken key 1.
        Workbook book = Open($"x;;\nx;[T];\nx;map#1;{header}\nx;first;{cell}");
        Assert.StartsWith("Book.xlsx, table [T], cell Sheet0!C4", Assert.Throws<DesignDataException>(() => book.Read<Row>("T")).Message);
    }

    [Fact]
    public void The_compact_copy_counts_only_for_the_workbook_it_was_made_from()
    {
        Open("[T]\ncount\n1");
        string copy = CompactCopy.PathFor(folder, "Book.xlsx");
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        // The copy says 99 where the workbook says 1, so reading 99 proves that the copy was used.
        // Its key comes from the workbook, which must therefore be written first; overwriting the
        // workbook then makes the copy stale.
        File.WriteAllBytes(copy, CompactCopy.Pack(CompactCopy.KeyOf(BookPath), [Table.FromRows("T", ["count"], [["99"]])]));

        Assert.Equal(99, new WorkbookLibrary(folder).Open(BookPath).Require<Row>("T")[0].count);
        Assert.Equal(2, Open("[T]\ncount\n2").Require<Row>("T")[0].count);
    }

    [Fact]
    public void A_missing_or_broken_file_is_named()
    {
        var library = new WorkbookLibrary(folder);
        Assert.StartsWith("Book.xlsx is missing", Assert.Throws<DesignDataException>(() => library.Open(BookPath)).Message);
        File.WriteAllText(BookPath, "junk");
        Assert.StartsWith("Book.xlsx cannot be read", Assert.Throws<DesignDataException>(() => library.Open(BookPath)).Message);
    }

    // Each sheet is lines of cells with semicolons between them. Small whole numbers are stored as numbers, as a spreadsheet program would.
    private Workbook Open(params string[] sheets)
    {
        static object? Cell(string text) => text == "" ? null : int.TryParse(text, out int number) ? number : text;
        static object Rows(string sheet) =>
            sheet.Split('\n').Select(line => line.Split(';').Index().ToDictionary(cell => $"{cell.Index}", cell => Cell(cell.Item))).ToList();

        var named = sheets.Index().ToDictionary(sheet => $"Sheet{sheet.Index}", sheet => Rows(sheet.Item));
        // Without a printed header the column keys stay off the sheet, and the first line of text
        // is row 1.
        MiniExcel.SaveAs(BookPath, named, printHeader: false, overwriteFile: true);
        return new WorkbookLibrary(folder).Open(BookPath);
    }

    public sealed class Row
    {
        public string name = "";
        public int count;
        public ulong huge;
        public float share;
        public bool flag;
        public Tint tint;
        public BigText big;
        public int[] array = [];
        public List<string> list = [];
        public Dictionary<int, string> map = [];
    }
}
