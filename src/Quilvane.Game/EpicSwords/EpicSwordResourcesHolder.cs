/*
 * Keeps the sprites of swords, hons and perks so that each is fetched from the assets once. Sword
 * and hon pictures are loaded in the constructor for the ids in the sword table, which must
 * therefore be ready. Perk icons are loaded when first asked for.
 */
namespace Quilvane.Game.EpicSwords;

/// <summary>The pictures of the swords, their hons and their perks, by id.</summary>
public sealed class EpicSwordResourcesHolder
{
    private const string SwordPath = "EpicSword";
    private const string IconPath = "EpicSwordHon";
    private const string PerkPath = "EpicSwordPerk";

    private readonly Dictionary<string, Sprite?> SwordSpriteDictionary = [];
    private readonly Dictionary<string, Sprite?> SwordIconDictionary = [];
    private readonly Dictionary<string, Sprite?> PerkCacheDictionary = [];

    public EpicSwordResourcesHolder(EpicSwordManager epicSwordManager)
    {
        foreach (string id in epicSwordManager.DataHolder.GetTotalSwordIds())
        {
            SwordSpriteDictionary[id] = Assets.Sprite($"{SwordPath}/{id}");
            SwordIconDictionary[id] = Assets.Sprite($"{IconPath}/{id}");
        }
    }

    /// <summary>
    /// An id that is not in the sword table gives null.
    /// </summary>
    public Sprite? GetSwrodSprite(string id) => SwordSpriteDictionary.GetValueOrDefault(id);

    public Sprite? GetHonIconSprite(string id) => SwordIconDictionary.GetValueOrDefault(id);

    /// <summary>
    /// A null result is kept too, so a missing icon is not searched for again.
    /// </summary>
    public Sprite? GetPerkIcon(string id) =>
        PerkCacheDictionary.TryGetValue(id, out var icon) ? icon : PerkCacheDictionary[id] = Assets.Sprite($"{PerkPath}/{id}");
}
