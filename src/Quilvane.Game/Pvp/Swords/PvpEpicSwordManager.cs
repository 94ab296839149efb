namespace Quilvane.Game.Pvp.Swords;

/// <summary>The epic sword that is equipped for duels.</summary>
public sealed class PvpEpicSwordManager : KestamBehaviour
{
    /// <summary>Whether the avatar shows that sword in place of the field sword.</summary>
    public static bool isSkinChangeInPvp => false;
}
