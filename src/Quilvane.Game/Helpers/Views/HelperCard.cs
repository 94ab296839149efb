/*
 * Shows one helper as a card with two separate buttons: the face opens the helper's window, and
 * the lower one equips the helper. The constructor builds the parts once, while Draw and
 * ArrangeChildren read the helper's state again each time they run, so no event has to tell the
 * card of a change.
 */
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Views;

/// <summary>A helper in the roster. Its face opens the window; the roster finds its stars, gauge and button by their names.</summary>
public sealed class HelperCard : Card
{
    private static readonly Color NotRecruited = new(0.42f, 0.38f, 0.55f);

    private readonly Helper helper;
    private readonly Image figure;
    private readonly Label name = Labels.Strong("", 10);
    private readonly Label level = Labels.Outlined("", 10).AlignedLeft();
    private readonly Icon padlock = new("lock", 15);
    private readonly ActionButton equip;

    public HelperCard(Helper helper)
    {
        var roster = helper.helper_mgr;
        (this.helper, Name, OutlineWidth) = (helper, "card_" + helper.id, 2);
        figure = new Image(roster.info_img_path + helper.num).Sized(71, 60);
        var gauge = new Gauge(Palette.Buy, height: 15);
        (gauge.Bar.Name, gauge.Caption.Name) = ("Gauge_Bar", "Gauge_Txt");
        equip = new ActionButton("", () =>
        {
            // Equip_Helper takes no argument, so the choice has to be stored in the roster first.
            roster.select_helper_num = helper.num;
            roster.Equip_Helper();
        });

        Add(new LivelyButton(() => roster.Open_Info(helper.num))
        {
            figure.Pinned(top: 0, left: 20),
            level.Pinned(left: 5, top: 3, right: 5),
            padlock.Pinned(left: 4, top: 4),
            name.Pinned(left: 2, top: 57, right: 2),
            Stars(11).Pinned(left: 0, top: 71, right: 0),
            gauge.Pinned(left: 4, top: 83, right: 4),
        }.Named("helper_" + helper.id).High(98).Pinned(left: 0, top: 0, right: 0));
        Add(equip.Named("Button_Equip").High(26).Pinned(left: 4, right: 4, bottom: 3));
        // Asked through a delegate, so the dot follows the helper's state after the card is built.
        Add(new AlertDot(() => helper.CanUnlock || helper.CanUpgrade));
    }

    /// <summary>
    /// Shared by the card and the helper window; each icon carries its index in its name, from
    /// "star (0)" up.
    /// </summary>
    public static Row Stars(double size) => new Row(1)
    {
        Enumerable.Range(0, HelperManager.StarCount).Select(index => new Icon("star", size).Named($"star ({index})")),
    }.High(size).With(row => row.Justify = 0.5);

    protected override void Draw(Painter painter)
    {
        // Set before the base draws, so that the outline matches who is summoned now.
        OutlineColor = helper.IsSummoned ? Palette.Gold : Color.Clear;
        base.Draw(painter);
    }

    protected override void ArrangeChildren()
    {
        bool locked = helper.grade == 0;
        (name.Text, level.Text, padlock.Shown) = (helper.GetHelperName(), locked ? "" : $"Lv{helper.lv}", locked);
        figure.Color = locked ? NotRecruited : Color.White;
        // The order decides: a helper of grade 0 who can be unlocked gets the buy colour, and only
        // one who cannot is muted. Summoned or not matters only after that.
        equip.Face = helper.CanUnlock ? Palette.Buy : locked ? Palette.Muted : helper.IsSummoned ? Palette.Ruby : Palette.Violet;
        base.ArrangeChildren();
    }
}
