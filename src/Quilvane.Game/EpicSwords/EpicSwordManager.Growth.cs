/*
 * Applies each step of growth to a sword: crafting, levels, upgrades, mastery and perk points.
 * TryLevelUp, TryUpgrade and TryMasteryUp take the cost through TryPay and then call the plain
 * step. Levels, upgrades and mastery end in CommitGrowth, which saves and refreshes the stats.
 * Effects play only after the record has changed.
 */
using Quilvane.Game.EpicSwords.Collection;

namespace Quilvane.Game.EpicSwords;

// A step whose name does not begin with "Try" has been checked and paid for by its caller.
public sealed partial class EpicSwordManager
{
    private static EpicSwordUiEffect Effects => EpicSwordUiEffect.instance;

    public void CraftSword(string id)
    {
        // Makes sure there is a record, since RecordOf throws without one. A sword known only by
        // its hons keeps its record and its hon count.
        AddToInventory(id);
        RecordOf(id).IsHave = true;
        Save(cloud: true);
        gm.skm.Load();
        Effects.Effect_Craft();
        Recollect();
        gm.Count_Attack_Power();
    }

    public void LevelUp(string id)
    {
        var sword = RecordOf(id);
        LevelUp(sword);
        Effects.Effect_LevelUp();
        // The level has already risen here, so the step from 9 to 10 tests 10 and plays the
        // evolution effect after the level-up effect.
        if (dataHolder.IsHonNeedLvUp(sword.Level))
            Effects.Effect_Evolution();
    }

    public void LevelUp(EpicSword sword)
    {
        sword.Level++;
        // Every tenth level opens a perk slot at level 0: at level 10, 10 / 10 = 1 exceeds the 0
        // slots held. One slot per call is enough, as the level rises by one. The array is
        // replaced, so copies made by Preview keep their own length.
        if (sword.Level / EpicSword.LevelsPerEvolution > sword.Perk_Level.Length)
            sword.Perk_Level = [.. sword.Perk_Level, 0];
        CommitGrowth(sword);
    }

    public void Upgrade(string id, int count)
    {
        var sword = RecordOf(id);
        // The count is not held against the cap here; TryUpgrade does that for its single step.
        sword.UpgradeCount += count;
        CommitGrowth(sword);
        Effects.Effect_Upgrade(count);
    }

    public void MasteryUp(string id)
    {
        var sword = RecordOf(id);
        sword.Mastery++;
        CommitGrowth(sword);
        Effects.Effect_MasteryUp();
    }

    /// <summary>The caps are the caller's to check.</summary>
    public void TryMasteryUp(string id)
    {
        if (IsHave(id) && TryPay(NextMasteryCost(RecordOf(id))))
            MasteryUp(id);
    }

    /// <summary>
    /// The level is tested first, so the cost row is looked up only while there is mastery left to
    /// reach. At level 25 that is 25 / 10 * 5 = 10, so a mastery of 10 gives false.
    /// </summary>
    public bool IsPossibleMasteryUp(EpicSword sword) => sword.ReachableMastery() > sword.Mastery && itemUtil.IsHave(NextMasteryCost(sword));

    public List<ItemBundle> NextMasteryCost(EpicSword sword) => dataHolder.GetBundleReqForMasteryUp(sword.RankType, sword.Mastery + 1);

    /// <summary>
    /// Each mastery is worth one point, and the levels in the slots are the points spent: mastery 7
    /// with slots at 3 and 2 leaves 2.
    /// </summary>
    public int GetPerkPointHave(string id) => RecordOf(id).Mastery - RecordOf(id).Perk_Level.Sum();

    public bool IsPossiblePerkInvest(int slot, int freePoints, EpicSword sword) =>
        freePoints >= 1 && slot >= 0 && slot < sword.Perk_Level.Length && sword.Perk_Level[slot] < EpicSword.MaxPerkLevel;

    public void InvestPerkPoint(int slot, string id)
    {
        // The record is looked up first, because GetPerkPointHave throws for a sword without one.
        if (GetSwordOnInven(id) is not { } sword || !IsPossiblePerkInvest(slot, GetPerkPointHave(id), sword))
            return;

        sword.Perk_Level[slot]++;
        Save(cloud: true);
        RefreshStats(OriginSystemType.EpicSword_EquipSwordPerk);
        // Counts again after the perk handler was told, as RefreshStats makes its own count before
        // that.
        gm.Count_Attack_Power();
        Effects.Effect_PerkLvUp();
    }

    public void ResetPerkPoint(string id)
    {
        // Sets the levels to zero but keeps the slots open. The points are free again at once,
        // because they are worked out from the mastery.
        Array.Clear(RecordOf(id).Perk_Level);
        Save(cloud: true);
        RefreshStats(OriginSystemType.EpicSword_EquipSwordPerk);
    }

    public void TryLevelUp(string id)
    {
        if (GetSwordOnInven(id) is not { IsHave: true } sword || sword.Level >= dataHolder.GetMaxTargetLevel(sword.RankType))
            return;

        // The cost is for the next level. A sword at level 9 pays the experience for level 10 and,
        // if its rank's row asks for any, C hons.
        List<ItemBundle> cost = [new(Resourse_Type.exp, $"{dataHolder.GetExpReqForLvUp(sword.Level + 1)}")];
        if (dataHolder.GetHonReqForLvUp(sword.RankType, sword.Level + 1) is { } hons)
            cost.Add(hons);
        if (TryPay(cost))
            LevelUp(id);
        RefreshStats(OriginSystemType.EpicSword_EquipSwordPerk);
    }

    public void TryUpgrade(string id)
    {
        if (GetSwordOnInven(id) is not { IsHave: true } sword || sword.UpgradeCount >= dataHolder.GetMaxUpgrade())
            return;

        if (TryPay([GetUpradeRequirements(sword)]))
            Upgrade(id, 1);
        RefreshStats(OriginSystemType.EpicSword_EquipSwordPerk);
    }

    public ItemBundle GetUpradeRequirements(EpicSword sword) => dataHolder.GetHonReqForUpg(sword.RankType, sword.UpgradeCount + 1);

    /// <summary>
    /// For callers that know the record exists: First throws where GetSwordOnInven would return
    /// null.
    /// </summary>
    private EpicSword RecordOf(string id) => userEpicSwordInventory.First(sword => sword.Id == id);

    private bool TryPay(List<ItemBundle> cost)
    {
        // The whole list is checked before anything is removed, so a cost is never taken in part.
        if (!itemUtil.IsHave(cost))
            return false;

        itemUtil.Remove(cost);
        return true;
    }

    private void CommitGrowth(EpicSword sword)
    {
        Save(cloud: true);
        // Only the equipped sword feeds the equip factor. Growth of another sword changes just its
        // passive, so the shorter refresh will do.
        if (sword.Id == CurEqupippedSwordId)
        {
            RefreshStats(OriginSystemType.EpicSword_EquipSword);
        }
        else
        {
            Recollect();
            gm.Count_Attack_Power();
        }
    }
}
