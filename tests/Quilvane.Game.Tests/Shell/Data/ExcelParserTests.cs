/*
 * Checks how the workbooks are read into the loader's lists and how text rows are looked up. Most
 * tests open an ExcelParser in a DataScene, whose Load runs one frame so that the loader has
 * started, and then inspect its fields, the files copied to the writable folder and the runtime's
 * records of faults and missing content. Where a test passes design tables, these replace the
 * packaged content, so each expected value can be traced to a cell.
 */
using Quilvane.Engine.Data;
using Quilvane.Engine.Platform;
using Quilvane.Game.Shell.Data.Records;
using Actor = Quilvane.Game.Shell.Data.Records.Dialog_Character.Actor;

namespace Quilvane.Game.Tests.Shell.Data;

public class ExcelParserTests
{
    [Theory]
    [InlineData(DevicePlatform.Android, true)]
    [InlineData(DevicePlatform.IOS, false)]
    [InlineData(DevicePlatform.WindowsEditor, false)]
    public void Every_table_is_found_on_every_platform(DevicePlatform platform, bool copiedOut)
    {
        using var game = new DataScene(platform);
        ExcelParser loader = game.Load(new ExcelManager());

        Assert.Empty(game.Runtime.Log.Faults);
        // Reflection covers each public field, so a list added later without being filled also
        // fails here.
        Assert.DoesNotContain(typeof(ExcelParser).GetFields(), field => field.GetValue(loader) is null);
        Assert.Equal((30_001, 30_001), (loader.list_zip_data_monster.Count, loader.data_rp.Count));
        Assert.Equal(13, loader.ld_perk_name.Count);
        // On Android the packaged workbooks are copied to the writable folder before they are
        // read; the other two platforms leave no copy there.
        Assert.Equal(copiedOut, File.Exists(Path.Combine(game.Writable, "TrophyConfigRaw.xlsx")));
    }

    [Fact]
    public void The_switches_choose_what_is_read_and_the_first_loader_stays()
    {
        using var game = new DataScene();
        ExcelParser first = game.Load(new ExcelManager { load_data = false, load_language = false });
        ExcelParser second = game.Load(new ExcelManager());

        Assert.Same(first, ExcelParser.instance);
        // The later loader gives way even though its switches would have read more, so the
        // instance keeps the lists of the first.
        Assert.True(second.IsDestroyed);
        // The two switches empty the relic data and the global texts. The perk infos are read
        // regardless of both.
        Assert.Equal((0, 0, 6), (first.data_rp.Count, first.ld_global_info.Count, first.ld_perk_info.Count));
    }

    /// <summary>
    /// 15 is the last language. 16 and -1 lie just outside the range and become 0.
    /// </summary>
    [Theory]
    [InlineData(15, 15)]
    [InlineData(16, 0)]
    [InlineData(-1, 0)]
    public void A_stored_number_that_is_no_language_counts_as_English(int stored, int language)
    {
        using var game = new DataScene();
        Prefs.SetInt("current_language", stored);

        Assert.Equal(language, game.Load(null).current_language);
        // Without an ExcelManager the dialog workbook is the single file copied out, so its name
        // shows which language was used.
        Assert.Equal($"Dialog_{language}.xlsx", Path.GetFileName(Assert.Single(Directory.GetFiles(game.Writable))));
    }

    [Fact]
    public void Relic_rows_without_a_reward_are_dropped_and_abilities_are_gathered()
    {
        using var game = new DataScene(designTables:
        [
            Table.FromRows("Rp_System", ["rp_acc", "rp_atk"], [["0", "1"], ["", "2"], ["5", "3"]]),
            Table.FromRows("Sword_Ability", ["dash_atk_boost", "atk_boost"], [["9", "5"]]),
        ]);

        // This loader is in no scene, so nothing is read until the call below.
        var loader = new ExcelParser();
        loader.LoadFromExcel_question(loader.pathForDocumentsFile("Data.xlsx"));

        // The row with the empty rp_acc is skipped, which leaves the attacks 1 and 3.
        Assert.Equal([1ul, 3ul], loader.data_rp.Select(row => row.rp_atk));
        // The slot depends on the column's name, not its place: atk_boost fills slot 0 and
        // dash_atk_boost slot 6. Columns that are absent count as 0.
        Assert.Equal([5, 0, 0, 0, 0, 0, 9], loader.data_sword_ability[0].ability);
        // A table that the workbook lacks leaves its list null, not empty.
        Assert.Null(loader.data_pet);
    }

    [Fact]
    public void A_bad_cell_stops_the_start_and_is_named()
    {
        // The sheet gets a name unlike the table's so that the message must give both. "ten" is in
        // the second data row, which is row 4 of the sheet.
        using var game = new DataScene(designTables: [Table.FromRows("Rp_System", ["rp_acc"], [["0"], ["ten"]]) with { Sheet = "Relics" }]);
        game.Load(new ExcelManager());
        Assert.StartsWith("Data.xlsx, table [Rp_System], cell Relics!A4", game.Runtime.FatalError);
    }

    [Fact]
    public void Every_packaged_dialog_loads_with_named_speakers_and_an_unknown_one_is_recorded()
    {
        using var game = new DataScene();
        ExcelParser loader = game.Load(null);
        List<Dialog_Character> lines = [];
        foreach (Table dialog in DataFiles.Open(DataFiles.PackagedPath("Dialog_0.xlsx")).Tables)
        {
            loader.Load_Dialog(ref lines, dialog.Name);
            // The same list is passed by reference each time. Its count equals one dialog's rows,
            // so a load replaces the lines instead of adding to them.
            Assert.Equal(dialog.RowCount, lines.Count);
            Assert.DoesNotContain(lines, line => line.actor is Actor.girl or Actor.king or Actor.guild or Actor.battlemage);
        }

        loader.Load_Dialog(ref lines, "Dialog_Nobody");
        // An unknown dialog sets the caller's list to null, so the lines of the previous dialog
        // don't remain.
        Assert.Null(lines);
        Assert.Equal(["dialog Dialog_Nobody"], game.Runtime.Missing);
    }

    [Fact]
    public void A_text_row_needs_no_loader_and_records_what_nobody_wrote()
    {
        using var game = new DataScene();
        TextTable tips = Texts.LoadingTip.Rows;

        Assert.Equal("Enter", Texts.GlobalInfo.Enter);
        // A blank row gives an empty text, while an index one past the end gives the fallback
        // sentence. Neither throws, and both are recorded as missing.
        Assert.Equal("", Texts.GlobalInfo.Rows[20]);
        Assert.Equal("Failed to find target sentence.", tips[tips.Count]);
        Assert.Equal(["text global_info row 20", $"text loading_tip row {tips.Count}"], game.Runtime.Missing);
    }
}
