/*
 * Turns a purchase mode into a level count and steps through x1, x10 and x50, then back to x1.
 */
namespace Quilvane.Game.Stats.Menu;

/// <summary>How many levels one purchase buys.</summary>
public enum lvup_mod
{
    x1,
    x10,
    x50,
}

public static class BuyModes
{
    public static int Levels(this lvup_mod mode) => mode switch
    {
        lvup_mod.x10 => 10,
        lvup_mod.x50 => 50,
        _ => 1,
    };

    public static lvup_mod Next(this lvup_mod mode) => mode == lvup_mod.x50 ? lvup_mod.x1 : mode + 1;
}
