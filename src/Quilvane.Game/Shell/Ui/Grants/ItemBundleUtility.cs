namespace Quilvane.Game.Shell.Ui.Grants;

/// <summary>Checks and takes costs that are given as bundles.</summary>
public class ItemBundleUtility : GameResourceManager
{
    public int GetCount(ItemBundle item) => GetCurResourceCount(item.GetItemTypeAsResources_Type());

    public bool IsHave(ItemBundle item) => IsCurResourceMoreOrEqual(item.GetItemTypeAsResources_Type(), int.Parse(item.Count));

    public bool IsHave(IEnumerable<ItemBundle> itemList) => itemList.All(IsHave);

    public void Remove(ItemBundle item) => TryRemove(item);

    /// <summary>Check the whole list first: what was taken before a bundle that is not held stays taken.</summary>
    public void Remove(IEnumerable<ItemBundle> itemList)
    {
        foreach (var item in itemList)
        {
            if (!TryRemove(item))
                throw new InvalidOperationException($" 없는데 자원을 빼앗아가려고 합니다 . 오류 임 {item.ItemId} , {item.Count}");
        }
    }

    private bool TryRemove(ItemBundle item) => TrySubtractCurResource(item.GetItemTypeAsResources_Type(), int.Parse(item.Count));
}
