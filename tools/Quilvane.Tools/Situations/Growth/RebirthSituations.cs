/*
 * Shows the rebirth window for a first rebirth and for a boosted later one, and the tutorial that
 * follows a rebirth.
 */
namespace Quilvane.Tools.Situations.Growth;

public sealed class RebirthSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("rebirth-first", host => host.With("monster_lv", 24).With("highest_lv", 24), OpenWindow),
        Situation.InMain(
            "rebirth-boosted",
            host => host.With("monster_lv", 1234).With("highest_lv", 1300).With("ruby", 450).With("sp_boost", 12).With("sp_boost_state", 1),
            game =>
            {
                // A record of this size brings the artifacts' stories with it.
                while (game.Hub.dm.obj_dialog.Shown)
                    game.Escape();
                // Runs only once no dialog is shown, and opens the window through its manager
                // rather than by the menu button that OpenWindow clicks.
                game.Hub.rebirth_mgr.Open();
            }),
        Situation.InMain("rebirth-tutorial", host => host.With("rebirth_count", 1), game => game.Play(3)),
    ];

    private static void OpenWindow(HeadlessGame game) => game.Click(Texts.UiMenus.Rebirth);
}
