namespace Quilvane.Game.Combat.Attack;

public enum player_state
{
    /// <summary>After a reset.</summary>
    none,

    /// <summary>Standing at the monster. Only now do taps count.</summary>
    battle,

    /// <summary>Dashing to the current monster.</summary>
    move,

    /// <summary>Between a kill and the next dash.</summary>
    idle,

    /// <summary>Halted by a mode change or the end of a run. No dash starts.</summary>
    stop,
}
