namespace Quilvane.Game.Stats.Menu;

/// <summary>The tabs of the stat menu, in order.</summary>
public enum SwordStatType
{
    blade,
    soul,
    etc,
    stagePoint,
}
