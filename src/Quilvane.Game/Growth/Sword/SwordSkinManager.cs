namespace Quilvane.Game.Growth.Sword;

/// <summary>The sword skins and the attack that they give.</summary>
public sealed class SwordSkinManager : KestamBehaviour
{
    public SwordSkin[] rift_skin = [];
    public SwordSkin now_skin = new();
    public int current_skin_type;

    /// <summary>The percent that one unit of <see cref="skin_stat_repeat"/> stands for.</summary>
    public int skin_stat_amount = 10;
    public int skin_stat_repeat;

    /// <summary>Marks a rift skin as owned.</summary>
    public void GetSkin(SwordSkin targetSkin)
    {
    }
}
