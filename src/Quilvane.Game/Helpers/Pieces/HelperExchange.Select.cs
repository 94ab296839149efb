using Quilvane.Game.Helpers.Expeditions;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Pieces;

// The window in which a helper is picked, shared with the choice boxes and the expeditions.
public sealed partial class HelperExchange
{
    public Node win_helper_select;
    public Button[] btn_select_helper;

    /// <summary>Label i is that of helper i + 1, and lies on the helper's tile.</summary>
    public Label[] txt_melee_piece, txt_range_piece;

    /// <summary>The helper whose button was pressed last.</summary>
    public Helper? current_helper { get; set; }

    /// <param name="action">Runs on each pick. It closes the window if it accepts the helper.</param>
    public void Active_Helper_Select(Action action, HelperSelectMode mode)
    {
        EscapeKeyHandler.Open(win_helper_select);
        foreach (var button in btn_select_helper)
        {
            button.Clicked.Clear();
            button.Clicked.Add(action);
        }

        DrawTiles(gm.melee_helper_mgr, txt_melee_piece, mode == HelperSelectMode.expedition);
        DrawTiles(gm.range_helper_mgr, txt_range_piece, mode == HelperSelectMode.expedition);
    }

    public void CloseHelperSelect() => EscapeKeyHandler.Close(win_helper_select);

    private static void DrawTiles(HelperManager roster, Label[] labels, bool forExpedition)
    {
        foreach (var (label, helper) in labels.Zip(roster.helper.Skip(1)))
        {
            label.Text = forExpedition ? $"★{helper.grade}" : $"x{helper.piece:N0}";
            bool barred = forExpedition && !ExpeditionManager.instance.IsAvailabeHelper(helper.id, ExpeditionGUI.selectedSlotIndex);
            label.Parent!.Tint = barred ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        }
    }
}
