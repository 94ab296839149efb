namespace Quilvane.Game.Pvp.Avatars;

/// <summary>The parts of an avatar that have an animator.</summary>
public enum EPlayerAnimPartType
{
    Body,
    Helemt,
    Back,
    Sword,
    Sword_Sub,
}
