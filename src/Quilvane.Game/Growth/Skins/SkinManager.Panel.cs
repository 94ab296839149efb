/*
 * Shows the selected skin in the detail area. Refresh marks its tile, switches between the buy and
 * equip nodes, fills in picture and texts, and copies the skin's price into select_cost_type and
 * select_cost. The paying code reads those two fields, so Refresh has to follow each change of
 * now_skin. SkinGrid and SkinPanel assign the nodes used here, and must do so before the first
 * Refresh.
 */
namespace Quilvane.Game.Growth.Skins;

// The grid and the detail area of the selected skin.
public sealed partial class SkinManager
{
    public const int GridColumns = 5;
    public const int GridCell = 90;

    // Far enough down that the list opens at its top.
    private const int GridStartY = -1000;

    public Node obj_equip;
    public Node obj_buy;
    public Node obj_base;
    public Node imgCheckMark;
    public Image img_skin;
    public Image img_outline;
    public Label txt_name;
    public Label txt_stat;
    public string str_skin_name = "";

    /// <summary>The name of what the collection raises.</summary>
    public string StatName => st switch
    {
        Skin_Type.helmet => gm.lm.skin_helmet_info,
        Skin_Type.costume => gm.lm.skin_costume_info,
        _ => gm.lm.skin_back_info,
    };

    public void Refresh()
    {
        SelectNowSkin();
        obj_equip.Shown = txt_stat.Shown = now_skin.have != 0;
        obj_buy.Shown = now_skin.have == 0;
        img_skin.Sprite = now_skin.img_icon.Sprite;
        img_outline.Load($"{sprite_route}{now_skin.num}_outline");
        if (IsWorn)
        {
            txt_name.Text = str_skin_name = NameOf(now_skin.num);
            txt_stat.Text = $"{StatName} +{now_skin.stat}%";
        }
        else
        {
            txt_name.Text = gm.ep.data_skin[now_skin.num].effect_name;
            txt_stat.Text = $"보유시 고정 공격력 증가 +{now_skin.stat:N0}";
        }

        (select_cost_type, select_cost, _) = RowOf(now_skin);
        Draw_Cost_By_Type();
    }

    /// <summary>
    /// A null target leaves the mark where it is. The tile's position can be copied as it stands
    /// because the mark and the tiles share one parent.
    /// </summary>
    public void MoveCheckMark(Skin? targetSkin)
    {
        if (targetSkin is not null)
            imgCheckMark.Position = targetSkin.Node.Position;
    }

    public void SelectNowSkin() => MoveCheckMark(now_skin);

    private void SizeGrid()
    {
        // The division drops the remainder and one more cell makes up for it: 27 skins give 5 * 90
        // + 90 = 540, room for six rows.
        obj_base.Size = new Vec2(GridColumns * GridCell, skin.Length / GridColumns * GridCell + GridCell);
        obj_base.Position = obj_base.Position with { Y = GridStartY };
    }

    private string NameOf(int num) => st switch
    {
        Skin_Type.helmet => Texts.SkinHelmet.Rows[num],
        Skin_Type.costume => Texts.SkinCostume.Rows[num],
        _ => Texts.SkinBack.Rows[num],
    };
}
