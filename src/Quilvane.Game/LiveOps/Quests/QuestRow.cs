namespace Quilvane.Game.LiveOps.Quests;

/// <summary>A quest in a list: its picture, what it asks over a gauge, what it pays, and the key that claims it.</summary>
public sealed class QuestRow : Card
{
    public QuestRow(Action claim)
    {
        Height = 60;
        var frame = new IconFrame("Icon/quest_none", 46);
        Picture = frame.Picture;
        Add(new Row(8)
        {
            frame,
            new Column(5) { Justify = 0.5 }.Holding(Head, Progress).Growing(),
            new Node { Prize.Pinned(top: 0), Amount.Pinned(left: 0, right: 0, bottom: 0) }.Sized(76, 44),
            End.Holding(new Box(Palette.Locked, 9).Filling(), Claim = new ActionButton(Texts.GlobalInfo.GetReward, claim, Palette.Buy).Filling().Hidden()),
        }.Pinned(7, 2, 7, 2));
        End.Insert(1, Waiting);
    }

    public Image Picture { get; }

    public Label Head { get; } = Labels.Strong().AlignedLeft();

    public Gauge Progress { get; } = new(Palette.Soul, height: 18);

    public Icon Prize { get; } = new("ruby", 28);

    public Label Amount { get; } = Labels.Strong("", 11);

    /// <summary>Lies under the claim key.</summary>
    public Label Waiting { get; } = Labels.Quiet(Texts.UiDaily.UnderWay).Wrapping().Filling(3);

    public Node Claim { get; }

    private Node End { get; } = new Node().Sized(84, 38);

    /// <summary>Adds the mark of a claimed quest, hidden.</summary>
    public Node AddClaimedMark() => new Box(Palette.Locked, 9) { new Icon("check_mark_green", 28) }.Filling().Hidden().With(End.Add);
}
