namespace Quilvane.Game.Growth.Skins;

/// <summary>One entry of a slot's list. It sits on its tile.</summary>
public sealed class Skin(SkinManager owner) : KestamBehaviour
{
    public readonly SkinManager sm = owner;
    public readonly Skin_Type st = owner.st;

    public int num;
    public int have;
    public string have_savename = "";

    /// <summary>What owning it adds to the collection bonus, the upgrade included.</summary>
    public int stat;

    public Image img_icon;

    public void Select()
    {
        (sm.now_skin, sm.select_skin) = (this, num);
        sm.Refresh();
    }
}
