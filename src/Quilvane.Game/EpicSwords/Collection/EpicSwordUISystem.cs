namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>The window in which swords are browsed, crafted, equipped and grown.</summary>
public sealed partial class EpicSwordUISystem : KestamBehaviour
{
    public Node EpicSwordWindowObject;
    public Image Info_Sword_Img;

    /// <summary>The hons placed for a merge; an empty slot is "none".</summary>
    public List<string> mergeHonSlotKey = [];

    public bool isEpicSwordWindowOpen() => EpicSwordWindowObject.Shown;

    public void ChangeMergeRank(int rank) => mergeHonSlotKey = [.. Enumerable.Repeat("none", rank == (int)EpicSwordRankType.S ? 2 : 5)];

    public void CloseEpicSwordWindow() => EpicSwordWindowObject.Hide();
}
