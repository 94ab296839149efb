namespace Quilvane.Game.Growth.Perks;

/// <summary>The clone of the shadow perk.</summary>
public sealed class ShadowMonster : KestamBehaviour
{
    /// <summary>Dashes along with the player.</summary>
    public void Play_Anim_Dash()
    {
    }
}
