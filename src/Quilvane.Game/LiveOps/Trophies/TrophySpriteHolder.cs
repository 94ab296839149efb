namespace Quilvane.Game.LiveOps.Trophies;

/// <summary>The pictures of the trophies and of the stats that they raise.</summary>
public sealed class TrophySpriteHolder
{
    private const string Folder = "Trophy/";

    private readonly Dictionary<string, Sprite?> spriteDict = [];
    private readonly Sprite? field_atk = Assets.Sprite("Icon/sword_stat_atk_plus");
    private readonly Sprite? soul_gain = Assets.Sprite("Icon/soul");
    private readonly Sprite? rp_mult = Assets.Sprite("Icon/rp");

    /// <summary>Stands in where there is no picture to show.</summary>
    public static Sprite? White => Assets.Sprite("UI/white");

    public Sprite? GetTrophyIcon(int resourceIndex)
    {
        string name = $"trophy_icon_{resourceIndex}";
        return spriteDict.TryGetValue(name, out var sprite) ? sprite : spriteDict[name] = Assets.Sprite(Folder + name);
    }

    public Sprite? GetRewardStat(StatType type) => type switch
    {
        StatType.Field_Atk => field_atk,
        StatType.Field_Soul_Gain => soul_gain,
        StatType.Field_Rp_Mult => rp_mult,
        _ => null,
    };
}
