/*
 * Keeps the player's records and answers which swords are met, crafted, equipped or selected. A
 * record may exist for a sword that is not crafted and only holds hons, so IsOnInventory and
 * IsHave are different questions. Equipping goes through SetEquipped, which stores the id, saves
 * and refreshes the stats. Hons are left to the hon dealer, which exists only after the first
 * frame.
 */
using Quilvane.Game.EpicSwords.Collection;
using Quilvane.Game.EpicSwords.QuickSlots;

namespace Quilvane.Game.EpicSwords;

public sealed partial class EpicSwordManager
{
    /// <summary>
    /// Hands out the live list, and Load puts a new list in its place, so don't hold on to it.
    /// </summary>
    public List<EpicSword> UserEpicSwordInventory => userEpicSwordInventory;

    public EpicSword? GetSwordOnInven(string id) => userEpicSwordInventory.Find(sword => sword.Id == id);

    public bool IsOnInventory(string id) => GetSwordOnInven(id) is not null;

    /// <summary>Whether the sword has been crafted.</summary>
    public bool IsHave(string id) => GetSwordOnInven(id) is { IsHave: true };

    public int GetInventoryCount() => userEpicSwordInventory.Count;

    /// <summary>
    /// Gives null when nothing is equipped, as no record has the id None.
    /// </summary>
    public EpicSword? GetEquippedSword() => GetSwordOnInven(CurEqupippedSwordId);

    public EpicSword? GetSelectedSword() => GetSwordOnInven(CurSelectingSwordId);

    public EpicSword? GetEquippedSwordPvp() => GetSwordOnInven(CurEqupippedPvpSwordId);

    /// <summary>
    /// The selection lives in memory only; Save does not write it.
    /// </summary>
    public void Select(string id) => CurSelectingSwordId = id;

    /// <summary>The record of a sword that was never met.</summary>
    public EpicSword? GetDefaultEpicSwordData(string id) => id == None ? null : NewRecord(id);

    public List<EpicSword> GetSwordUserOnlyHonHave() => userEpicSwordInventory.FindAll(sword => !sword.IsHave);

    /// <summary>A default record for each sword that has no record.</summary>
    public List<EpicSword> GetTotalSwordNotHaveOrHonHaveAsDefault() => [.. GetTotalAllSwordId().Where(id => !IsOnInventory(id)).Select(NewRecord)];

    /// <summary>A default record for each sword that is not crafted.</summary>
    public List<EpicSword> GetTotalNotHaveEpicSwordAsDefault() => [.. GetTotalAllSwordId().Where(id => !IsHave(id)).Select(NewRecord)];

    public void AddToInventory(string id)
    {
        // Leaves an existing record alone, so calling twice loses no progress.
        if (IsOnInventory(id))
            return;

        userEpicSwordInventory.Add(NewRecord(id));
        Save(cloud: true);
        Recollect();
    }

    public void ClearInventory()
    {
        // The list is emptied before UnEquip, so the refresh there finds no sword. UnEquip saves
        // locally only, hence the cloud save after it.
        userEpicSwordInventory.Clear();
        UnEquip();
        Save(cloud: true);
    }

    /// <summary>Only changes the record: the caller saves when its whole batch is in.</summary>
    public void AddHon(string id, int count = 1) => honDealer.Add(id, count);

    public void RemoveHon(string id) => honDealer.Remove(id, 1);

    public bool IsHaveOrMoreHon(string id, int count) => honDealer.IsHaveOrMore(id, count);

    public void Equip(string id)
    {
        // A sword known only by its hons can't be equipped, and the call then does nothing.
        if (!IsHave(id))
            return;

        // The id is set before the effect, the skin check and the equip mark run.
        SetEquipped(id);
        EpicSwordUiEffect.instance.Effect_Equip();
        EpicSwordAutoSkinChanger.instance.CheckAutoSkinChange(id);
        EpicSwordQuickSlot.instance.PlaceEquipMark();
    }

    public void UnEquip() => SetEquipped(None);

    private void SetEquipped(string id)
    {
        CurEqupippedSwordId = id;
        Save(cloud: false);
        RefreshStats(OriginSystemType.EpicSword_EquipSword);
    }

    /// <summary>
    /// Starts at level 1 with no perk slot and not crafted; the rank comes from the sword table.
    /// </summary>
    private EpicSword NewRecord(string id) => new() { Id = id, RankType = ParseToRankType(GetEpicSwordInfo(id).sword_rank) };
}
