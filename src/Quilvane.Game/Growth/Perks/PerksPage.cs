/*
 * Builds the perk menu and hands its labels, gauges and pictures to PerkSuperManager and to the
 * single trees, which can then fill them. Build adds the page to the menu and an alert dot to its
 * button; the constructor makes the locker and the tree view, the second one hidden at first. In
 * the tree view, two header cards stand for the global and the equipped tree, and a PathCard for
 * each tree whose type comes after Global.
 */
namespace Quilvane.Game.Growth.Perks;

/// <summary>The perk menu: the global and the equipped tree over the five paths, or the locker before the perks open.</summary>
public sealed class PerksPage : Node
{
    private readonly PerkSuperManager perks;

    private PerksPage(PerkSuperManager perks)
    {
        this.perks = perks;
        Add(perks.win_perk_locker = Locker().Filling());
        Add(perks.win_perk_system = Trees().Filling().Hidden());
        Add(perks.menu = new Menu(perks.win_perk_locker, perks.win_perk_system));
    }

    public static void Build(MainScreen screen)
    {
        var (hub, perks) = (screen.Hub, screen.Hub.perkSuperMgr);
        screen.Menus.Perks.AddPage(0, Texts.UiMenus.Perks, new PerksPage(perks));
        // While the global tree is at level 0, the dot tells that the unlock level has been
        // reached; after that, it tells that the global or the equipped tree has points to spend.
        screen.Menus.Perks.Button.Add(new AlertDot(() => perks.global_perk_mgr.lv == 0
            ? hub.sm.highest_lv >= PerkSuperManager.PERK_UNLOCK_LV
            : perks.HasPointsToSpend(perks.global_perk_mgr) || perks.HasPointsToSpend(perks.current_perk_mgr)));
    }

    /// <summary>
    /// The check belongs to the showing and not to the constructor, since the player's level can
    /// rise after the page is built.
    /// </summary>
    protected override void OnShown() => perks.Check_Perk_System_Activate();

    /// <summary>
    /// Gives its changing parts back through the out parameters, so that the caller can keep them
    /// in the manager. The title is empty until it is filled there.
    /// </summary>
    private static LivelyButton HeaderCard(
        string name, string caption, Action open, Func<bool> hasPoints, out Image icon, out Label title, out Label level, out Image exp)
    {
        var frame = new IconFrame(null, 58);
        var gauge = new Gauge(Palette.Buy, height: 16);
        (icon, level, exp) = (frame.Picture, gauge.Caption, gauge.Bar);
        title = Labels.Strong("", 14).AlignedLeft();
        var words = new Column(3) { Labels.Quiet(caption, 10).AlignedLeft(), title, gauge }.With(column => column.Justify = 0.5);
        return new LivelyButton(open) { new Card().Filling(), new Row(8) { frame, words.Growing() }.Filling(8), new AlertDot(hasPoints) }
            .Named(name).Growing();
    }

    private Node Locker() => new Card(Palette.Locked)
    {
        new Column(10)
        {
            new Row { new Image(perks.global_perk_mgr.PortraitPath) { Color = Palette.Quiet }.Sized(150, 150) }.High(150).With(Centre),
            new Row(8) { new Icon("lock", 22), Labels.Strong(Texts.UiPerks.Locked.Format(PerkSuperManager.PERK_UNLOCK_LV), 15).Snug() }
                .High(24).With(Centre),
            Labels.Paragraph(Texts.UiPerks.LockedHint),
        }.Filling(30).With(Centre),
    };

    private static void Centre(LinearStack stack) => stack.Justify = 0.5;

    private Column Trees()
    {
        // The global tree is captured once, while the equipped card asks for current_perk_mgr at
        // each call and so follows a change of tree.
        var global = perks.global_perk_mgr;
        var oath = HeaderCard(
            $"perk_{global.type}", Texts.UiPerks.Always, () => perks.Open_Perk(global), () => perks.HasPointsToSpend(global),
            out var icon, out perks.txt_global_name, out perks.txt_global_lv, out perks.img_global_exp);
        // Loaded here once, as this card keeps its tree; the equipped card's picture is left to
        // the manager, in img_equipped_icon.
        icon.Load(global.IconPath());
        var equipped = HeaderCard(
            "perk_equipped", Texts.UiPerks.Equipped, perks.Open_Current_Perk, () => perks.HasPointsToSpend(perks.current_perk_mgr),
            out perks.img_equipped_icon, out perks.txt_equipped_name, out perks.txt_equipped_lv, out perks.img_equipped_exp);

        return new Column
        {
            new Row { oath, equipped }.High(80),
            new Row(10)
            {
                Labels.Strong(Texts.UiPerks.Paths).Colored(Palette.Gold).Snug(),
                Labels.Quiet(Texts.UiPerks.PathsHint).Wrapping().AlignedRight().High(26).Growing(),
            }.High(26),
            new Row(5) { perks.perk_mgr.Where(tree => tree.type > EPerkType.Global).Select(tree => new PathCard(perks, tree)) }.Growing(),
        };
    }

    /// <summary>One equippable tree in the list. The equipped one has a golden rim.</summary>
    private sealed class PathCard : LivelyButton
    {
        private readonly PerkManager tree;
        private readonly Label name = Labels.Strong("", 12).Wrapping().High(30);
        private readonly Node rim = PerkLooks.Rim(Palette.Gold).Filling();

        public PathCard(PerkSuperManager perks, PerkManager tree) : base(() => perks.Open_Perk(tree))
        {
            (this.tree, Name, Grow) = (tree, $"perk_{tree.type}", 1);
            // The tree itself keeps the bar, the caption, the portrait and the lock, so a second
            // card for the same tree would take them over from the first.
            var gauge = new Gauge(PerkLooks.Accent(tree), height: 16).Pinned(left: 5, right: 5, bottom: 8);
            (tree.img_exp_gauge, tree.txt_lv) = (gauge.Bar, gauge.Caption);
            tree.img_icon = new Image(tree.PortraitPath).Sized(150, 150);
            tree.obj_locker = new Node { new Icon("lock", 30), Labels.Outlined(Texts.UiPerks.Quest, 11).Wide(64).At(0, -26) };

            Add(new Card().Filling());
            Add(new Node { ClipsChildren = true }.Holding(tree.img_icon, tree.obj_locker).High(140).Pinned(5, 6, 5));
            Add(name.Pinned(left: 3, right: 3, bottom: 26));
            // Added last, so that the rim lies over the card and the portrait.
            Add([gauge, rim]);
        }

        protected override void ArrangeChildren()
        {
            // Set before the base call, so that this layout already has the current name and rim.
            name.Text = tree.perk[PerkManager.Core].perk_name;
            rim.Shown = tree.IsEquipped;
            base.ArrangeChildren();
        }
    }
}
