/*
 * Draws a helper's grade as five stars and its piece count as a gauge, and finds the parts of each
 * card that show them. The two static methods take their targets as arguments, so cards and other
 * pages can share them.
 */
namespace Quilvane.Game.Helpers.Roster;

// The stars and gauges, on the cards and in the window.
public sealed partial class HelperManager
{
    public const int StarCount = 5;

    /// <summary>The cards, by helper number.</summary>
    public Node[] ui_helper;

    /// <summary>Grades 6 to 10 light the same five stars again, in red.</summary>
    public static void Refresh_Star(Image[] stars, int grade)
    {
        // Grade 4 lights four ordinary stars. Grade 7 lights 7 - 5 = 2 red ones and blackens the
        // other three.
        var (lit, sprite) = grade > StarCount ? (grade - StarCount, "Icon/star_red") : (grade, "Icon/star");
        foreach (var (index, image) in stars.Index())
        {
            image.Color = index < lit ? Color.White : Color.Black;
            if (index < lit)
                image.Load(sprite);
        }
    }

    public static void Refresh_Piece_Gauge(Label text, Image bar, int pieces, int cost)
    {
        text.Text = $"{pieces} / {cost}";
        // The cost is 0 at the highest grade, and the bar is then drawn full instead of dividing
        // by zero.
        bar.FillAmount = cost > 0 ? (float)pieces / cost : 1;
    }

    public static void Refresh_Sp_Gauge(Label text, Image bar, int stagePoints, int cost) => Refresh_Piece_Gauge(text, bar, stagePoints, cost);

    private void FindCardParts(Helper member)
    {
        var parts = ui_helper[member.num].SelfAndDescendants();
        member.img_piece = Assets.Sprite(member.GetIconPath());
        member.piece_gauge = (Image)Part("Gauge_Bar");
        member.txt_piece = (Label)Part("Gauge_Txt");
        member.star = [.. Enumerable.Range(0, StarCount).Select(index => (Image)Part($"star ({index})"))];
        member.txt_equip = Part("Button_Equip").All<Label>().First();
        member.txt_equip.Text = gm.lm.summon;

        // Parts are found by node name, and First throws if none matches, so renaming a node in
        // the card breaks loading.
        Node Part(string name) => parts.First(part => part.Name == name);
    }
}
