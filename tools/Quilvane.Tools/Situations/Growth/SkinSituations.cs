/*
 * Shows the wardrobe's tabs, a gallery of avatars and a rival met in the ranking. The wardrobe
 * situations share Open, most of them with the profile of Collector. The other two bypass the
 * menus: ShowGallery builds its own window on the scene's canvas, and MeetRival writes ranking
 * data straight into the manager.
 */
using Quilvane.Engine.Widgets;
using Quilvane.Game.Pvp.Avatars;
using Quilvane.Game.Shell.Ui.Kit;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.Growth;

public sealed class SkinSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("skins-new", null, game => Open(game, Texts.UiSkins.Helmets, "helmet_1")),
        Situation.InMain("skins-helmets", Collector, game => Open(game, Texts.UiSkins.Helmets, "helmet_14")),
        Situation.InMain("skins-costumes", Collector, game => Open(game, Texts.UiSkins.Costumes, "costume_17")),
        Situation.InMain("skins-backs-event", Collector, game => Open(game, Texts.UiSkins.Backs, "back_39")),
        Situation.InMain("skins-upgrades", Collector, game => Open(game, Texts.UiSkins.Upgrades, "upgrade_helmet")),
        Situation.InMain("avatars-gallery", null, ShowGallery),
        Situation.InMain("avatars-rival", host => host.AtStage(33, killCount: 9), MeetRival),
    ];

    /// <summary>Opens a tab of the wardrobe and clicks something on it.</summary>
    public static void Open(HeadlessGame game, string tab, string control)
    {
        // The bearer menu is clicked only while the wardrobe's tab is not on screen, so Open can
        // be called again with that menu already open.
        if (!game.Shows(Texts.UiSkins.Tab))
            game.Click(Texts.UiMenus.Bearer);
        game.Play(0.25);
        game.Click(Texts.UiSkins.Tab);
        game.Click(tab);
        game.Click(control);
    }

    private static void Collector(HeadlessHost host)
    {
        host.With("ruby", 5000).With("rfp", 12_000).With("skin_upgrade_lv_back", 200).With("skin_upgrade_lv_costume", 12);
        foreach (string slot in new[] { "helmet", "costume", "back" })
        {
            host.With($"current_{slot}_skin", 12);
            // Owns numbers 0 to 14 of each kind and wears 12. So helmet_14 is the last one owned,
            // while costume_17 and back_39 are shown to a player who lacks them.
            for (int n = 0; n < 15; n++)
                host.With($"{slot}_skin_{n}", 1);
        }
    }

    private static void ShowGallery(HeadlessGame game)
    {
        var hub = game.Hub;
        var grid = new Grid(columns: 11, cellHeight: 72, gap: 4);
        var window = new Window("Avatars", 790) { grid.High(376) };
        hub.Node.Scene!.Canvas.Add(window);
        window.Open();
        // One avatar per helmet. Costumes and backs wrap round by the remainder, since their
        // arrays may be shorter: with 20 costumes, helmet 25 goes with costume 5. The last two
        // parts for 25 are 1 and 12.
        for (int n = 0; n < hub.skin_helmet.skin.Length; n++)
        {
            var place = new Node().Sized(64, 72);
            grid.Add(place);
            new Avatar(place).ChangeCostume($"{n}/{n % hub.skin_costume.skin.Length}/{n % hub.skin_back.skin.Length}/{n % 2}/{n / 2}");
        }
    }

    private static void MeetRival(HeadlessGame game)
    {
        // The only ranker stands one place ahead of the player, 100 against 101, with a score
        // equal to the stage of the profile, 33. All of this must be in place before KillMonster,
        // as the kill sets off the meeting.
        var hub = game.Hub;
        (hub.rank_mgr.IsDownloadedRankData, hub.rank_mgr.curMyRankNum) = (true, 101);
        hub.rank_mgr.stage_rankers = [new() { rank_num = 100, rank_score = 33, ranker_name = "Wren", rankger_costume = "41/22/31/0/60/0" }];
        game.KillMonster();
        game.Play(1);
    }
}
