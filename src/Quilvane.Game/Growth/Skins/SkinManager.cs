/*
 * Keeps one slot of the outfit: which skins are owned, which is worn, and what the collection adds
 * up to. OnFirstFrame loads the saved state, works out each skin's stat, dresses the Bearer and
 * counts the totals. After that, GetSkin adds a skin and Equip_Change wears the selected one, and
 * both write to Prefs. Setting current_skin redraws the panel, so the panel's nodes must exist
 * before the first frame.
 */
using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.Growth.Skins;

/// <summary>One slot of the Bearer's outfit: the skins he owns, the one he wears, and the bonus of the whole collection.</summary>
public sealed partial class SkinManager : KestamBehaviour
{
    public readonly Skin_Type st;
    public readonly Skin[] skin;
    public readonly string skin_savename;
    public readonly string current_skin_savename;
    public readonly string sprite_route;
    public readonly Color[] data_hand_color = CostumeHands.Colors();

    /// <summary>The Rage perk has replaced the Bearer's look, so the head mask is left alone.</summary>
    public bool isStaticSkin;

    /// <summary>The selected entry, which need not be the worn one.</summary>
    public Skin now_skin;
    public int select_skin;
    public int skin_have;

    /// <summary>The percent that one unit of <see cref="skin_stat_repeat"/> stands for.</summary>
    public int skin_stat_amount = 10;
    public int skin_stat_repeat;

    public SkinManager(Skin_Type slot, int count, string spriteRoute)
    {
        (st, sprite_route) = (slot, spriteRoute);
        (skin_savename, current_skin_savename) = ($"{slot}_skin_", $"current_{slot}_skin");
        // Each Skin copies the owner's st when it is created, so st must be assigned before this
        // line. The count must be at least 1, because the first entry becomes the selection.
        skin = [.. Enumerable.Range(0, count).Select(_ => new Skin(this))];
        now_skin = skin[0];
    }

    /// <summary>The number of the worn skin.</summary>
    public int current_skin
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The other slots have prices and owners, but no stats and no look.</summary>
    private bool IsWorn => st is Skin_Type.helmet or Skin_Type.costume or Skin_Type.back;

    public void Setting()
    {
        SizeGrid();
        foreach (var (num, entry) in skin.Index())
        {
            (entry.num, entry.have_savename) = (num, skin_savename + num);
            entry.img_icon.Load(sprite_route + num);
            // Zero means not owned, and such an icon is blackened to a silhouette. GetSkin turns
            // it white again.
            entry.have = Prefs.GetInt(entry.have_savename);
            if (entry.have == 0)
                entry.img_icon.Color = Color.Black;
        }

        Insert_Skin_Stat();
    }

    public void Insert_Skin_Stat()
    {
        if (IsWorn)
        {
            // The index counts from helmet, so skin_upgrade has to hold its entries in the order
            // of Skin_Type from there on.
            float upgrade = gm.skinUpgrade_mgr.skin_upgrade[st - Skin_Type.helmet].total_amount;
            foreach (var entry in skin)
            {
                // The stat starts afresh from the table, so repeated calls do not compound the
                // upgrade. A base of 5 with an upgrade of 0.5 gives 5 + 2 = 7, since the fraction
                // is dropped.
                entry.stat = RowOf(entry).Stat;
                entry.stat += (int)(upgrade * entry.stat);
            }
        }

        Refresh();
    }

    public void Count_Stat()
    {
        skin_have = skin.Count(entry => entry.have == 1);
        // For the worn slots the sum is then divided by skin_stat_amount. OnFirstFrame has set
        // that to 1 for them, so a sum of 37 stays 37. With the initial 10 it would shrink to 3,
        // so the amount must be set before this runs.
        skin_stat_repeat = skin.Where(entry => entry.have == 1).Sum(entry => entry.stat);
        if (IsWorn)
            skin_stat_repeat /= skin_stat_amount;

        var info = gm.info;
        switch (st)
        {
            case Skin_Type.helmet:
                gm.Count_Attack_Power();
                info.txt_helmet_skin_have.Text = $"{skin_have} / {info.total_helmet_skin}";
                break;
            case Skin_Type.costume:
                gm.Count_Get_Soul();
                info.txt_costume_skin_have.Text = $"{skin_have} / {info.total_costume_skin}";
                break;
            case Skin_Type.back:
                info.txt_back_skin_have.Text = $"{skin_have} / {info.total_back_skin}";
                break;
            case Skin_Type.effect:
                gm.Count_Attack_Power();
                break;
        }
    }

    public void GetSkin(Skin targetSkin)
    {
        targetSkin.have = 1;
        Prefs.SetInt(targetSkin.have_savename, 1);
        Refresh();
        Count_Stat();
        targetSkin.img_icon.Color = Color.White;
        // The payment is used up here, so the next purchase has to pass Check_Cost again.
        is_cost_enough = false;
        gm.cloud.SaveData();
    }

    public void Equip_Change()
    {
        current_skin = now_skin.num;
        Prefs.SetInt(current_skin_savename, current_skin);
        Equip();
    }

    /// <summary>Draws the worn skin on the Bearer.</summary>
    public void Equip()
    {
        switch (st)
        {
            case Skin_Type.back:
                gm.player.img_back.Sprite = Assets.Sprite(sprite_route + current_skin);
                break;
            case Skin_Type.costume:
                gm.p_ani.Load("Player/costume_" + current_skin);
                // This lookup has no fallback colour, so each costume number needs its own entry
                // in CostumeHands. The table ends at 26.
                gm.player.img_hand.Color = data_hand_color[current_skin];
                break;
            case Skin_Type.helmet:
                gm.player.img_helmet.Wear(sprite_route + current_skin);
                HeadMaskController.instance.TogglePlayerHeadMask();
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        skin_stat_amount = IsWorn ? 1 : 10;
        switch (st)
        {
            case Skin_Type.helmet: gm.info.total_helmet_skin = skin.Length; break;
            case Skin_Type.costume: gm.info.total_costume_skin = skin.Length; break;
            case Skin_Type.back: gm.info.total_back_skin = skin.Length; break;
        }

        // The missing key marks a slot that was never set up. It starts out wearing skin 0 and
        // owning it, and the key written here keeps this from running again.
        if (!Prefs.HasKey(current_skin_savename))
        {
            Prefs.SetInt(current_skin_savename, 0);
            Prefs.SetInt(skin_savename + 0, 1);
        }

        // The assignment already calls Refresh, while now_skin is still entry 0 and no icon is
        // loaded. The right picture comes from the second Refresh, at the end of Setting, so
        // now_skin must be set before that call. Count_Stat comes last because it sums the
        // ownership and stats that Setting fills in.
        select_skin = current_skin = Prefs.LoadInt(current_skin_savename, 0, Allowed.RowOf(skin));
        now_skin = skin[current_skin];
        Setting();
        Equip();
        Count_Stat();
    }

    /// <summary>This slot's columns of a skin's row.</summary>
    public (Cost_Type Currency, string Price, int Stat) RowOf(Skin entry)
    {
        // One row serves every kind of skin: the number picks the row and the slot picks the
        // columns. Until Setting has numbered the entries, they all point at row 0.
        var row = gm.ep.data_skin[entry.num];
        return st switch
        {
            Skin_Type.helmet => (row.helmet_cost_type, row.helmet_cost, row.helmet_stat),
            Skin_Type.costume => (row.costume_cost_type, row.costume_cost, row.costume_stat),
            Skin_Type.back => (row.back_cost_type, row.back_cost, row.back_stat),
            _ => (row.effect_cost_type, row.effect_cost, row.effect_stat),
        };
    }
}
