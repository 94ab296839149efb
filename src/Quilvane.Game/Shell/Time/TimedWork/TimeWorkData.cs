namespace Quilvane.Game.Shell.Time.TimedWork;

/// <param name="clearMinute">Minutes in a block.</param>
/// <param name="limitCount">The most blocks that count.</param>
/// <param name="rewardCount">Reward units for a block.</param>
public sealed record TimeWorkData(TimeWorkType contentType, int clearMinute, int limitCount, int rewardCount);
