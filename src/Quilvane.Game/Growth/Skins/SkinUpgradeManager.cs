namespace Quilvane.Game.Growth.Skins;

/// <summary>The rift shop's four upgrades. They load at creation, so the skins can count them on their first frame.</summary>
public sealed class SkinUpgradeManager : KestamBehaviour
{
    public readonly string skin_upgrade_lv_savename = "skin_upgrade_lv_";

    /// <summary>The skins and the cloud save pick them by position.</summary>
    public readonly SkinUpgrade[] skin_upgrade = [new(Skin_Type.helmet), new(Skin_Type.costume), new(Skin_Type.back), new(Skin_Type.sword)];

    public void Setting()
    {
        foreach (var (num, entry) in skin_upgrade.Index())
        {
            (entry.num, entry.lv_savename) = (num, skin_upgrade_lv_savename + entry.st);
            (entry.str_name, entry.str_info) = (Texts.RiftShopName.Rows[num], Texts.RiftShopInfo.Rows[num]);
            entry.Setting();
        }
    }

    protected override void OnCreate() => Setting();
}
