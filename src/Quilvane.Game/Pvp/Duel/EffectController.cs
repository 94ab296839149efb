using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.Pvp.Duel;

/// <summary>The sword lines and hit effects of one duel avatar.</summary>
public sealed class EffectController(BearerRig player)
{
    public BearerRig Player => player;

    /// <summary>Gives the sword lines the look of that kind of sword.</summary>
    public void SyncSwordKind(int kind)
    {
    }

    /// <summary>Scales the sword lines to that size of sword.</summary>
    public void SyncSwordSize(int size)
    {
    }

    /// <summary>Plays the sword line of an attack.</summary>
    public void PlayAttackEffect(Vec2 position, EPlayerMotionType motion)
    {
    }
}
