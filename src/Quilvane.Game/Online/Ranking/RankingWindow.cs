/*
 * Builds the ranking window and its icon button, and hands the nodes and labels that change later
 * to RankingManager. Choice makes the two board buttons and the loading panel, and Board makes the
 * podium, the player's own row and the scrolling list. RankingManager then writes the names and
 * scores and switches the panels.
 */
namespace Quilvane.Game.Online.Ranking;

public static class RankingWindow
{
    /// <summary>
    /// The left column must fit in this: card 214, own row 34 and button 30 make 278, which leaves
    /// 12 for gaps.
    /// </summary>
    private const double PageHeight = 290;
    private const double PodiumWidth = 304;
    private const double PodiumHeight = 82;
    private const double FigureSize = 100;

    // The middles of the steps' tops, from the foot of the podium, in the order of the ranks.
    private static readonly Vec2[] Steps = [new(0, 72), new(-96, 54), new(96, 42)];

    public static void Build(MainScreen screen)
    {
        var ranking = screen.Hub.rank_mgr;
        var window = new Window("", 700) { Choice(ranking), Board(ranking) };
        // Stops the window's routines also when it is disabled without its close button.
        window.With(new OnEnableEventHandler { OnDisableCallback = ranking.Close_Window });
        ranking.txt_stage_rank = window.Title;

        screen.Windows.Add(window.ClosedBy(ranking.Close_Window).IntoNode(out ranking.win_rank));
        screen.IconBar.AddButton(95, "ranking", () =>
        {
            // Without this the window would reopen on the board or loading panel it was left with.
            ranking.ResetRankingMenu();
            window.Open();
        });
    }

    private static Node Choice(RankingManager ranking) => new Node
    {
        new Row(12)
        {
            BoardButton("ranking", Texts.MainRanking.Stages, Texts.MainRanking.StagesInfo, ranking.Open_Stage_Ranker),
            BoardButton("PvpIcon", Texts.Pvp.Arena, Texts.MainRanking.ArenaInfo, ranking.Open_Pvp_Ranker),
        }.Filling().IntoNode(out ranking.win_select),
        new Node
        {
            new Spinner(44).At(0, 16),
            Labels.Quiet(Texts.MainRanking.Loading, 13).Wide(400).At(0, -28),
        }.Filling().Hidden().IntoNode(out ranking.win_loading),
    }.High(200).IntoNode(out ranking.win_select_base);

    private static KeyButton BoardButton(string icon, string name, string info, Action open) => new KeyButton(Palette.Row, open)
    {
        new Column { new Showcase(icon, 76), Labels.Title(name), Labels.Paragraph(info) }.Filling(16),
    }.Named(icon + " board").High(200).Growing();

    private static Row Board(RankingManager ranking)
    {
        // Lazy: a row is made, and its labels join stage_rank, only as the sequence is enumerated.
        // A second enumeration would add another set of labels.
        var rows = Enumerable.Range(1, RankingManager.BoardLength).Select(place => BoardRow(Palette.Row, place, ranking.stage_rank.Add));
        return new Row(12)
        {
            new Column
            {
                Podium(ranking),
                BoardRow(Palette.Violet, place: null, own => ranking.my_stage_rank = own).High(34),
                new ActionButton(Texts.MainRanking.OtherBoard, ranking.ResetRankingMenu).High(30),
            }.Sized(PodiumWidth + 52, PageHeight),
            new ScrollList(new Column(4) { FitsContent = true, Stretch = true }.Holding(rows)).High(PageHeight),
        }.High(PageHeight).Hidden().IntoNode(out ranking.win_stage_ranker);
    }

    private static Card Podium(RankingManager ranking)
    {
        // In the order of the ranks, as Refresh_Stage_Ranker pairs them with the first rankers.
        // For the first step the centre is at 72 + 50 - 5 = 117, so the square's lower edge is at
        // 67, 5 below the step's top.
        ranking.AvatarRootRects =
        [
            .. Steps.Select(step => new Node { Labels.Outlined("", 11).Wide(92).At(0, -FigureSize / 2 - 9) }
                .Sized(FigureSize, FigureSize).At(step.X, step.Y + FigureSize / 2 - 5)),
        ];
        var foot = new Node
        {
            new Image("Ranking/spotlight").Sized(96, 130).At(0, Steps[0].Y + 65),
            new Image("Ranking/podium").Sized(PodiumWidth, PodiumHeight).At(0, PodiumHeight / 2),
        };
        return new Card(Palette.Locked) { foot.Holding(ranking.AvatarRootRects).At(0, -102) }.High(214);
    }

    private static Card BoardRow(Color color, int? place, Action<Rank> handOver)
    {
        var labels = new Rank(
            Labels.Outlined("", 12).Wide(40), Labels.Strong("", 12).AlignedLeft().Growing(),
            Labels.Strong("", 12).Colored(Palette.Gold).AlignedRight().Wide(100));
        handOver(labels);

        var row = new Card(color) { new Row { labels.txt_rank_num, labels.txt_name, labels.txt_info }.Pinned(2, 0, 10, 0) }.High(28);
        // The own row passes null, and null <= 3 is false in C#, so it gets no medal.
        if (place <= Steps.Length)
            row.Insert(0, new Image($"Ranking/medal_{place}").Sized(26, 26).Pinned(left: 9));
        return row;
    }
}
