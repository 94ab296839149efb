namespace Quilvane.Game.Growth.Sword;

/// <summary>One row of the ability panel: what one grade brings, or the sum of one ability.</summary>
public sealed class SwordAbility : Behaviour
{
    public Image img_icon;
    public Label txt_lv;
    public Label txt_name;
    public Label[] txt_info = [];

    /// <summary>Only a grade's row has one.</summary>
    public Node? obj_locker;

    public string item_name = "";
    public string item_info = "";
}
