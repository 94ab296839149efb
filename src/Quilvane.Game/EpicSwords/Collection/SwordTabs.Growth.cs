/*
 * Builds the tabs for upgrading, levelling, perks and merging. Each method makes its controls,
 * stores them in the window's fields and returns the finished node to Build. Many captions start
 * empty and several keys start without an action, because the window fills them in when it draws
 * the view. The merge tab also takes the merger, which supplies its action and the chosen rank.
 */
using Quilvane.Game.EpicSwords.Merging;

namespace Quilvane.Game.EpicSwords.Collection;

public sealed partial class SwordTabs
{
    /// <summary>
    /// Sets the number of perk tiles, their centring and the width of their strip.
    /// </summary>
    private const int MostPerks = 4;

    /// <summary>
    /// Spread into an array at once, so that the window and the layout hold the same sockets.
    /// </summary>
    private static HonSocket[] Sockets(string name, int count) => [.. Enumerable.Range(0, count).Select(index => new HonSocket().Named($"{name}_{index}"))];

    private static Card Panel(params IEnumerable<Node> rows) => new(Palette.Locked) { new Column(3).Holding(rows).Filling(4) };

    private Node Upgrade()
    {
        // Four sockets, as many as UpgradeSlots in the window. Set before the panel below reads
        // the field.
        window.HonSlotObject = Sockets("hon_slot", 4);
        // Has no action yet. UpgradeButtonSetting binds it, or greys it out at the maximum.
        window.UpgradeButton = Key("Button_Upgrade", "", face: Palette.Buy).Wide(150);
        return window.UpgradeTab = Tab("Tab_Upgrade", Panel(
            Stats(out window.Upg_Stat_Base),
            window.HonHint = Labels.Quiet("", 10).Wrapping().Growing(),
            Centred(window.HonSlotObject).Named("Upgrade_Metarial_List"),
            Centred(window.UpgradeButton)));
    }

    private Node LevelUp()
    {
        window.LvUpMaterial = new MaterialRow(24, 13).Named("Required_Material");
        window.LvUpMaterial.Icon.Load("Icon/exp");
        window.LvUpMaterial.Justify = 0.5;
        // MaterialRow lets the amount grow to fill the row. That is undone here, since otherwise
        // no free space would be left for Justify to centre the icon and number.
        window.LvUpMaterial.Amount.Snug().Grow = 0;
        window.LvUpButton = Key("Button_LvUp", "", face: Palette.Buy).Wide(150);
        return window.LvUpTab = Tab("Tab_LvUp", Panel(
            Stats(out window.LvUp_Stat_Base),
            Labels.Quiet(Texts.UiEpicSwords.LevelNote, 10).Wrapping().Growing(),
            window.LvUpMaterial,
            Centred(window.LvUpButton)));
    }

    /// <summary>
    /// The 74 is exact: 4 of padding, a row of 30, a gap of 3, a grid of 33 and 4 of padding again.
    /// </summary>
    private Node Perks() => Tab("Tab_Perk", new Column(3) { MasteryControl().High(74), PerkControl().Growing() });

    private Card MasteryControl()
    {
        // Four materials in two columns make two lines, and 16 + 1 + 16 is the grid's height of
        // 33.
        window.MasteryMaterials = [.. Enumerable.Range(0, 4).Select(_ => new MaterialRow(16, 11))];
        window.MasteryText = Labels.Strong("", 11).AlignedLeft().Wrapping().Named("Text_Lv");
        window.MasteryButton = Key("Button_LvUp", "", face: Palette.Buy).Sized(86, 30);
        return Panel(
            new Row { window.MasteryText.High(30).Growing(), window.MasteryButton }.High(30),
            new Grid(columns: 2, cellHeight: 16, gap: 1) { window.MasteryMaterials }.High(33).Named("Required_Material")).Named("ExpControl");
    }

    private Card PerkControl()
    {
        // The distance from one tile's centre to the next: a side of 42 and a gap of 3 make 45.
        const double Pitch = PerkTile.Side + 3;
        // Offsets are taken from the middle of the strip. With four tiles, index 0 lies at (0 -
        // 1.5) * 45 = -67.5 and index 3 at 67.5. Index 0 opens after one LevelsPerEvolution, index
        // 1 after two.
        window.Pekr_List_Icon =
        [
            .. from index in Enumerable.Range(0, MostPerks)
               select new PerkTile((index + 1) * EpicSword.LevelsPerEvolution).Named($"perk_{index}").At((index - (MostPerks - 1) / 2.0) * Pitch, 0),
        ];
        // A single frame with a clear middle serves all the tiles, so it is as large as one of
        // them.
        window.PerkSelectEffect = new Box(Color.Clear, 9) { OutlineColor = Palette.Gold, OutlineWidth = 2 }
            .Sized(PerkTile.Side, PerkTile.Side).Named("Image_Select_Mark");
        // The mark is added after the tiles so that it lies over them.
        var tiles = new Node("Perk_List") { window.Pekr_List_Icon, window.PerkSelectEffect }.Sized(MostPerks * Pitch, PerkTile.Side);
        var reset = new IconButton("loading_arrow", window.ResetCurEpicSwordPerkPoint, 34, Palette.Violet).Named("Button_ResetPerk");

        window.PerkIcon = new Image().Sized(20, 20).Named("Image_CurPerkIcon");
        window.PerkName = Labels.Strong("", 11).Colored(Palette.Gold).AlignedLeft().Wrapping().High(28).Growing().Named("Text_CurPerkName");
        window.PerkButton = Key("Button_PerkLvUp", "", face: Palette.Buy).Sized(86, 28);
        window.PerkInfo = Description("Text_Info");
        window.PerkInfoNext = Description("Text_Info_Next").Colored(Palette.Gain);
        return Panel(
            new Row(0) { tiles, new Node().Growing(), reset }.High(PerkTile.Side),
            new Row(3) { window.PerkIcon, window.PerkName, window.PerkButton }.High(28),
            new Column(0) { window.PerkInfo, window.PerkInfoNext }.Growing().Named("Mask_Stat")).Named("PerkControl");

        // Both descriptions grow, so they share the height left in the panel.
        static Label Description(string name) => Labels.Quiet("", 10).AlignedLeft().Wrapping().Growing().Named(name);
    }

    private Node Merge()
    {
        window.mergeHonSlots = Sockets("merge_slot", 5);
        window.txtMergeCost = Labels.Strong().Snug();

        // Highest enum value first. The query is lazy and makes new keys whenever it is walked, so
        // it should be used only once, as in the row below.
        var ranks = Enum.GetValues<EpicSwordRankType>().Reverse().Select(rank => new RankKey(rank, window, merger));
        // With top at 0 the panel also covers the header's area, where the back button sits. The
        // empty node of 28 at the end of the rank row keeps the keys clear of that button.
        return window.MergeTabWindow = Tab(
            "Tab_Merge",
            Panel(
                new Row(3) { ranks, new Node().Wide(28) }.High(28),
                Labels.Paragraph(Texts.UiEpicSwords.MergeNote, 10),
                new Node { new Image("UI/glow").Sized(100, 100), MergeResult.Build(merger) }.Growing(),
                Centred(window.mergeHonSlots).Named("MergeMaterialList"),
                Centred(new Icon("rfp", 22), window.txtMergeCost).High(24).Named("Cost"),
                Centred(Key("Button_Merge", Texts.UiEpicSwords.Merge, merger.TryMerge, Palette.Buy).Wide(150))),
            top: 0);
    }

    /// <summary>Chooses the rank to merge, and is lit while that rank is chosen.</summary>
    private sealed class RankKey : ActionButton
    {
        private readonly EpicSwordRankType rank;
        private readonly EpicSwordMerger merger;

        /// <summary>
        /// The lambda captures the parameter, because a base call cannot read the instance's
        /// fields.
        /// </summary>
        public RankKey(EpicSwordRankType rank, EpicSwordUISystem window, EpicSwordMerger merger) : base($"{rank}", () => window.ChangeMergeRank(rank))
        {
            (this.rank, this.merger) = (rank, merger);
            this.Named($"merge_{rank}").High(28).Growing();
        }

        protected override void ArrangeChildren()
        {
            // The colour is worked out from the merger at each layout, so no key has to be told
            // when another is chosen.
            Face = merger.curSelectRank == rank ? CollectionLook.ColorOf(rank) : Palette.Row;
            base.ArrangeChildren();
        }
    }
}
