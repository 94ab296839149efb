namespace Quilvane.Game.LiveOps.Events;

/// <summary>An event in which play earns points, and points buy rewards.</summary>
public class EventManager : KestamBehaviour
{
    public string keyWard = "";
    public int point;
    public int dailyPoint;
    public string season = "";
    public List<EventRewardItem> rewardItem = [];

    public string pointSavename => keyWard + "_event_point";
    public string dailyPointSaveName => keyWard + "_event_daily_point";
    public string seasonSaveName => keyWard + "_event_season";
}
