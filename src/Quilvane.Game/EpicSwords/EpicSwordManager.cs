using Quilvane.Game.EpicSwords.Perks;

namespace Quilvane.Game.EpicSwords;

/// <summary>The epic swords that the player has, and the stat factors that they give.</summary>
public sealed class EpicSwordManager : KestamBehaviour
{
    public readonly string EMPTY_SWORD_ID = "none";
    public readonly PerkFunctionHandler perkHandler = new();

    public static EpicSwordManager instance => Live.Get<EpicSwordManager>()!;

    public string CurEqupippedPvpSwordId => EMPTY_SWORD_ID;

    /// <summary>Adds one hon to the sword with that id.</summary>
    public void AddHon(string id)
    {
    }

    /// <summary>Whether the sword with that id has been crafted.</summary>
    public bool IsHave(string id) => false;

    public EpicSwordInfo GetEpicSwordInfo(string id) => gm.ep.data_epic_sword_info[GetSwordIndex(id)];

    public string GetSwordId(int position) => gm.ep.data_epic_sword_info[position].sword_id;

    public int GetSwordIndex(string id) => gm.ep.data_epic_sword_info.FindIndex(sword => sword.sword_id == id);

    /// <summary>The equipped sword's attack factor; none without an equipped sword.</summary>
    public StatFactor? ExportCurSwordEquipStatFactor(StatType statType) => null;

    /// <summary>The passive factor of one sword; none when it is not in the inventory.</summary>
    public StatFactor? ExportSwordPassiveStatFactor(string id) => null;

    /// <summary>The passive factors of the crafted swords.</summary>
    public List<StatFactor> ExportSwordPassiveStatFactors() => [];

    public List<StatFactor> ExportPerkStatFactor() => perkHandler.ExportEquipPerkStatFactors();

    protected override void OnCreate() => Live.Set(this);
}
