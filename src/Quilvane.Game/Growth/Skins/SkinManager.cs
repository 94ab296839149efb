namespace Quilvane.Game.Growth.Skins;

/// <summary>The skins of one part of the Bearer's outfit.</summary>
public sealed class SkinManager : KestamBehaviour
{
    public Skin[] skin = [];
    public Skin now_skin = new();
    public int current_skin;

    /// <summary>The percent that one unit of <see cref="skin_stat_repeat"/> stands for.</summary>
    public int skin_stat_amount = 10;
    public int skin_stat_repeat;

    /// <summary>Marks the skin as owned.</summary>
    public void GetSkin(Skin targetSkin)
    {
    }
}
