/*
 * Loads, equips and grants sword skins, and adds up the attack of the owned rift skins. OnCreate
 * restores the saved choice; the first frame fills the entries, selects the equipped one, dresses
 * the sword and only then turns on the attack count. Selecting changes now_skin and select_skin,
 * while Equip_Skin turns the selection into the saved choice. Refresh is the common end of
 * selecting and granting: it recounts the stats, redraws the details and updates the total.
 */
using Quilvane.Game.EpicSwords;

namespace Quilvane.Game.Growth.SwordSkins;

/// <summary>The three lists of sword skins: which are owned, which is equipped, and the attack that the rift skins add up to.</summary>
public sealed partial class SwordSkinManager : KestamBehaviour
{
    public const string TypeKey = "current_sword_skin_type";
    public const string SkinKey = "current_sword_skin";

    private const int KnightHelper = 2;
    private const int SwordUpgrade = 3;

    public SwordSkin[] skin = [];
    public SwordSkin[] rift_skin = [];
    public SwordSkin[] epicSkin = [];
    public SwordSkin equipSkin;

    /// <summary>Follows the selection. What the Bearer holds is <see cref="EquippedType"/>.</summary>
    public int current_skin_type;
    /// <summary>
    /// The equipped entry's index, whereas select_skin is the index of the entry being looked at.
    /// </summary>
    public int current_skin;

    // Of the owned rift skins.
    public int skin_have;
    public int total_skin_stat;

    /// <summary>The percent that one unit of <see cref="skin_stat_repeat"/> stands for.</summary>
    public int skin_stat_amount = 1;
    public int skin_stat_repeat;
    public bool active_counter;

    /// <summary>
    /// Read from the save at each use, so it changes only when a type is saved, not when another
    /// skin is tapped.
    /// </summary>
    public Sword_Skin_Type EquippedType => (Sword_Skin_Type)Prefs.GetInt(TypeKey, 0, Types);

    private static Allowed Types => Allowed.OneOf(0, Enum.GetValues<Sword_Skin_Type>().Length - 1);

    public SwordSkin[] SkinsOf(Sword_Skin_Type kind) => kind switch
    {
        Sword_Skin_Type.none => skin,
        Sword_Skin_Type.rift => rift_skin,
        Sword_Skin_Type.epic => epicSkin,
        _ => [],
    };

    public void DataLoad()
    {
        // Without a saved choice the player starts with the skins 0 and 1, which are the
        // newest-skin entry and the one of grade 1.
        if (!Prefs.HasKey(SkinKey))
        {
            Prefs.SetInt(SwordSkin.LevelKey(0), 1);
            Prefs.SetInt(SwordSkin.LevelKey(1), 1);
        }

        current_skin_type = Prefs.LoadInt(TypeKey, 0, Types);
        // The index is checked against the list of the saved type, so the lists must be filled
        // before this runs. The sword manager gets the same number for Sword_Change.
        select_skin = gm.swm.current_sword_skin = current_skin = Prefs.LoadInt(SkinKey, 0, Allowed.RowOf(SkinsOf(EquippedType)));
        gm.info.total_sword_skin = rift_skin.Length;
    }

    public void Load()
    {
        gm.dev_mgr.AddDebugText("SwordSkinManager.Load");
        // An entry without a saved key keeps the ownership it already has. This makes it possible
        // to load again after a level is bought.
        foreach (var (number, entry) in skin.Index())
            Fill(entry, number, SwordSkin.LevelPicture(number), Prefs.GetInt(SwordSkin.LevelKey(number), entry.have));

        foreach (var (number, entry) in rift_skin.Index())
        {
            entry.cost = gm.ep.data_sword_skin[number].rift_skin_cost;
            Fill(entry, number, SwordSkin.RiftPicture(number), Prefs.GetInt(SwordSkin.RiftKey(number), entry.have));
        }

        // epicSkin follows the order of swordList and may not be longer than it. The id is set
        // first because the picture and the ownership are both looked up by it.
        var swords = EpicSwordManager.instance.DataHolder.swordList;
        foreach (var (number, entry) in epicSkin.Index())
        {
            entry.skin_id = swords[number].sword_img;
            Fill(entry, number, SwordSkin.EpicPicture(entry.skin_id), EpicSwordManager.instance.IsHave(entry.skin_id) ? 1 : 0);
        }

        Refresh_Stat();
    }

    public void Refresh_Stat()
    {
        var upgrade = gm.skinUpgrade_mgr.skin_upgrade[SwordUpgrade];
        var helpers = gm.melee_helper_mgr;
        foreach (var (number, entry) in rift_skin.Index())
        {
            // Starts from the table value each time, so repeated refreshes do not compound the
            // bonuses. With 50 in the table, a total_amount of 0.5 gives 75, and a global_skill of
            // 200 then triples that to 225. The upgrade's share is cut to a whole number.
            entry.stat = gm.ep.data_sword_skin[number].rift_skin_stat;
            if (upgrade.lv >= 1)
                entry.stat += (int)(upgrade.total_amount * entry.stat);
            if (helpers.IsPassiveSkill_On(KnightHelper))
                entry.stat *= helpers.helper[KnightHelper].global_skill / 100 + 1;
        }
    }

    public void Refresh()
    {
        // The stats come first because ShowSelection prints the selected skin's stat.
        Refresh_Stat();
        ShowSelection();

        // Every owned rift skin counts towards the attack, whether it is equipped or not.
        var owned = Array.FindAll(rift_skin, static entry => entry.have == 1);
        (skin_have, total_skin_stat) = (owned.Length, owned.Sum(entry => entry.stat));
        // An integer division, so skin_stat_amount must not be 0. At 1 the units equal the
        // percent.
        skin_stat_repeat = total_skin_stat / skin_stat_amount;
        if (active_counter)
            gm.Count_Attack_Power();
        gm.info.txt_sword_skin_have.Text = $"{skin_have} / {gm.info.total_sword_skin}";
    }

    /// <summary>Equips the selection, owned or not: the button is there only for an owned one.</summary>
    public void Equip_Skin()
    {
        current_skin_type = (int)now_skin.st;
        gm.swm.current_sword_skin = current_skin = select_skin;
        // Both values must be saved before SetEquipSwordSkin, which reads the type back through
        // EquippedType. Otherwise the new index would be applied to the list of the old type.
        Prefs.SetInt(TypeKey, current_skin_type);
        Prefs.SetInt(SkinKey, current_skin);
        SetEquipSwordSkin();
        // Reaches Sword_Change, which puts the new skin in the hand, unless the rage perk is
        // active.
        gm.swm.Refresh();
    }

    public void EquipSkinV2(SwordSkin targetSkin)
    {
        // Select must come first, because Equip_Skin takes its type and index from the selection.
        targetSkin.Select();
        Equip_Skin();
    }

    public void Buy_Skin()
    {
        if (now_skin.st != Sword_Skin_Type.rift || gm.rift_mgr.rfp < now_skin.cost)
            return;

        gm.rift_mgr.rfp -= now_skin.cost;
        GetSkin(now_skin);
    }

    /// <summary>Grants a rift skin. The other kinds cannot be granted.</summary>
    public void GetSkin(SwordSkin targetSkin)
    {
        if (targetSkin.st != Sword_Skin_Type.rift)
            return;

        // The key makes the skin last beyond this session, and SetHave updates the entry and turns
        // its silhouette into the full picture. Refresh then counts it in the total.
        Prefs.SetInt(SwordSkin.RiftKey(targetSkin.num), 1);
        targetSkin.SetHave(1);
        gm.Play_SoundEff("Cash");
        Refresh();
    }

    protected override void OnCreate() => DataLoad();

    protected override void OnFirstFrame()
    {
        // The order matters: Load gives the entries their pictures and ownership,
        // SetEquipSwordSkin needs these for the details and sets equipSkin, and Sword_Change needs
        // equipSkin for an epic sword. Both counters go on last, so these first refreshes do not
        // count the attack power.
        Load();
        SetEquipSwordSkin();
        gm.swm.Sword_Change();
        Refresh();
        active_counter = true;
        gm.swm.Refresh();
        gm.swm.active_counter = true;
    }

    private static void Fill(SwordSkin entry, int number, string picture, int have)
    {
        entry.num = number;
        entry.img_icon.Load(picture);
        entry.SetHave(have);
    }
}
