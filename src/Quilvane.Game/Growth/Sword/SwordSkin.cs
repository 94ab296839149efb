namespace Quilvane.Game.Growth.Sword;

/// <summary>One look of the sword.</summary>
public sealed class SwordSkin : KestamBehaviour
{
    /// <summary>Makes this its manager's selected skin.</summary>
    public void Select()
    {
    }
}
