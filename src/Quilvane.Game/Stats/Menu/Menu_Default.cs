/*
 * Starts with blank widgets, which StatRow replaces as a set, so DrawRow always has labels to
 * write to.
 */
namespace Quilvane.Game.Stats.Menu;

/// <summary>The widgets of one stat's row.</summary>
public sealed class Menu_Default
{
    public Node obj_menu = new();
    public Image img_icon = new();
    public Label txt_head = new();
    public Label txt_info = new();
    public Image img_cost_type = new();
    public Label txt_cost = new();
}
