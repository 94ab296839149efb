/*
 * Builds the window for one perk tree in a single call and hands its controls to the managers that
 * fill them. Build lays the portrait, the sub perk page and the quest page into one fixed area, so
 * both pages share the same grid of constants. Labels and images start empty here:
 * PerkSuperManager and PerkQuestManager receive them through their fields and write the contents
 * later. The nested controls work the other way round and read the selected perk themselves
 * whenever they are arranged or drawn.
 */
namespace Quilvane.Game.Growth.Perks;

/// <summary>One tree: its sub perks on a wheel, or its unlock quest. It lies over the menu, so that the fight stays in view.</summary>
public static class PerkWindow
{
    /// <summary>
    /// From the top: 26 for the row above the portrait, 214 for the portrait, 6 of gap, which
    /// leaves 74 for the description.
    /// </summary>
    private const double PageHeight = 320;
    private const float PortraitSize = 214;
    private const float Top = 26;

    /// <summary>
    /// The managers' fields for these controls are filled in here, so Build must run before code
    /// that writes to them.
    /// </summary>
    public static void Build(MainScreen screen, PerkQuestManager quests)
    {
        var perks = screen.Hub.perkSuperMgr;
        // The image is made before the node that holds it. The wheel takes the same left, top and
        // size as this portrait, and its ground is only 0.7 opaque, so that the picture shows
        // through.
        perks.img_info_background = new Image().Filling();
        var portrait = new Node { perks.img_info_background }.Sized(PortraitSize, PortraitSize).Pinned(left: 0, top: Top);
        perks.tab_info = SubPerkPage(perks).Filling();
        perks.tab_locked = QuestPage(quests).Filling();

        var window = new Window("", MenuPanel.PanelWidth) { new Node { portrait, perks.tab_info, perks.tab_locked }.High(PageHeight) };
        window.Body.Pinned(top: MenuPanel.PanelTop, right: MenuPanel.PanelRight);
        window.Header.Insert(1, new ActionButton(Texts.UiPerks.Portrait, perks.Open_Portrait).Sized(84, 30));
        perks.txt_title = window.Title;
        screen.Windows.Add(perks.win_perk = window);
        screen.Hub.mm.field_window.Add(window);
    }

    private static Node SubPerkPage(PerkSuperManager perks)
    {
        var exp = new Gauge(Palette.Buy, height: 17);
        (perks.img_current_exp, perks.txt_current_exp) = (exp.Bar, exp.Caption);
        perks.txt_current_total_lv = Labels.Strong("", 14).Snug();

        // ToList is needed: the buttons are walked several times below, and a lazy query would
        // make new ones on each pass, so that the icons and levels given to the manager would not
        // be those on the wheel. The three lists keep one order, so one index means the same sub
        // perk in each.
        var buttons = perks.global_perk_mgr.perk.Select(perk => new SubPerkButton(perks, perk.perk_num)).ToList();
        perks.btn_perk = [.. buttons];
        perks.img_icon = [.. buttons.Select(button => button.Icon)];
        perks.txt_lv = [.. buttons.Select(button => button.Level)];
        // The rim is drawn from this same value, 152 across. The buttons all start at the rim's
        // centre.
        perks.radius = 76;
        var wheel = new Box(Palette.Ink.WithAlpha(0.7f), 9)
        {
            PerkLooks.Rim(Palette.WindowTrim, perks.radius).Sized(2 * perks.radius, 2 * perks.radius).At(0, 3),
            buttons.Select(button => button.At(0, 3)),
        };

        return new Node
        {
            new Row(8) { perks.txt_current_total_lv, exp.Growing().High(17) }.High(17).Pinned(0, 2, 0),
            wheel.Sized(PortraitSize, PortraitSize).Pinned(left: 0, top: Top),
            Actions(perks).High(PortraitSize).Pinned(PortraitSize + 8, Top, 0),
            Description(out perks.txt_current_info, footer: 18).Holding(new AmountsByLevel(perks).Pinned(left: 10, right: 10, bottom: 4)),
        };
    }

    private static Card Actions(PerkSuperManager perks)
    {
        var frame = new IconFrame(null, 56, Palette.Gold);
        perks.img_current_icon = frame.Picture;
        perks.btn_lvup = new LevelUpButton(perks);
        perks.btn_equip = Priced(Texts.UiPerks.Equip, PerkSuperManager.PERK_EQUIP_COST, perks.Ask_Equip);
        // The level-up and equip buttons are pinned to the same spot, so showing both at once
        // would lay one over the other.
        return new Card
        {
            frame.Pinned(top: 8),
            Labels.Strong("", 14).Into(out perks.txt_current_lv).Pinned(6, 69, 6),
            Labels.Strong("", 12).Colored(Palette.Gold).Into(out perks.txt_current_point).Pinned(6, 90, 6),
            perks.btn_lvup.High(44).Pinned(8, 112, 8),
            perks.btn_equip.Pinned(8, 112, 8),
            Priced(Texts.UiPerks.Reset, PerkSuperManager.PERK_RESET_COST, perks.Ask_Reset_Perk).Pinned(left: 36, right: 36, bottom: 8),
        };

        // The price text is fixed when the button is built, but whether the rubies suffice is a
        // callback that reads the current amount each time it is asked.
        PriceButton Priced(string caption, int rubies, Action ask) =>
            new PriceButton("ruby", ask, () => perks.gm.ruby >= rubies, caption).Centred().With(button => button.Cost.Text = $"{rubies}");
    }

    private static Node QuestPage(PerkQuestManager quests)
    {
        // The number of slots comes from the rage quest's requirements, so those must be loaded
        // before Build, and a longer quest would lack slots. Each slot passes its own index on to
        // the manager.
        var slots = Enumerable.Range(0, quests.perkQuest_Rage.requirements.Count)
            .Select(index => new PerkQuestSlot($"offering_{index}", () => quests.OnClickItemSubmission(index)));
        quests.PekrQuestRqSlotParent = new Column(4) { slots };
        quests.PerkQuestIcon = new Image().Sized(30, 30);
        quests.PerkQuestName = Labels.Outlined("", 15).AlignedLeft();

        return new Node
        {
            Labels.Quiet(Texts.PerkQuest.Rule, 12).AlignedLeft().Pinned(0, 2, 0),
            new Box(Palette.Shade) { new Row { quests.PerkQuestIcon, quests.PerkQuestName.Growing() }.Pinned(6, 2, 6, 2) }
                .Sized(PortraitSize, 36).Pinned(left: 0, top: Top + PortraitSize - 36),
            quests.PekrQuestRqSlotParent.High(PortraitSize).Pinned(PortraitSize + 8, Top, 0),
            Description(out quests.PerkQuestDesc, footer: 3),
        };
    }

    /// <summary>
    /// Starts at 26 + 214 + 6 = 246 and runs to the bottom of the page. The footer is the margin
    /// under the text: the sub perk page asks for 18 because the line of amounts stands there.
    /// </summary>
    private static Card Description(out Label text, float footer) =>
        new Card { Labels.Quiet("", 12).Colored(Color.White).Wrapping().Into(out text).Pinned(10, 3, 10, footer) }
            .Pinned(0, Top + PortraitSize + 6, 0, 0);

    /// <summary>The description gives only the current value, which before the first point is mostly 0.</summary>
    private sealed class AmountsByLevel : Node
    {
        private readonly PerkSuperManager perks;
        private readonly Label line = Labels.Quiet().Filling();

        // What the line was written for: it is written again only when one of them changes.
        private (Perk? Perk, string[]? Amounts, int Level, string? Locale) written;

        public AmountsByLevel(PerkSuperManager perks)
        {
            (this.perks, Height) = (perks, 15);
            Add(line);
        }

        /// <summary>
        /// Arranging serves as the moment to look for changes, so nobody has to tell this line
        /// about a new selection or level. With nothing selected the old text stays. The array is
        /// compared by reference: a replaced one is noticed, values changed in place are not.
        /// </summary>
        protected override void ArrangeChildren()
        {
            if (perks.select_perk is { } perk && written != (perk, perk.data_amount, perk.lv, Runtime.Current.Locale))
            {
                written = (perk, perk.data_amount, perk.lv, Runtime.Current.Locale);
                // The index into data_amount is the level. It is taken before Skip(1) drops level
                // 0, else the mark would sit one place off. With amounts 0, 5, 10, 15 at level 2
                // the line shows 5, 10, 15 with the 10 marked; at level 0 none is marked.
                var amounts = perk.data_amount.Select((amount, level) => level == perk.lv ? Texts.UiPerks.CurrentAmount.Format(amount) : amount);
                line.Text = Texts.UiPerks.ByLevel.Format(string.Join("  ›  ", amounts.Skip(1)));
            }

            base.ArrangeChildren();
        }
    }

    /// <summary>
    /// The colour is chosen on every draw, so it follows points and selection without being told.
    /// It has to be set before the base class paints.
    /// </summary>
    private sealed class LevelUpButton(PerkSuperManager perks) : ActionButton(Texts.UiPerks.LevelUp, perks.LvUp_Select_Perk)
    {
        protected override void Draw(Painter painter)
        {
            Face = perks.CanLevelUpSelected ? Palette.Buy : Palette.Muted;
            base.Draw(painter);
        }
    }

    /// <summary>A place on the wheel. The selected one has a golden rim.</summary>
    private sealed class SubPerkButton : LivelyButton
    {
        private const float Diameter = 46;

        // The rules grey out the level of an unlearned sub perk, which then needs a light ground.
        private static readonly Color Tag = Color.Hex(0xa79bd6);

        private readonly PerkSuperManager perks;
        private readonly int number;
        private readonly IconFrame frame = new(null, Diameter) { Radius = Diameter / 2, OutlineWidth = 2.5f };

        public SubPerkButton(PerkSuperManager perks, int number) : base(() => perks.View_Select_Perk(number))
        {
            (this.perks, this.number, Name, Size) = (perks, number, $"sub_perk_{number}", new Vec2(Diameter, Diameter));
            Add(frame);
            // Draw finds this box again as Level.Parent, so the label must stay directly inside
            // it.
            Add(new Box(Tag, 7) { OutlineColor = Palette.Ink, OutlineWidth = 1.5f }.Holding(Level).Sized(30, 15).At(0, -23));
        }

        public Image Icon => frame.Picture;
        public Label Level { get; } = Labels.Strong("", 10).Wide(26);

        /// <summary>
        /// Compares numbers, not perks, so the buttons made from the global tree serve whichever
        /// tree is selected. The tag takes its ground from the label's colour: exactly white gives
        /// violet, any other colour the light one.
        /// </summary>
        protected override void Draw(Painter painter)
        {
            frame.OutlineColor = perks.select_perk?.perk_num == number ? Palette.Gold : Palette.WindowTrim;
            ((Box)Level.Parent!).Color = Level.Color == Color.White ? Palette.Violet : Tag;
        }
    }
}
