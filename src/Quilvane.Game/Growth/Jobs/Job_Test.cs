namespace Quilvane.Game.Growth.Jobs;

/// <summary>A talent without behaviour of its own, as all of them are so far.</summary>
public sealed class Job_Test(JobKind jk, int num, int require_lv) : Job(jk, num, require_lv);
