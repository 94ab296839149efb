/*
 * Runs the table stage over a temporary repository and reads back what it packages. CSV files in a
 * folder under tables become sheets of the workbook named after that folder, next to tables made
 * by formulas. A CSV file directly under tables becomes a text asset in a pack.
 */
using System.IO.Compression;
using System.Numerics;
using Quilvane.Content.Economy;
using Quilvane.Content.Tables;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Tests.Tables;

public sealed class TableStageTests : IDisposable
{
    private readonly TempRepository repository = new();
    private readonly TableStage stage = new([new LongTable()]);

    public void Dispose() => repository.Dispose();

    [Fact]
    public void Editing_a_small_table_reuses_the_long_one_of_the_same_workbook()
    {
        repository.Write("tables/Data/Pet.csv", "name\nCat");
        Assert.Null(repository.Build(stage));
        string cached = Assert.Single(Directory.GetFiles(repository.Folders.Cache, "*.xlsx"));
        // The time of the one cached workbook is compared after the second build, so a rewrite of
        // the long table would show.
        DateTime written = File.GetLastWriteTimeUtc(cached);

        repository.Write("tables/Data/Pet.csv", "name,size\n# A comment\n\"Owl, wise\",2");
        Assert.Null(repository.Build(stage));

        Assert.Equal(written, File.GetLastWriteTimeUtc(cached));
        Workbook workbook = repository.Open("Data.xlsx");
        Assert.Equal(["Owl, wise", "2"], workbook.Find("Pet")!.Columns.Select(column => column[0]));
        // Row 20,000 has the exponent 20,000 / 500 = 40, and π × 10^40 is kept to four digits as
        // 3142 × 10^37.
        Assert.Equal(3142 * BigInteger.Pow(10, 37), workbook.Find("Long")!.Columns[0][20_000].Value);
    }

    [Fact]
    public void A_text_asset_keeps_a_row_whose_first_column_has_ended()
    {
        repository.Write("tables/perk_data.csv", "short,long\n1,2\n,2.5");
        Assert.Null(repository.Build(new TableStage([])));

        using ZipArchive pack = ZipFile.OpenRead(Path.Combine(repository.Folders.Packaged, "text.pack"));
        using var asset = new StreamReader(pack.GetEntry("perk_data.txt")!.Open());
        // The second row has an empty first cell but a value in the other column, so it must not
        // be taken for the end of the table.
        Assert.Equal([2, 2.5f], CsvReader.Parse(asset.ReadToEnd()).Select(row => row["long"]).ToArray());
    }

    /// <summary>
    /// The first case collides with the formula's table of the same name. In the second, rows count
    /// from 0 below the header, so the line with a lone comma is row 1.
    /// </summary>
    [Theory]
    [InlineData("Long", "a", "made twice")]
    [InlineData("Pet", "a,b\n1,2\n,\n3,4", "Row 1 is empty")]
    [InlineData("Pet", "a\n1,2", "more cells")]
    public void A_wrong_table_fails_the_build(string table, string text, string problem)
    {
        repository.Write($"tables/Data/{table}.csv", text);
        Assert.Contains(problem, repository.Build(stage));
    }

    private sealed class LongTable() : TableFormula("Data", "Long", 20_000)
    {
        protected override IEnumerable<Column> Columns => [new("value", row => Math.PI * Magnitude.Pow10(row / 500.0))];
    }
}
