/*
 * Sets up the full moon event: the platform picks its days in September 2019, and Selling then
 * stocks the shop.
 */
namespace Quilvane.Game.LiveOps.Events;

/// <summary>The dates, chances and shops of the point events.</summary>
public static class PointEvents
{
    public static EventManager FullMoon(DevicePlatform platform)
    {
        // Both days become midnights, so on Android the end is the moment the 15th begins. Other
        // platforms get day 5 twice, a span of zero length.
        var (firstDay, lastDay) = platform switch
        {
            DevicePlatform.Android => (6, 15),
            DevicePlatform.IOS => (11, 20),
            _ => (5, 5),
        };
        return new EventManager
        {
            keyWard = "full_moon",
            pointGetType = EventPointGetType.bossKill,
            pointGetChance = 75,
            pointAddAmount = 2,
            dailyPointLimit = 10_000,
            startDate = new DateTime(2019, 9, firstDay),
            endDate = new DateTime(2019, 9, lastDay),
        }.Selling(
            new(Resourse_Type.ruby, cost: 500, rewardEa: 250, buyCountMax: 20),
            new(Resourse_Type.potion_all, 300, 5, 20),
            new(Resourse_Type.stage_point, 500, 750, 20),
            new(Resourse_Type.ultimate_stone, 1000, 10, 20),
            new(Resourse_Type.sealedEpicSword, 2500, 1, 5),
            new(Resourse_Type.helperSelectGetBox, 4000, 1, 3),
            new(Resourse_Type.exp, 500, 100_000, 20),
            new(Resourse_Type.food_all, 100, 1, 999));
    }
}
