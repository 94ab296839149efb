/*
 * Fills a group of labels from one language table while it is being created. TableOf turns ct into
 * a list of the loader, and the index into txt_content serves both as the row number and as the
 * place in str_content. Set ct and txt_content before creation, since nothing here runs again
 * later.
 */
namespace Quilvane.Game.Shell.Data.Binders;

/// <summary>Shows row i of one table in label i.</summary>
public sealed class Language_Setter_v2 : Behaviour
{
    public content_type ct;
    /// <summary>
    /// Replaced by the loader's list when ct has one. For none and sword_skill_btn the list
    /// assigned beforehand is used.
    /// </summary>
    public List<Language_Data> ld = [];
    /// <summary>
    /// An empty slot skips its row without moving the others: in [A, null, B], A shows row 0 and B
    /// shows row 2.
    /// </summary>
    public Label?[] txt_content = [];
    /// <summary>
    /// The text shown in each slot, or null where the slot has no label.
    /// </summary>
    public string[] str_content = [];
    public GameManager gm;

    /// <summary>
    /// A new member needs an arm in TableOf as well, or it falls through to the list already in ld.
    /// </summary>
    public enum content_type
    {
        none,
        sword_skin_btn,
        sword_skill_btn,
        shop_category,
        player_category,
        sword_category,
        magicate_menu,
        magicate_box_name,
        magicate_box_info,
        shop_usable_name,
        shop_usable_info,
        shop_ruby_name,
        shop_ruby_info,
        shop_tool_name,
        shop_tool_info,
        rebirth,
        option,
        option_detail,
        slave_category,
        ruby_changer,
        dungeon_category,
        dungeon_info,
        dungeon_contract_name,
        dungeon_contract_info,
        sword_stat_category,
        shop_vip,
        bounty_mob,
        bounty_badge_name,
        bounty_badge_info,
        epicSword,
    }

    protected override void OnCreate()
    {
        gm = GameManager.instance;
        ld = TableOf(gm.ep);
        // Made to the length of txt_content, because each element is passed by reference below.
        str_content = new string[txt_content.Length];
        for (int row = 0; row < txt_content.Length; row++)
        {
            if (txt_content[row] is not { } label)
                continue;

            gm.Language_Changer(ld, row, ref str_content[row]);
            label.Text = str_content[row];
        }
    }

    /// <summary>
    /// Not each list is named after its member: option reads ld_option_name, ruby_changer reads
    /// ld_ruby_change, and the bounty members read the ld_dungeon_bounty lists.
    /// </summary>
    private List<Language_Data> TableOf(ExcelParser ep) => ct switch
    {
        content_type.sword_skin_btn => ep.ld_sword_skin_btn,
        content_type.shop_category => ep.ld_shop_category,
        content_type.player_category => ep.ld_player_category,
        content_type.sword_category => ep.ld_sword_category,
        content_type.magicate_menu => ep.ld_magicate_menu,
        content_type.magicate_box_name => ep.ld_magicate_box_name,
        content_type.magicate_box_info => ep.ld_magicate_box_info,
        content_type.shop_usable_name => ep.ld_shop_usable_name,
        content_type.shop_usable_info => ep.ld_shop_usable_info,
        content_type.shop_ruby_name => ep.ld_shop_ruby_name,
        content_type.shop_ruby_info => ep.ld_shop_ruby_info,
        content_type.shop_tool_name => ep.ld_shop_tool_name,
        content_type.shop_tool_info => ep.ld_shop_tool_info,
        content_type.rebirth => ep.ld_rebirth,
        content_type.option => ep.ld_option_name,
        content_type.option_detail => ep.ld_option_detail,
        content_type.slave_category => ep.ld_slave_category,
        content_type.ruby_changer => ep.ld_ruby_change,
        content_type.dungeon_category => ep.ld_dungeon_category,
        content_type.dungeon_info => ep.ld_dungeon_info,
        content_type.dungeon_contract_name => ep.ld_dungeon_contract_name,
        content_type.dungeon_contract_info => ep.ld_dungeon_contract_info,
        content_type.sword_stat_category => ep.ld_sword_stat_category,
        content_type.shop_vip => ep.ld_shop_vip,
        content_type.bounty_mob => ep.ld_dungeon_bounty_mob,
        content_type.bounty_badge_name => ep.ld_dungeon_bounty_badge_name,
        content_type.bounty_badge_info => ep.ld_dungeon_bounty_badge_info,
        content_type.epicSword => ep.ld_epicSword,
        _ => ld,
    };
}
