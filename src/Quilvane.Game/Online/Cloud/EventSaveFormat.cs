namespace Quilvane.Game.Online.Cloud;

/// <summary>One point event in the save document.</summary>
public sealed class EventSaveFormat
{
    public string keyWard = "";
    public int point;
    public string season = "";
    public int dailyPoint;
    public int[] itemBuyCount = [];
}
