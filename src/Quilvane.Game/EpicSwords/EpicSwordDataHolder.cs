/*
 * Holds the design tables after the constructor has indexed them, and answers lookups by id,
 * position or rank. Sword and perk rows are shared objects: the lists and the dictionaries point
 * to the same ones, so Translate changes the texts for both. Sword order comes from the table, and
 * GetIndex and GetSwordId turn ids into positions and back. An unknown sword id throws in
 * GetEpicSwordInfo, while an unknown perk id gives null.
 */
namespace Quilvane.Game.EpicSwords;

/// <summary>The design tables of the epic swords, indexed, with names and descriptions in the current language.</summary>
public sealed partial class EpicSwordDataHolder
{
    /// <summary>The seconds between two periodic buffs, before the perk's negative value is added.</summary>
    private const int BuffPeriod = 200;

    public readonly List<SwordUpgradeFieldAtk> upg_sword_atk;
    public readonly List<SwordLevelAtk> lv_sword_atk;
    /// <summary>
    /// Ordered, because a sword's position in it is used as its index.
    /// </summary>
    public readonly OrderedDictionary<string, EpicSwordInfo> swordInfoDictionary = [];
    public readonly List<SwordLevelRequirement> req_level;
    public readonly List<SwordUpgradeRequirement> req_upg;
    public readonly List<SwordMasteryRequirement> req_mastery;
    public readonly Dictionary<EpicSwordRankType, SwordEvolRequirement> req_evol;
    public readonly Dictionary<string, SwordPerkInfo> swordPerkInfo;
    /// <summary>
    /// The rows as they came, including those without an id, so row numbers still match the
    /// language tables.
    /// </summary>
    public readonly List<EpicSwordInfo> swordList;
    public readonly List<SwordPerkInfo> swordPerkList;

    public EpicSwordDataHolder(
        List<EpicSwordInfo> swords, List<SwordLevelAtk> levelAttack, List<SwordUpgradeFieldAtk> upgradeAttack,
        List<SwordLevelRequirement> levelCosts, List<SwordUpgradeRequirement> upgradeCosts, List<SwordMasteryRequirement> masteryCosts,
        List<SwordEvolRequirement> evolutionCosts, List<SwordPerkInfo> perks)
    {
        (upg_sword_atk, lv_sword_atk) = (upgradeAttack, levelAttack);
        // Rows without an id are left out, and of two rows with the same id the first one wins.
        foreach (var sword in swords.Where(sword => !string.IsNullOrEmpty(sword.sword_id)))
            swordInfoDictionary.TryAdd(sword.sword_id, sword);

        (req_level, req_upg, req_mastery) = (levelCosts, upgradeCosts, masteryCosts);
        // Here a repeated grade throws, as ToDictionary allows no duplicate key.
        req_evol = evolutionCosts.Where(row => !string.IsNullOrEmpty(row.grade)).ToDictionary(row => ConvertGradeToRankType(row.grade));
        // A perk whose first stat type is "0" is not indexed, so GetSwordPerkInfo returns null for
        // it and Translate passes it by.
        swordPerkInfo = perks.Where(perk => !string.IsNullOrEmpty(perk.perk_id) && perk.stat_1_type != "0").ToDictionary(perk => perk.perk_id);
        (swordList, swordPerkList) = (swords, perks);
        // Must come last, since it writes into swordList and swordPerkInfo, which are filled
        // above.
        Translate(GameManager.instance);
    }

    public List<string> GetTotalSwordIds() => [.. swordInfoDictionary.Keys];

    public List<EpicSwordInfo> GetTotalSwordInfo(EpicSwordRankType rank) =>
        [.. swordInfoDictionary.Values.Where(sword => ParseToRankType(sword.sword_rank) == rank)];

    public EpicSwordInfo GetEpicSwordInfo(string id) =>
        swordInfoDictionary.GetValueOrDefault(id) ?? throw new KeyNotFoundException(id + " 이런 이름의 마검은 현재 데이터에 없습니다 .");

    public string GetEpicSwordStoryString(string id) => GetEpicSwordInfo(id).sword_story;

    /// <summary>An unknown id gives one past the last position.</summary>
    public int GetIndex(string id) => swordInfoDictionary.IndexOf(id) is >= 0 and var position ? position : swordInfoDictionary.Count;

    /// <summary>
    /// A position below zero or past the end throws, and so does the one that GetIndex gives for an
    /// unknown id.
    /// </summary>
    public string GetSwordId(int position) =>
        swordInfoDictionary.Keys.ElementAtOrDefault(position) ?? throw new ArgumentException(" no epic Sword index : " + position);

    /// <summary>
    /// Accepts either letter case: "S" and "s" both give S.
    /// </summary>
    public EpicSwordRankType ParseToRankType(string text) => text.ToLowerInvariant() switch
    {
        "s" => EpicSwordRankType.S,
        "a" => EpicSwordRankType.A,
        "b" => EpicSwordRankType.B,
        "c" => EpicSwordRankType.C,
        _ => throw new FormatException(" 해당 랭크는 존재하지 않습니다. 시트 오류일 수 있습니다 . :" + text),
    };

    /// <summary>
    /// Matches lower case only. The last letter is the rank, so "grade_a" becomes "a" and then A.
    /// </summary>
    public EpicSwordRankType ConvertGradeToRankType(string text) => text is "grade_s" or "grade_a" or "grade_b" or "grade_c"
        ? ParseToRankType(text[^1..])
        : throw new FormatException("Wrong_RankTypeString_Exception");

    public SwordPerkInfo? GetSwordPerkInfo(string perkId) => swordPerkInfo.GetValueOrDefault(perkId);

    /// <summary>The perks of a sword, in slot order.</summary>
    public List<SwordPerkInfo> GetPerksOf(string id)
    {
        var sword = GetEpicSwordInfo(id);
        string[] slots = [sword.sword_perk_1, sword.sword_perk_2, sword.sword_perk_3, sword.sword_perk_4];
        // Empty slots and perks that are not indexed are skipped and the rest close up, so a
        // position in the result need not be the slot number.
        return [.. slots.Where(perk => !string.IsNullOrEmpty(perk)).Select(GetSwordPerkInfo).OfType<SwordPerkInfo>()];
    }

    public string GetPerkStatDesc(SwordPerkInfo perk, int level)
    {
        int row = int.Parse(perk.perk_language);
        bool periodic = row == Texts.EpicswordPerkDesc.PeriodicAttack.Row || row == Texts.EpicswordPerkDesc.PeriodicSouls.Row;
        // Level 0 already counts as one step. A value of 5 at level 2 shows 15, and a periodic
        // perk with -10 at level 3 shows 200 - 40 = 160.
        return string.Format(perk.perk_desc, int.Parse(perk.stat_1_value) * (level + 1) + (periodic ? BuffPeriod : 0));
    }

    private void Translate(GameManager gm)
    {
        // The language table sets the number of rounds, so swordList needs at least as many rows
        // as there are names.
        for (int row = 0; row < gm.ep.ld_epicSwordName.Count; row++)
        {
            swordList[row].sword_num = $"{row}";
            swordList[row].sword_name = gm.LanguageChanger_v2(gm.ep.ld_epicSwordName, row);
            swordList[row].sword_story = gm.LanguageChanger_v2(gm.ep.ld_epicSwordStory, row);
        }

        foreach (var perk in swordPerkInfo.Values)
        {
            // Replaces the description with a format string that GetPerkStatDesc fills in later.
            perk.perk_desc = gm.LanguageChanger_v2(gm.ep.ld_epicSwordPerkDesc, int.Parse(perk.perk_language));
            perk.perk_name = gm.LanguageChanger_v2(gm.ep.ld_epicSwordPerkName, int.Parse(perk.perk_language));
        }
    }
}
