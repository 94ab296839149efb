/*
 * Builds three shelves of skins with a tab for each, beside a card that shows the selected skin
 * and offers to equip or buy it. The constructor hands the shelves' skins, marks, labels and
 * buttons to the SwordSkinManager, and the page reads now_skin and equipSkin back from it at each
 * arrange, keeping no selection of its own. Showing the page or opening a shelf only sets
 * revealDue; the next arrange then reveals the selected skin.
 */
using Quilvane.Game.Growth.Sword;

namespace Quilvane.Game.Growth.SwordSkins;

/// <summary>The sword menu's page of skins: a shelf for each kind, and the selected skin beside them.</summary>
public sealed class SwordSkinsPage : Row
{
    private readonly SwordSkinManager skins;
    /// <summary>
    /// Indexed by the number of a Sword_Skin_Type, so the order level, rift, epic must stay that of
    /// the enum.
    /// </summary>
    private readonly SwordShelf[] shelves;
    private readonly Label hint = Labels.Paragraph("", 11);
    private readonly ActionButton equip;
    private bool revealDue;

    private SwordSkinsPage(GameManager hub)
    {
        skins = hub.skm;
        var level = new SwordShelf(skins, Sword_Skin_Type.none, Texts.SkinSwordEvol.Rows.Count);
        var rift = new SwordShelf(skins, Sword_Skin_Type.rift, Texts.SkinSwordRift.Rows.Count).Hidden();
        var epic = new SwordShelf(skins, Sword_Skin_Type.epic, ExcelParser.instance.data_epic_sword_info.Count).Hidden();
        shelves = [level, rift, epic];
        (skins.skin, skins.rift_skin, skins.epicSkin) = (level.Skins, rift.Skins, epic.Skins);
        (skins.obj_check, skins.obj_check_rift, skins.objSelectEpic) = (level.SelectionMark, rift.SelectionMark, epic.SelectionMark);
        // Both start on the first level skin, so that an arrange has a now_skin to read. The level
        // shelf must therefore hold at least one skin.
        skins.now_skin = skins.equipSkin = level.Skins[0];
        skins.tabEpicSkin = epic;
        epic.Content.Add(skins.equipMark_Epic = new Node { SwordShelf.Tick() });
        Add(skins.menuSwordSkin = new Menu(level, rift, epic));

        var tabs = new TabBar().High(24);
        foreach (var (shelf, caption) in shelves.Zip([Texts.UiSword.LevelSkins, Texts.UiSword.RiftSkins, Texts.UiSword.EpicSkins]))
            tabs.AddTab(caption, shelf, () => Open(shelf)).Named($"sword_shelf_{shelves.IndexOf(shelf)}").Shown = shelf.Skins.Length > 0;

        // Made before Details runs, because Details places this button and hands it to the
        // manager.
        equip = new ActionButton(Texts.GlobalInfo.Equip, skins.Equip_Skin).Named("equip_sword_skin");
        Add(new Column(4) { tabs, shelves }.Wide(261));
        Add(Details(hub).Growing());
    }

    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        screen.Menus.Sword.AddPage(3, Texts.UiSword.Skins, new SwordSkinsPage(hub), new CurrencyPill("rfp", out hub.rift_mgr.text_rfp_sword_skin));
    }

    protected override void OnShown()
    {
        skins.SetEquipSwordSkin();
        skins.OpenCurrentEquipSkinMenu();
        revealDue = true;
    }

    protected override void ArrangeChildren()
    {
        hint.Text = HintFor(skins.now_skin);
        (equip.Face, equip.Caption.Text) = skins.now_skin == skins.equipSkin
            ? (Palette.Muted, Texts.UiSword.Equipped)
            : (Palette.Buy, Texts.GlobalInfo.Equip);
        base.ArrangeChildren();
        if (!revealDue)
            return;

        // Cleared before ArrangeAll, so that an arrange which comes back through here does not
        // start a second reveal.
        revealDue = false;
        ArrangeAll();
        shelves[(int)skins.now_skin.st].Reveal(skins.now_skin.Node);
    }

    private Card Details(GameManager hub)
    {
        // The condition reads now_skin when it is asked, so this one button serves whichever skin
        // is selected.
        var buy = new PriceButton("rfp", skins.Buy_Skin, () => hub.rift_mgr.rfp >= skins.now_skin.cost).Centred().Named("buy_sword_skin");
        (skins.obj_equip, skins.obj_buy, skins.txt_cost) = (equip, buy, buy.Cost);
        var lines = new Column(4)
        {
            new Node { new Image("UI/glow").Sized(135, 135), new Image().Sized(96, 96).Into(out skins.img_sword) }.High(110),
            Labels.Statement("", 14).Colored(Palette.Gold).Into(out skins.txt_name),
            Labels.Strong("", 12).Colored(Palette.Gain).Into(out skins.txt_stat),
            hint,
        };
        return new Card { lines.Pinned(7, 8, 7, 50), new Node { equip.Filling(), buy.Filling() }.High(38).Pinned(left: 8, right: 8, bottom: 8) };
    }

    private void Open(SwordShelf shelf)
    {
        // Selects the equipped skin if it stands on this shelf, else the first. The tab of an
        // empty shelf is not shown, so Skins[0] exists for a click.
        skins.menuSwordSkin.Open_Menu(shelf);
        (shelf.Skins.Contains(skins.equipSkin) ? skins.equipSkin : shelf.Skins[0]).Select();
        revealDue = true;
    }

    /// <summary>
    /// The order of the arms counts: skins with have at 0 are answered before the last two. A level
    /// skin with num 3 that is not had opens at 2 × LevelsPerGrade.
    /// </summary>
    private string HintFor(SwordSkin skin) => skin switch
    {
        { st: Sword_Skin_Type.rift } => Texts.UiSword.RiftHint.Format(skins.total_skin_stat),
        { st: Sword_Skin_Type.epic, have: 0 } => Texts.UiSword.EpicHint,
        { st: Sword_Skin_Type.none, have: 0 } => Texts.UiSword.OpensAt.Format((skin.num - 1) * SwordManager.LevelsPerGrade),
        { st: Sword_Skin_Type.none, num: 0 } => Texts.UiSword.FollowsGrade,
        _ => Texts.UiSword.LooksOnly,
    };
}
