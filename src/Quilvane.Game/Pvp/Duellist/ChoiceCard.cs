namespace Quilvane.Game.Pvp.Duellist;

/// <summary>A card in a list, rimmed in gold while it is the chosen one.</summary>
public sealed class ChoiceCard : LivelyButton
{
    private readonly Card face = new() { OutlineWidth = 2 };
    private readonly Func<Node, bool> isChosen;

    public ChoiceCard(Func<Node, bool> isChosen)
    {
        this.isChosen = isChosen;
        Add(face.Filling(1));
    }

    protected override void Draw(Painter painter) => face.OutlineColor = isChosen(this) ? Palette.Gold : Palette.Row;
}
