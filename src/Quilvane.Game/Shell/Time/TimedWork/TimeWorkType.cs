namespace Quilvane.Game.Shell.Time.TimedWork;

/// <summary>The kinds of timed work. Saves hold these by name.</summary>
public enum TimeWorkType
{
    Normal,
    Meditation,
    Expedition,
}
