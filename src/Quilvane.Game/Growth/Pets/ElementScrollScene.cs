/*
 * Builds two things around one ElementManager: the window, stored in win_select so that Use and
 * Select can open and close it, and the tile, which goes back to the caller. A tap on the tile
 * calls Use. A Choice only marks its element in select_element, and the confirm button makes it
 * count through Select.
 */
namespace Quilvane.Game.Growth.Pets;

/// <summary>The element scroll's tile and its choice window.</summary>
public static class ElementScrollScene
{
    /// <returns>The tile, for the end of the pet list.</returns>
    public static Node Build(MainScreen screen)
    {
        var (pets, scroll) = (screen.Hub.pm, screen.Hub.pm.element_mgr);
        pet_element[] elements = [pet_element.fire, pet_element.water, pet_element.earth];
        screen.Windows.Add(scroll.win_select = new Window(Texts.UiPets.Scroll, 280)
        {
            Labels.Paragraph(Texts.UiPets.ScrollRule),
            new ButtonRow { elements.Select(element => new Choice(scroll, element, pets.ElementKey(element))) }.High(56),
            new ButtonRow { new ActionButton(Texts.GlobalInfo.Confirm, scroll.Select, Palette.Buy) },
        });
        screen.Hub.mm.field_window.Add(scroll.win_select);
        return new Tile(scroll).Named("element_scroll");
    }

    private sealed class Choice(ElementManager scroll, pet_element element, string icon) : IconButton(icon, () => scroll.select_element = element, 52)
    {
        protected override void Draw(Painter painter)
        {
            // Worked out at each draw, so a tap on one choice also takes the gold off the others.
            Face = scroll.select_element == element ? Palette.Gold : Palette.Row;
            base.Draw(painter);
        }
    }

    private sealed class Tile : LivelyButton
    {
        private readonly ElementManager scroll;
        private readonly Label count = Labels.Outlined("", 10).AlignedRight();

        public Tile(ElementManager scroll) : base(scroll.Use)
        {
            this.scroll = scroll;
            Add([new Card().Filling(), new Image("Pet/element_scroll").Filling(5), count.Pinned(left: 3, right: 4, bottom: 1)]);
        }

        /// <summary>
        /// Read at each draw, so the tile needs no call when a scroll is spent.
        /// </summary>
        protected override void Draw(Painter painter) => count.Text = $"x{scroll.element_scroll}";
    }
}
