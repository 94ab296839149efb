namespace Quilvane.Game.Pvp.Avatars;

/// <summary>The motions of an avatar.</summary>
public enum EPlayerMotionType
{
    Attack_0,
    Attack_1,
    Attack_2,
    Attack_3,
    Stand,
    soulatk,
    Hit,
}
