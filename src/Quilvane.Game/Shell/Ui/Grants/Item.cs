namespace Quilvane.Game.Shell.Ui.Grants;

/// <summary>The widgets of one row of the shop, as its rules see them.</summary>
public class Item
{
    public Label txt_name;
    public Label txt_info;
    public Label txt_cost;
    public Image img_icon;
    public Image img_cost_type;
}
