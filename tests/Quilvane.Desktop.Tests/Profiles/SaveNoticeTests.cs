/*
 * Runs the game headless over a preference store in a temporary folder, and checks that a damaged
 * save is reported at one title and not at the next, and that a failed write is reported during
 * play.
 */
using Quilvane.Engine.Storage;
using Quilvane.Game.Shell.Ui.Kit;
using Quilvane.Tools.Headless;

namespace Quilvane.Desktop.Tests.Profiles;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("profile").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_player_sees_a_damaged_save_at_the_title_and_a_failed_write_in_the_field()
    {
        File.WriteAllText(Path.Combine(folder, "save.db"), "damage");
        using var store = PreferenceStore.Open(folder, TimeProvider.System);
        var host = new HeadlessHost();
        host.Services.With(store);

        using var game = host.StartAtTitle();
        Assert.True(game.Shows("The save was damaged"));

        game.Restart();
        Assert.False(game.Shows("The save was damaged"));

        store.Save();
        // A directory now holds the name of the database's journal file, so the save of the new
        // value below fails.
        Directory.CreateDirectory(Path.Combine(folder, "save.db-journal"));
        store.SetInt("unsaved", 1);
        store.Save();
        game.Step();
        Assert.True(game.Shows("could not be saved"));

        game.Escape();
        Assert.Empty(game.Shown<Window>());
    }
}
