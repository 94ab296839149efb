namespace Quilvane.Game.Growth.Skins;

/// <summary>One helmet, costume or back.</summary>
public sealed class Skin : KestamBehaviour
{
    /// <summary>Makes this its manager's selected skin.</summary>
    public void Select()
    {
    }
}
