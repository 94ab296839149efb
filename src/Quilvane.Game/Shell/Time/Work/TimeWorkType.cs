namespace Quilvane.Game.Shell.Time.Work;

/// <summary>The kinds of timed work. Saves hold these by name.</summary>
public enum TimeWorkType
{
    Normal,
    Meditation,
    Expedition,
}
