namespace Quilvane.Game.Pvp.Avatars;

/// <summary>Moves the parts of an avatar together.</summary>
public sealed class MotionController
{
    /// <summary>Plays the motion on every part.</summary>
    public void PlayMotion(EPlayerMotionType motion)
    {
    }
}
