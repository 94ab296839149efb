/*
 * Answers key queries from the flags that InputQueue gathers at each dispatch. Given several keys
 * joined with |, a query is true if any one matches.
 */
namespace Quilvane.Engine.Input;

[Flags]
public enum Key
{
    None = 0,

    /// <summary>Escape.</summary>
    Back = 1,

    /// <summary>Space.</summary>
    Tap = 2,
}

public static class Keys
{
    /// <summary>In this frame.</summary>
    public static bool WentDown(Key key) => (Runtime.Current.Input.KeysDown & key) != 0;

    /// <summary>In this frame.</summary>
    public static bool WentUp(Key key) => (Runtime.Current.Input.KeysUp & key) != 0;
}
