/*
 * Grants rewards and shows them, either as a banner for a single one or as rows in a list window.
 * GetItemMessage serves the banner; Get_Item and Show_Get_Item_List grant first and then call
 * AddRewardRow. The first row opens the window and resets it, and later rows are added while it
 * stays open. Rows are pooled in obj_get_item_list, with get_item_list_num as the cursor.
 * RewardWindows.Build fills the node fields, so it must have run before a reward is shown.
 */
namespace Quilvane.Game.Shell.Hub;

public partial class MainManager
{
    public const float FireworkSize = 0.75f;

    /// <summary>A row of the reward list: an icon first, then a label.</summary>
    public const string RewardRowTemplate = "UI_Prefabs/item_display";

    public static readonly Vec2 RowIconPlace = new(-50, 0);
    private static readonly Vec2 BannerIconPlace = new(-40, 0);
    private static readonly Vec2 BannerFireworkPlace = new(0, 150);

    public readonly List<Node> obj_get_item_list = [];

    public Node win_get_item_list;
    public Label txt_get_item_title;
    public Node parent_get_item_list;

    /// <summary>The row last used.</summary>
    public int get_item_list_num;

    public ObjectTimer msg_getItemMessage;
    public Image img_getItemMessage;
    public Label txt_getItemMessage;

    /// <summary>Grants, and shows a banner that goes away by itself.</summary>
    public void GetItemMessage(Resourse_Type resourse_type, BigInteger ea, int num = 0)
    {
        // Granting comes first, so an amount that overflows throws before a banner announces it.
        AddItem(resourse_type, ea, num);
        msg_getItemMessage.Node.Restart();
        ShowItemIcon(img_getItemMessage, resourse_type, num, BannerIconPlace);
        txt_getItemMessage.Text = "x" + ItemEaString(resourse_type, ea);

        // Over the banner, wherever it stands.
        var place = msg_getItemMessage.Node.Parent!;
        // Place must follow Restart, since it only makes way for the fight's buttons while the
        // banner is shown, and must precede the reading of the offset, which would otherwise be
        // that of the last frame.
        place.Get<RewardWindows.BannerPlace>()!.Place();
        var fight = place.Pose.Offset;
        // The offset is divided by FireworkSize to make up for a position that scales with the
        // effect: 60 becomes 80, and 80 at a size of 0.75 is 60 again.
        WorldEffect.instace.ActiveUiEffect(EWorldEffectType.fireWork, BannerFireworkPlace + fight * (1 / FireworkSize), FireworkSize);
    }

    /// <summary>Grants, and adds a row to the reward list.</summary>
    public void Get_Item(Resourse_Type resourse_type, int num, BigInteger ea)
    {
        AddItem(resourse_type, ea, num);
        AddRewardRow(resourse_type, num, ItemEaString(resourse_type, ea));
    }

    /// <summary>As <see cref="Get_Item"/>, but the amount is always shown in full and an unknown skin raises no toast.</summary>
    public void Show_Get_Item_List(Resourse_Type resourse_type, int num, int ea)
    {
        Grant(resourse_type, ea, num);
        AddRewardRow(resourse_type, num, $"{ea:N0}");
    }

    /// <summary>
    /// Call this after the first reward of a list, because opening the window clears the title.
    /// </summary>
    public void Active_Get_Item_Title(string content) => txt_get_item_title.Text = content;

    private void AddRewardRow(Resourse_Type kind, int num, string amount)
    {
        if (win_get_item_list.Shown)
            get_item_list_num++;
        else
            OpenEmptyRewardList();

        // The pool grows only when a list is longer than those before it. Three rewards in an open
        // window use rows 0, 1 and 2; the next opening starts again at row 0.
        while (obj_get_item_list.Count <= get_item_list_num)
            obj_get_item_list.Add(Assets.Template(RewardRowTemplate)!.Clone(parent_get_item_list).Hidden());

        var row = obj_get_item_list[get_item_list_num];
        row.Show();
        ShowItemIcon((Image)row.Children[0], kind, num, RowIconPlace);
        ((Label)row.Children[1]).Text = amount;
    }

    private void OpenEmptyRewardList()
    {
        txt_get_item_title.Text = "";
        gm.helper_box_mgr.obj_re_buy.Hide();
        EscapeKeyHandler.Open(win_get_item_list);
        // Rows of the previous list are still in the pool and would show up beside the new ones.
        obj_get_item_list.ForEach(static row => row.Hide());
        get_item_list_num = 0;
    }

    /// <summary>
    /// Sets all four properties each time, because banner and rows are reused: a ruby after a sword
    /// skin would otherwise keep its turn and stretch.
    /// </summary>
    private void ShowItemIcon(Image icon, Resourse_Type kind, int num, Vec2 place)
    {
        icon.Sprite = ItemIcon(kind, num);
        icon.Rotation = IconRotate(kind);
        icon.Scale = IconSize(kind);
        icon.Position = IconPosition(kind, place);
    }
}
