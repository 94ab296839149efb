namespace Quilvane.Game.Pvp.Duel;

/// <summary>A side of a duel.</summary>
public enum PvpTeamType
{
    Player,
    Enemy,
}
