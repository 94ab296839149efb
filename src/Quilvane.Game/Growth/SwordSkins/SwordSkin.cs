namespace Quilvane.Game.Growth.SwordSkins;

/// <summary>One look of the sword, as an entry of its kind's list.</summary>
public sealed class SwordSkin(SwordSkinManager owner, Sword_Skin_Type kind) : Behaviour
{
    public readonly SwordSkinManager ssm = owner;
    public readonly Sword_Skin_Type st = kind;

    public int num;

    /// <summary>1 while it is owned.</summary>
    public int have;

    /// <summary>Of an epic skin: both its picture's name and its sword's id.</summary>
    public string skin_id = "";

    // Of a rift skin: its price in rift points, and its percent of attack.
    public int cost;
    public int stat;

    public Image img_icon;

    public static string LevelKey(int number) => "sword_skin_" + number;

    public static string RiftKey(int number) => "rift_sword_skin_" + number;

    public static string LevelPicture(int number) => "Sword/Sword_Img/sword_" + number;

    public static string RiftPicture(int number) => "Rift_Sword/rift_sword_" + number;

    public static string EpicPicture(string id) => "EpicSword/" + id;

    /// <summary>A skin that is not owned shows as its silhouette.</summary>
    public void SetHave(int owned) => (have, img_icon.Color) = (owned, owned == 0 ? Color.Black : Color.White);

    public void Select()
    {
        (ssm.select_skin, ssm.now_skin, ssm.current_skin_type) = (num, this, (int)st);
        var mark = st switch
        {
            Sword_Skin_Type.none => ssm.obj_check,
            Sword_Skin_Type.rift => ssm.obj_check_rift,
            _ => ssm.objSelectEpic,
        };
        mark.Position = Node.Position;
        ssm.Refresh();
    }
}
