/*
 * Answers what each step of growth costs and where growth ends, by rank. Callers pass the level,
 * upgrade or mastery they want to reach, not the one they have. Costs come back as item bundles,
 * ready to be checked and paid by the manager. Level-ups to 10, 20, 30 and 40 are evolutions,
 * which can cost hons on top of experience.
 */
using static Quilvane.Game.EpicSwords.EpicSwordRankType;

namespace Quilvane.Game.EpicSwords;

public sealed partial class EpicSwordDataHolder
{
    private const int MaxUpgrade = 100;
    private const string NoEvolution = " 뭔가 문제가 생김 . 시트에 혼 카운트가 없는거 아님 ? ";

    /// <summary>
    /// S gives 40, A 30, B 20 and C 10. A number outside the enum gives 0, so no level-up passes
    /// the cap check.
    /// </summary>
    public int GetMaxTargetLevel(EpicSwordRankType rank) => Enum.IsDefined(rank) ? 50 - 10 * (int)rank : 0;

    /// <summary>
    /// S gives 20, A 15, B 10 and C 5, which equals ReachableMastery at the rank's highest level.
    /// </summary>
    public int GetMaxMastery(EpicSwordRankType rank) => Enum.IsDefined(rank) ? 25 - 5 * (int)rank : 0;

    public int GetMaxUpgrade() => MaxUpgrade;

    public int GetExpReqForLvUp(int targetLevel)
    {
        // Row 0 belongs to target level 1, hence the shift by one: reaching level 2 reads row 1.
        string text = req_level[targetLevel - 1].req_lv_exp;
        return int.TryParse(text, out int exp) ? exp : throw new FormatException(" 숫자가 아님 : " + text);
    }

    public bool IsHonNeedLvUp(int targetLevel) => targetLevel % EpicSword.LevelsPerEvolution == 0;

    public EpicSwordRankType GetHonReqTypeForLvUp(int targetLevel) => targetLevel switch
    {
        10 => C,
        20 => B,
        30 => A,
        40 => S,
        _ => throw new ArgumentException(NoEvolution + targetLevel),
    };

    /// <summary>
    /// Throws for a level that is no evolution, where GetHonReqForLvUp returns null.
    /// </summary>
    public int GetHonReqCountForLvUp(EpicSwordRankType rank, int targetLevel) =>
        EvolutionHons(rank, targetLevel) ?? throw new ArgumentException(NoEvolution + rank + targetLevel);

    /// <summary>
    /// The kind of hon follows the target level, not the sword's rank: an S sword going to level 20
    /// pays B hons, in the number its own rank's row gives. A count of 0 also gives null, so no
    /// empty bundle is charged.
    /// </summary>
    public ItemBundle? GetHonReqForLvUp(EpicSwordRankType rank, int targetLevel) =>
        EvolutionHons(rank, targetLevel) is { } count and not 0 ? Hons(GetHonReqTypeForLvUp(targetLevel), count) : null;

    /// <summary>The count is the same for every rank.</summary>
    public int GetHonReqForUpgCount(EpicSwordRankType rank, int targetUpgrade) => int.Parse(req_upg[targetUpgrade - 1].req_upg_hon);

    public ItemBundle GetHonReqForUpg(EpicSwordRankType rank, int targetUpgrade) => Hons(rank, GetHonReqForUpgCount(rank, targetUpgrade));

    public List<ItemBundle> GetBundleReqForMasteryUp(EpicSwordRankType rank, int targetMastery)
    {
        // Unlike the level and upgrade tables, this one is read without a shift: mastery 1 is row
        // 1.
        var row = req_mastery[targetMastery];
        var (elements, rfp) = rank switch
        {
            S => (row.req_mastery_elemental_s, row.req_mastery_rfp_s),
            A => (row.req_mastery_elemental_a, row.req_mastery_rfp_a),
            B => (row.req_mastery_elemental_b, row.req_mastery_rfp_b),
            C => (row.req_mastery_elemental_c, row.req_mastery_rfp_c),
            _ => ("0", "0"),
        };
        List<ItemBundle> bundles =
        [
            new(Resourse_Type.fire_element, elements),
            new(Resourse_Type.earth_element, elements),
            new(Resourse_Type.water_element, elements),
            new(Resourse_Type.rfp, rfp),
        ];
        // Drops the resources whose cell is empty. A "0" is not empty and stays in the list.
        return bundles.FindAll(bundle => !string.IsNullOrEmpty(bundle.Count));
    }

    private static ItemBundle Hons(EpicSwordRankType rank, int count) => new(
        rank switch
        {
            S => Resourse_Type.hon_s,
            A => Resourse_Type.hon_a,
            B => Resourse_Type.hon_b,
            C => Resourse_Type.hon_c,
            _ => throw new ArgumentException("NoRankMatchException"),
        },
        $"{count}");

    private int? EvolutionHons(EpicSwordRankType rank, int targetLevel) => targetLevel switch
    {
        10 => req_evol[rank].level_10_hon_c_req,
        20 => req_evol[rank].level_20_hon_b_req,
        30 => req_evol[rank].level_30_hon_a_req,
        40 => req_evol[rank].level_40_hon_s_req,
        _ => null,
    };
}
