/*
 * Puts the play reward tracks and the achievement ladders under two tabs of one window, and adds
 * the button that opens it. Opening refreshes both managers, and a click on a tab refreshes that
 * tab's own. Track lays out one card and hands it to its PlayReward, which takes its labels and
 * gauge from the card by position.
 */
namespace Quilvane.Game.LiveOps.Achievements;

/// <summary>The window of the play rewards and the achievements, and its button in the icon bar.</summary>
public static class DeedsWindow
{
    private const double PageHeight = 300;

    public static void Build(MainScreen screen)
    {
        var (tracks, achievements) = (screen.Hub.pr_mgr, screen.Hub.ach_mgr);
        var window = new Window(Texts.UiDeeds.Title, 660).IntoNode(out achievements.obj_window);
        var trackPage = new ScrollList(new Grid(2, 62) { tracks.playreward.Select(Track) }.Fitting());
        var ladderPage = AchievementsPage.Build(achievements).Hidden();

        var tabs = new TabBar();
        AddTab(Texts.UiDeeds.PlayRewards, trackPage, tracks.Open, () => tracks.HasReward);
        AddTab(Texts.UiDeeds.Achievements, ladderPage, achievements.Open, () => achievements.HasReward);
        window.Add(tabs);
        window.Add(new Node { trackPage.Filling(), ladderPage.Filling() }.High(PageHeight));
        screen.Windows.Add(window);

        screen.IconBar.AddButton(40, "ach_quest_2", Open).Named("deeds").Add(new AlertDot(() => tracks.HasReward || achievements.HasReward));

        void Open()
        {
            window.Open();
            tracks.Open();
            achievements.Open();
        }

        void AddTab(string caption, Node page, Action refresh, Func<bool> hasReward)
        {
            var tab = tabs.AddTab(caption, page);
            tab.Clicked.Bind(refresh);
            tab.Add(new AlertDot(hasReward));
        }
    }

    // The track finds its parts by their places among the children.
    private static Card Track(PlayReward track)
    {
        const float Left = 58, Right = 76;
        var gauge = new Gauge(Palette.Soul).Pinned(left: Left, right: Right, bottom: 6);
        // Becoming child 0, this box moves the gauge's image and label to 1 and 2, where
        // PlayReward.Setting looks for them.
        gauge.Insert(0, new Box(Palette.Locked, 8).Filling(2));
        var well = new Box(Palette.Locked, 9) { new Icon("ruby", 22) { Alpha = 0.25f } }.Sized(62, 38).Pinned(right: 7);
        // Setting reads the label as child 1 of this button, so it has to stay after the icon.
        var claim = new KeyButton(Palette.Buy, track.Get_Reward)
        {
            new Icon("ruby", 18).At(-15, 1),
            Labels.Strong().Pinned(26, 2, 5, 4),
        };
        // Setting counts these children: 1 is the name, 2 the info, 3 the gauge and 4 the claim
        // button. A node put in before them would break its casts or bind the wrong part.
        return new Card
        {
            new Node { new IconFrame($"Icon/play_{track.type}", 46).Pinned(left: 6), well }.Filling(),
            Labels.Strong().AlignedLeft().Pinned(left: Left, top: 5, right: Right),
            Labels.Quiet().AlignedLeft().Pinned(left: Left, top: 22, right: Right),
            gauge,
            claim.Sized(64, 40).Pinned(right: 6).Hidden(),
            track,
        }.With(card => track.obj_item = card);
    }
}
