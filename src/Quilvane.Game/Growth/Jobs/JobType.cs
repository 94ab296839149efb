/*
 * Numbers the jobs from 1, so text lookups subtract one.
 */
namespace Quilvane.Game.Growth.Jobs;

public enum JobType
{
    none,
    str,
    dex,
    wis,
}
