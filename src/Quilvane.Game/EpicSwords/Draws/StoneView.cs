/*
 * Builds the nodes of one stone and hands them to its EpicSwordGacha, which moves, shows and hides
 * them later. The view itself only keeps the rank badge and its letter, and fills them when the
 * prize appears.
 */
namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>A stone on its plinth, and the prize that takes its place.</summary>
public sealed class StoneView : Node
{
    private readonly Image badge = new();
    private readonly Label letter = Labels.Strong("", 14);

    /// <summary>
    /// The view starts hidden. The out arguments below fill the fields of Stone, and its methods
    /// use them without null checks, so each has to be set here.
    /// </summary>
    public StoneView(int index)
    {
        (Size, Shown) = (new Vec2(146, 260), false);
        Stone.clrRankS = Color.Hex(0xff4a4a);
        Add(Stone);
        Add(Stone.sound = new AudioSource());

        var rock = new Animator("EpicSwordGacha/stone")
        {
            new Image().Sized(128, 152).Into(out Stone.imgStone),
            new Image().Sized(128, 152).Into(out Stone.imgShine),
            new Node { new Animator("EpicSwordGacha/chain").Into(out Stone.aniChain) }.At(0, -12),
        };
        Stone.aniStone = rock;
        // A tap goes straight to OpenGacha, which ignores a stone that is already open.
        Stone.btnStone = new Button(Stone.OpenGacha) { rock }.Sized(128, 152).Named("stone_" + index);

        this.Holding(
            new Image("EpicSwordGacha/altar").Sized(128, 40).At(0, -60),
            new Animator("EpicSwordGacha/gather").IntoNode(out Stone.effCircle),
            new Animator("EpicSwordGacha/burst").At(0, 20).IntoNode(out Stone.effOpenCircle),
            Stone.btnStone,
            Prize().IntoNode(out Stone.objPrize));
    }

    public EpicSwordGacha Stone { get; } = new();

    private Node Prize()
    {
        var sword = new Animator("EpicSwordGacha/prize") { new Image().Sized(120, 150).Into(out Stone.imgSword) };
        var plate = new Plate
        {
            new Image().Sized(34, 34).Pinned(left: 2).Into(out Stone.imgHon),
            Labels.Strong("", 12).Wrapping().Pinned(40, 2, 6, 2).Into(out Stone.txtHonName),
        };
        var prize = new Node { sword.At(0, 28), badge.Sized(34, 34).At(44, -46).Holding(letter), plate.Sized(140, 38).At(0, -108).With(new PopIn()) };
        // The rank is unknown while the view is built. PlayOpen shows the prize after the draw has
        // set it, so the badge is read only then.
        return prize.With(new OnEnableEventHandler { OnEnableCallback = ShowRank });
    }

    private void ShowRank()
    {
        badge.Load($"EpicSwordRank/badge_{Stone.rank}");
        letter.Text = $"{Stone.rank}";
    }
}
