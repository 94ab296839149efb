/*
 * Builds English texts and dialogs in a temporary repository and reads back the workbooks and the
 * generated code. No translations are written here, so the language columns must fall back to
 * English. Texts end up as columns of one workbook, dialogs in a workbook for each language.
 */
using Quilvane.Content.Text;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Tests.Text;

public sealed class TextStageTests : IDisposable
{
    private readonly TempRepository repository = new();

    public void Dispose() => repository.Dispose();

    [Fact]
    public void Rows_keep_their_numbers_across_gaps_and_every_language_gets_the_English()
    {
        // The rows stand out of order and skip 1 and 2. In the file, \s keeps a space at the edge
        // of a text and \n breaks the line.
        repository.Write("text/en/item.txt", "# Items\n3 big_ruby = \\sA = <b> & c\\n한글\\s\n0 = First\n");
        repository.Write("text/en/ui_shop.txt", "title = Shop\nbuy = Buy");
        Assert.Null(repository.Build(new TextStage()));

        Workbook workbook = repository.Open("Language.xlsx");
        Table items = workbook.Find("item")!;
        // The highest number is 3, so there are 4 rows, and the gaps are empty texts.
        Assert.Equal(4, items.RowCount);
        Assert.All(items.Columns.Take(16), column => Assert.Equal(["First", "", "", " A = <b> & c\n한글 "], column.Cells.ToArray()));
        Assert.Equal(0, workbook.Find("perk_6_info")!.RowCount);

        string code = File.ReadAllText(Path.Combine(repository.Folders.Generated, "Texts.g.cs"));
        Assert.Contains("BigRuby => Rows[3]", code);
        // Lines without numbers count from 0 in the order of the file, so the second is row 1.
        Assert.Contains("Buy => Rows[1]", code);
    }

    [Theory]
    [InlineData("1 = Again", "written twice")]
    [InlineData("2 ruby = Again", "is taken")]
    [InlineData("gem = No number", "by number")]
    [InlineData("2 =", "Write a row as")]
    [InlineData(@"2 = Tab\t", "no escape")]
    public void A_wrong_line_fails_the_build_with_its_place(string line, string problem)
    {
        repository.Write("text/en/item.txt", "1 ruby = Ruby\n" + line);
        Assert.Matches($@"item\.txt\(2\): error .*{problem}", repository.Build(new TextStage()));
    }

    [Fact]
    public void Dialogs_reach_the_workbook_of_every_language()
    {
        repository.Write("dialogs/en/PVP.txt", "player: Note: hello\nsword: No.");
        Assert.Null(repository.Build(new DialogStage()));

        Table dialog = repository.Open("Dialog_15.xlsx").Find("Dialog_PVP")!;
        // Just the first colon parts the speaker from the text, so a later one stays in it.
        Assert.Equal(["player", "Note: hello", "true"], dialog.Columns.Select(column => column[0]));
        Assert.Equal(["sword", "No.", "false"], dialog.Columns.Select(column => column[1]));
    }
}
