/*
 * Sends one motion to the animators of an avatar's parts, so that they move in step. The
 * constructor refuses a dictionary that lacks a part, which lets PlayMotion index it without
 * checking.
 */
using static Quilvane.Game.Pvp.Avatars.EPlayerAnimPartType;

namespace Quilvane.Game.Pvp.Avatars;

/// <summary>Moves the parts of an avatar together.</summary>
public sealed class MotionController
{
    public readonly Dictionary<EPlayerAnimPartType, Animator> Anims;

    /// <summary>The last attack that was drawn at random.</summary>
    public EPlayerMotionType CurMotionType;

    public MotionController(Dictionary<EPlayerAnimPartType, Animator> anims)
    {
        Anims = anims;
        if (!IsEveryAnimPartEnrolled())
            throw new ArgumentException("Not Every Type Of Anim Enrolled to Motion Controller. Check Your Code. ");
    }

    public bool IsEveryAnimPartEnrolled()
    {
        foreach (var part in Enum.GetValues<EPlayerAnimPartType>())
        {
            if (Anims.ContainsKey(part))
                continue;

            Log.Error(part.ToString());
            return false;
        }

        return true;
    }

    public void PlayMotion(EPlayerMotionType motionType)
    {
        // A hit has its own trigger only on the body. Helmet, back and sword get "Stand" instead,
        // and the second sword gets nothing. Other motions use the enum name as the trigger, so
        // renaming a member changes what the animators receive.
        bool isHit = motionType == EPlayerMotionType.Hit;
        string trigger = isHit ? "Stand" : motionType.ToString();
        Anims[Body].Trigger(isHit ? "hit" : trigger);
        Anims[Helemt].Trigger(trigger);
        Anims[Back].Trigger(trigger);
        Anims[Sword].Trigger(trigger);
        if (!isHit && Anims[Sword_Sub].Shown)
            Anims[Sword_Sub].Trigger(trigger);
    }
}
