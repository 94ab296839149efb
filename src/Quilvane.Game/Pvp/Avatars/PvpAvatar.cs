namespace Quilvane.Game.Pvp.Avatars;

/// <summary>The controllers of one avatar.</summary>
public sealed class PvpAvatar
{
    public readonly MotionController AnimController = new();
}
