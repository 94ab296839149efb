namespace Quilvane.Game.Growth.Skins;

/// <summary>Raises the stats of one kind of skin.</summary>
public sealed class SkinUpgrade
{
    public int lv;
    public float total_amount;
}
