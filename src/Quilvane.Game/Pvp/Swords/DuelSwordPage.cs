/*
 * Lays out the duel sword screen and leaves its content to PvpEpicSwordGui. The constructor
 * registers the page as the panel in which InitiateGui finds its widgets by name, and adds the
 * template from which BuildGui clones slots. During layout the page reads the gui's state to
 * choose between the sword details and a prompt.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Collection;
using Quilvane.Game.Pvp.Duellist;

namespace Quilvane.Game.Pvp.Swords;

/// <summary>The selected sword, beside the list of crafted ones.</summary>
public sealed class DuelSwordPage : Row
{
    private readonly PvpEpicSwordGui gui;
    private readonly Column details;
    private readonly Switch skin;
    private readonly Label prompt = Labels.Quiet("", 12).Wrapping();

    public DuelSwordPage(MainScreen screen, PvpEpicSwordGui gui) : base(gap: 6)
    {
        (this.gui, Stretch) = (gui, true);
        // The node names given below are the keys of InitiateGui and RefreshList; renaming one
        // here breaks the lookup there.
        var swords = screen.Scene.All<EpicSwordManager>().Single();
        (swords.pvpGuiSystem, swords.uiSystem.PvpEpicSwordParent) = (gui, this);
        Assets.AddTemplate(PvpEpicSwordGui.SlotTemplate, Slot);
        Assets.AddTemplate(PvpEpicSwordGui.StatSlotTemplate, StatRow);

        // The three stat rows stand for attack, hit points and perk in that order, since the gui
        // addresses them by index 0 to 2.
        details = new Column(4)
        {
            new Node { new Image("UI/glow").Sized(130, 130), Sword(new Image(), "Image_Sword"), Sword(new Afterimage(), "Effect_Equip").Hidden() }.Growing(),
            Labels.Strong().Named("Text_SwordName").Colored(Palette.Gold).Wrapping().High(32),
            new Node("Mask_SwordInfo") { new Column(2) { StatRow(), StatRow(), StatRow() }.Named("Panel").Filling() }.High(56),
            new ActionButton("", null, Palette.Buy).Named("Button_Equip").With(button => button.Caption.Name = "Text"),
        };
        skin = new Switch(Texts.UiDuellist.ShowSword, gui.OnClickPvpSkinChange).Named("Toggle_Skin");
        var slots = new Column(3) { FitsContent = true, Stretch = true }.Named("Panel");
        Add(new Card(Palette.Locked) { details.Filling(8), prompt.Pinned(12, 150, 12, 60).Holding(new Icon("menu_epic", 72).At(0, 76)) }.Wide(240));
        Add(new Column { new ScrollList(slots).Named("Mask_SwordList"), new Row(8) { skin.Growing(), new IconButton("info", gui.OpenTip, 30) }.High(30).With(row => row.Justify = 1) }.Growing());
    }

    /// <summary>
    /// Reads btnEquip, so InitiateGui must have run before the first layout. RefreshInfo shows that
    /// button only when a sword is selected, which makes it the switch between details and prompt.
    /// </summary>
    protected override void ArrangeChildren()
    {
        (details.Shown, prompt.Shown) = (gui.btnEquip.Shown, !gui.btnEquip.Shown);
        prompt.Text = gui.swordList.Count > 0 ? Texts.UiDuellist.ChooseSword : Texts.UiDuellist.NoSwords;

        // Without a sword there is no look to show.
        skin.Shown = gui.swordList.Count > 0;
        base.ArrangeChildren();
    }

    private static Image Sword(Image image, string name) => image.Named(name).Sized(140, 140).With(sword => sword.Rotation = CollectionLook.Slant);

    private static Node StatRow()
    {
        var row = new ValueRow("", out var value);
        (row.Caption.Name, value.Name, value.Color) = ("Text_Name", "Text_Info", Palette.Gain);
        return row;
    }

    /// <summary>
    /// BuildGui names each slot after its sword's id, so comparing the name with the selected id
    /// tells whether this card is the chosen one.
    /// </summary>
    private static Node Slot() => new ChoiceCard(slot => slot.Name == EpicSwordManager.instance.CurSelectingSwordId)
    {
        new Box(Palette.Ink, 7) { Sword(new Image(), "Image_Sword").Sized(42, 42) }.Named("Mask_Sword").Sized(36, 36).Pinned(left: 5),
        Labels.Strong("", 11).Named("Text_Info").AlignedLeft().Wrapping().Pinned(47, 2, 32, 2),
        new Node("PerkIcon") { new Image().Named("Image").Filling() }.Sized(24, 24).Pinned(right: 6),
        new Icon("check_mark_green", 18).Named("Equip_Mark").Pinned(left: 27, bottom: 2),
    }.High(46);

    /// <summary>Swells and fades each time it is shown.</summary>
    private sealed class Afterimage : Image
    {
        /// <summary>
        /// At t = 0.5 the picture has 1.25 times its size and half its opacity; at t = 1 it has 1.5
        /// times and is invisible.
        /// </summary>
        protected override void OnShown() =>
            this.Tween(0.5f, t => (Scale, Pose.Alpha, Pose.Flash) = (new Vec2(1 + t / 2, 1 + t / 2), 1 - t, 0.8f), realTime: true);
    }
}
