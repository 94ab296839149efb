namespace Quilvane.Game.Shell.Ui.Grants;

/// <summary>A cost or reward as data: the name of a kind, and a decimal count.</summary>
public class ItemBundle
{
    public ItemBundle()
    {
    }

    public ItemBundle(string itemId, string count) => (ItemId, Count) = (itemId, count);

    public ItemBundle(Resourse_Type resourceType, string count) : this(resourceType.ToString(), count)
    {
    }

    public string ItemId { get; set; } = "";
    public string Count { get; set; } = "";

    /// <summary>A name that is no kind's gives rubies.</summary>
    public Resourse_Type GetItemTypeAsResources_Type() =>
        Enum.GetValues<Resourse_Type>().FirstOrDefault(kind => kind.ToString() == ItemId, Resourse_Type.ruby);
}
