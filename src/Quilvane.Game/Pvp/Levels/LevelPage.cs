/*
 * Builds the page for spending points and hands its widgets to PvpLevelGUI, which fills them and
 * handles the clicks. The grid starts empty: the page supplies a template for its slots, which
 * PvpLevelGUI clones once for each stat. The page itself works out only which slot is selected and
 * how the level-up button looks.
 */
using Quilvane.Game.Pvp.Duellist;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Pvp.Levels;

/// <summary>The ten base stats, over the selected one and its buttons.</summary>
public sealed class LevelPage : Column
{
    /// <summary>
    /// The order must match that in which PvpLevelManager adds its stats, since the icons are
    /// picked by a stat's index: 3 is "def" in both.
    /// </summary>
    private static readonly string[] Pictures = ["hp", "atk", "atkSpd", "def", "critChance", "soulCharge", "critAtk", "soulAtk", "dodge", "regen"];

    private readonly ActionButton levelUp;

    public LevelPage(GameManager hub, PvpLevelGUI gui) : base(gap: 5)
    {
        gui.icons = Array.ConvertAll(Pictures, name => Assets.Sprite("Icon/pvp_stat_" + name));
        gui.objSlotOrigin = new Template(Slot);

        var reset = new PriceButton("ruby", gui.OnClickAskResetLv, () => hub.ruby >= PvpLevelManager.LV_RESET_COST, Texts.UiDuellist.Reset).Wide(100);
        reset.Cost.Text = $"{PvpLevelManager.LV_RESET_COST}";
        var standing = new Column(1) { (gui.txtLv = Labels.Title().AlignedLeft()), (gui.txtPoint = Labels.Strong("", 12).AlignedLeft()) };
        var hint = Labels.Quiet(Texts.UiDuellist.LevelHint).AlignedLeft().Wrapping();
        Add(new Row(8) { standing.Sized(124, 40), hint.High(44).Growing(), reset }.High(44));
        Add(gui.slotListParent = new Grid(columns: 2, cellHeight: 33, gap: 3));

        var step = new ActionButton($"{lvup_mod.x1}", gui.OnClickChangeLvUpMod).Wide(46);
        levelUp = new ActionButton(Texts.UiDuellist.LevelUp, gui.OnClickAskLvUp).Wide(110);
        var selected = new ListRow(null, step, levelUp);
        (gui.imgCurStatIcon, gui.txtCurStatLv, gui.txtCurStatInfo) = (selected.Frame.Picture, selected.Head, selected.Info);
        (gui.txtLvUpMod, gui.btnLvUp, gui.txtAddStat) = (step.Caption, levelUp, levelUp.Caption);
        Add(selected);
    }

    /// <summary>
    /// The colour is worked out at each draw, so it follows the points and the selected stat
    /// without a refresh.
    /// </summary>
    protected override void Draw(Painter painter) => levelUp.Face = PvpLevelManager.instance.TryLvUp() ? Palette.Buy : Palette.Muted;

    /// <summary>
    /// A slot is the chosen one if it sits at the current stat's index among its parent's children,
    /// so the grid may hold nothing but slots, in the stats' order. PvpLevelGUI finds the three
    /// widgets by these names.
    /// </summary>
    private static Node Slot() => new ChoiceCard(slot => slot.Parent!.Children[PvpLevelManager.instance.currentStat.index] == slot)
    {
        new Image().Named("Image_Icon").Sized(26, 26).Pinned(left: 5),
        Labels.Strong("", 11).Named("Text_Lv").AlignedLeft().Pinned(left: 36, top: 2, right: 4),
        Labels.Quiet("", 10).Named("Text_Info").AlignedLeft().Pinned(left: 36, right: 4, bottom: 2),
    };
}
